/*
 * Checks how Hob moves: running, skidding, crouching, sliding, jumping, hovering, clinging,
 * dashing, and when input is ignored. Every test plays a route of held buttons on a small map and
 * then reads his state flags, clip, speed or position. Many outcomes hang on what was held a tick
 * earlier or on a timer started before, so the order and length of the steps are part of each
 * case. Walls, platforms and the log are added after the start, placed relative to where he
 * stands.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Player;

public sealed class MovingTests
{
    /// <summary>
    /// Both slopes rise one tile in every two columns: up over columns 7 to 12, flat on 13 and 14,
    /// down over 15 to 20. The raw string keeps each backslash as a tile of its own. The X limits
    /// in the tests below pick a place on this shape.
    /// </summary>
    const string Hill = """
        ...........//##\\...........
        .........//######\\.........
        .H.....//##########\\.......
        ############################
        """;

    [Theory]
    [InlineData("5 right", "Walk")]
    [InlineData("9 right jump", "Jump Up")]
    [InlineData("9 jump, 1", "Jump Up")]
    [InlineData("2 jump, 25", "Jump Down")]
    [InlineData("2 right, 9 right fire2, 3", "Stop")]
    [InlineData("5 right, 2", "Idle")]
    public void Every_form_shows_what_it_does(string route, string action)
    {
        // Each form gets a fresh yard, so no timer or clip carries over from the form before.
        foreach (var form in Enum.GetValues<PowerForm>())
            Assert.Equal($"{form} {action}", Yard.Start(Yard.Flat, form).Run(route).Clip);
    }

    /// <summary>
    /// Two equal games part after the first tick of the jump, one letting go and one holding on.
    /// The start speed is the square root of 2 times height times gravity, with a minus because
    /// gravity is negative.
    /// </summary>
    [Fact]
    public void A_jump_starts_at_the_speed_of_its_height_and_a_release_takes_a_set_amount_off_it_once()
    {
        var (tapped, held) = (Yard.Start(Yard.Flat).Run("1 jump"), Yard.Start(Yard.Flat).Run("1 jump"));
        var hob = held.Hob;
        Assert.Equal(MathF.Sqrt(2 * hob.JumpHeight * -hob._controller.Gravity), hob._controller.Speed.Y, 0.001f);

        // The release acts as one tick, a sixtieth of a second, of extra gravity multiplied by the
        // release force.
        var cut = hob.JumpButtonReleaseForce * -hob._controller.Gravity / 60;
        // The gap between the two is measured 4 and then 14 ticks after the release. It must be
        // the same both times; a cut taken on every tick would make it grow.
        foreach (var ticks in new[] { 4, 10 })
        {
            (tapped, held) = (tapped.Run($"{ticks}"), held.Run($"{ticks} jump"));
            Assert.Equal(cut, held.Hob._controller.Speed.Y - tapped.Hob._controller.Speed.Y, 0.001f);
        }
    }

    [Theory]
    [InlineData("", 0, -0.15f, 0)]
    [InlineData("right", 0.15f, -0.15f, 90)]
    [InlineData("left", -0.15f, 0, 270)]
    public void A_jump_kicks_up_dust_under_his_feet_or_against_the_wall_for_a_moment(
        string wall,
        float across,
        float up,
        float turn
    )
    {
        var rows = wall == "left" ? ("#......", "#.H....") : ("......#", "....H.#");
        var game = Yard.Start(string.Concat(Enumerable.Repeat(rows.Item1 + "\n", 18)) + rows.Item2 + "\n#######");
        // Without a wall name he jumps from the floor, and the wall on the right of that map plays
        // no part. Otherwise he must cling first, so that the next press is a kick off the wall.
        if (wall != "")
            game.Run($"26 {wall} jump").Until(() => game.State.WallClinging, wall).Run($"3 {wall}");

        var at = game.Run("1 jump").Hob.Position;
        var dust = Assert.Single(game.Named("jump-dust"));
        // The expected offsets are not mirrored: the dust sits 0.15 lower on the right wall but
        // level with him on the left.
        Assert.Equal(at + new Vector2(across, up), dust.Position);
        // Brings a negative angle into the range from 0 to 360, so that -90 counts as 270.
        Assert.Equal(turn, (dust.Rotation + 360) % 360, 0.01f);

        Assert.True(game.Wait(0.4f).Run("1").Named("jump-dust").Count == 0);
    }

    [Theory]
    [InlineData(PowerForm.Small, 1)]
    [InlineData(PowerForm.Big, 2)]
    [InlineData(PowerForm.Ice, 2)]
    public void The_trail_of_a_fast_run_is_wider_for_a_grown_Hob(PowerForm form, float width)
    {
        var trail = Yard.Start(Yard.Flat, form).Run("2 right, 20 right fire2").The<Trail>();

        Assert.Equal((true, width), (trail.Enabled, trail.Width));
    }

    [Fact]
    public void A_fast_run_leaves_a_trail_and_ends_in_a_skid_that_the_stick_cannot_stop()
    {
        var game = Yard.Start(Yard.Flat).Run("2 right, 20 right fire2");
        Assert.True(game.The<Trail>().Enabled);
        // The start is taken after one tick with no stick, when the skid has begun.
        var skidFrom = game.Run("1").X;

        // For 22 ticks he is told to go left and still ends about one unit further right. Six
        // ticks later he runs left at full speed, so the skid delays the stick without swallowing
        // it for good.
        game.Run("22 left");
        Assert.Equal(1, game.X - skidFrom, 0.15f);
        Assert.False(game.The<Trail>().Enabled);

        Assert.Equal(-6, game.Run("6 left").Hob._controller.Speed.X, 0.01f);
    }

    [Fact]
    public void Under_a_low_roof_he_stays_crouched_and_cannot_jump()
    {
        // Standing, a Big Hob is stopped before the roof over columns 3 to 5. Crouched at speed 2
        // he covers about 1.3 units in 40 ticks, which leaves him beneath it when down is released
        // and jump is pressed.
        var game = Yard.Start("...###....\n.H........\n##########", PowerForm.Big);
        Assert.True(game.Run("40 right").X < 2.4f);

        game.Run("40 right down, 5, 5 jump");
        Assert.Equal("Big Crouch", game.Clip);
        Assert.Equal(Yard.Floor, game.Y, 0.001f);

        game.Until(() => !game.State.Crouching, "right");
        Assert.True(game.X > 4.8f);
    }

    [Theory]
    [InlineData("1 right")]
    [InlineData("1 right, 1 right fire2")]
    public void He_never_leaves_the_ground_on_a_hill_so_no_jump_is_lost(string start)
    {
        var game = Yard.Start(Hill, PowerForm.Big).Run(start);
        // The ground is checked after each single tick, over both slopes and the bends between
        // them, because one tick in the air would be lost in a longer run.
        while (game.X < 19)
            Assert.True(game.Run("1 right").IsGrounded, $"In the air at {game.X}");
    }

    [Fact]
    public void A_slide_runs_downhill_with_its_hit_boxes_out_and_nothing_hurts_him()
    {
        var game = Yard.Start(Hill);
        game.Until(() => game.X > 13, "right").Run("2 down");
        Assert.Equal("Small Sit", game.Clip);
        // The enemy waits ahead of him and lower down, on the path of the slide, and must not
        // bring him down.
        game.Put(Tags.Untagged, 1.6f, -0.8f, Layers.Enemy);

        // The limit of 30 ticks makes the slope carry him: he holds only down, with no sideways
        // input. Both boxes must still be out at the end of it.
        game.Until(() => game.X > 16, "down", ticks: 30);
        Assert.Equal(2, game.World.AllObjects.Count(o => o.InPlay && o.Tag == Tags.Kill));
        Assert.False(game.Hob.IsDown);

        // Once the slide is over, no box tagged Kill may remain in play, even with down still
        // held.
        game.Run("40 down");
        Assert.Null(game.World.FindTagged(Tags.Kill));
    }

    [Fact]
    public void A_slide_facing_downhill_to_the_left_puts_out_only_the_box_on_his_right()
    {
        var game = Yard.Start(Hill);
        // X 9.5 lies on the left slope, where left is downhill. Turning first and pressing down
        // afterwards makes this a slide in the direction he faces.
        game.Until(() => game.X > 9.5f, "right").Run("3 left, 3 left down");
        Assert.True(game.State.Sit);

        var boxes = game.World.AllObjects.Where(o => o.InPlay && o.Tag == Tags.Kill).ToList();
        Assert.Equal(game.Hob.KillRight.Object, Assert.Single(boxes));
        Assert.Equal(new Vector2(-0.12f, -0.15f), game.Hob.KillRight.Offset);
    }

    /// <summary>
    /// The state and the clip differ on purpose here: down alone shows "Small Sit", but with right
    /// held as well he slides just the same and shows the walk.
    /// </summary>
    [Fact]
    public void A_slide_with_the_stick_still_forward_shows_a_walk()
    {
        var game = Yard.Start(Hill);
        game.Until(() => game.X > 13, "right").Run("2 right down");

        Assert.Equal((true, "Small Walk"), (game.State.Sit, game.Clip));
    }

    /// <summary>
    /// Dropping needs both a ledge of kind 7 and down held a tick before jump. Pressed in the same
    /// tick, the two count as a plain jump and he comes back to the ledge. Kind 6 never lets him
    /// through.
    /// </summary>
    [Theory]
    [InlineData('6', "1 down, 2 down jump", false)]
    [InlineData('7', "1 down, 2 down jump", true)]
    [InlineData('7', "2 down jump", false)]
    public void He_jumps_up_through_any_ledge_and_drops_through_some_with_the_stick_already_down(
        char ledge,
        string press,
        bool drops
    )
    {
        var game = Yard.Start($"{ledge}{ledge}{ledge}\n...\n.H.\n###").Land("jump");
        Assert.Equal(Yard.Floor + 3 * Yard.Tile, game.Y, 0.01f);

        // The two idle ticks separate this press from the jump that brought him up, and the last
        // 60 give him time to fall and settle.
        game.Run($"2, {press}, 60");

        Assert.Equal(drops, game.Y < Yard.Floor + 0.01f);
    }

    [Fact]
    public void He_can_jump_off_a_moving_platform()
    {
        var game = Yard.Start(Yard.Flat);
        var platform = game.Put(Tags.Untagged, 0, -0.7f, Layers.MovingPlatforms);
        platform.Add(new MovingPlatforms());
        Assert.True(game.Run("3").Hob._controller.State.OnAMovingPlatform);

        // The rise must match the 3.6 of a jump from solid ground, so the platform neither holds
        // him down nor adds height.
        Assert.Equal(3.6f, game.Arc("jump", 60, "").Y, 0.2f);
    }

    [Fact]
    public void The_rotor_comes_back_six_seconds_after_any_step_out_of_a_rise_and_not_on_landing()
    {
        // These 64 ticks are just over one second, so the pause of six seconds is still running at
        // the next two tries.
        var game = Yard.Start(Yard.Flat, PowerForm.Fly).Run("2 right, 2 right fire2, 60 right jump");
        Assert.Equal("Fly Hover Up", game.Clip);

        // Six seconds have not passed since the first steps of the level, landing or not.
        Assert.Equal("Fly Hover Down", game.Run("3 right, 9 right jump").Clip);
        Assert.NotEqual("Fly Hover Up", game.Land("right").Run("60 right jump").Clip);

        // Once they have, a rise that runs out with the button still held is followed by another.
        game.Land().Until(() => game.World.Clock.Time > 7);
        game.Run("2 left, 2 left fire2").Until(() => game.State.HoverUp, "left jump", ticks: 60);
        game.Until(() => !game.State.HoverUp, "left jump");
        // The button is never released between the two rises, and he must still be in the air
        // after the second begins. Neither a new press nor a landing can have brought the rotor
        // back.
        game.Until(() => game.State.HoverUp, "left jump", ticks: 60);
        Assert.False(game.IsGrounded);
    }

    [Fact]
    public void Letting_go_of_the_jump_in_the_rise_never_shows_him_standing_in_the_air()
    {
        var game = Yard.Start(Yard.Flat).Run("9 jump");

        Assert.Equal("Small Jump Up", game.Run("1").Clip);
    }

    [Fact]
    public void A_rise_that_stalls_gives_him_his_weight_back_for_the_next_step()
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Fly).Run("2 right, 2 right fire2");
        var mover = game.Hob._controller;
        game.Until(() => game.State.HoverUp, "right jump");

        var checkedSteps = 0;
        while (game.State.HoverUp)
        {
            // The falling flag is read before the tick because it decides what the next step does.
            // A rise that had begun to fall must have gravity again after that step if it is still
            // going on.
            var fell = mover.State.IsFalling;
            game.Run("1 right jump");
            if (fell && game.State.HoverUp)
            {
                Assert.NotEqual(0, mover.Gravity);
                checkedSteps++;
            }
        }
        // Without this count the test would pass when no rise ever stalled, having checked
        // nothing.
        Assert.True(checkedSteps > 0);
    }

    [Fact]
    public void A_skid_soon_after_another_is_cut_short_by_the_timers_of_the_first()
    {
        var game = Yard.Start(Yard.Flat).Run("2 right, 20 right fire2, 1");
        Assert.True(game.State.Stop);
        // The first skid ends here, but six ticks of fast run are too short for its remaining
        // timers to expire. They then end the second skid within a tenth of a second.
        game.Until(() => !game.State.Stop);

        Assert.True(game.Run("6 right fire2").State.RunFast);
        Assert.InRange(game.Run("1").SecondsUntil(() => !game.State.Stop), 0, 0.1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1 left")]
    public void Between_two_walls_he_clings_facing_right(string turn)
    {
        var game = Yard.Start($"{Play.Sky(9, 8)}\n....H....\n.........\n#########");
        game.Run(turn);
        foreach (var side in new[] { -1, 1 })
        {
            // Each wall is 0.7 wide and centred 0.72 away, so its near face is 0.37 from his
            // middle and he touches both sides at once. No button is held, and even after a turn
            // to the left he must end up facing right.
            var wall = game.World.Create("wall", game.Hob.Position + new Vector2(side * 0.72f, 0));
            wall.Add(new BoxCollider { Size = new(0.7f, 9) });
            wall.Layer = Layers.Ground;
        }

        game.Until(() => game.State.WallClinging);
        Assert.Equal(1, game.Hob.Facing);
    }

    [Fact]
    public void Frozen_on_a_wall_he_goes_on_sliding_down_it()
    {
        var game = Yard.Start($"{Play.Sky(9, 10)}\n....H....\n.........\n#########");
        var wall = game.World.Create("wall", game.Hob.Position + new Vector2(0.72f, 0));
        wall.Add(new BoxCollider { Size = new(0.7f, 12) });
        wall.Layer = Layers.Ground;
        game.Until(() => game.State.WallClinging, "right");

        game.Put(Tags.IceEnemy);
        // Ten ticks of free fall are told from a slide by the speed: it must stay between -3 and
        // 0, with the freeze and the cling both in force.
        game.Run("10");

        Assert.True(game.State is { Frozen: true, WallClinging: true });
        Assert.InRange(game.Hob._controller.Speed.Y, -3, 0);
    }

    [Fact]
    public void On_a_log_his_feet_turn_it_until_he_jumps()
    {
        var game = Yard.Start(Yard.Flat);
        var log = game.World.Create("Log").Add<Log>();
        // The contact he stands in is a child of the log, so he has to find the roller through its
        // parent.
        game.Put(Tags.IdlePlayer).SetParent(log.Object);
        var start = game.Run("1").X;

        game.Run("20 left");
        // Holding left hands the log +1 while he faces -1: the push has the opposite sign to his
        // step. He stays at exactly the same X, walking on the spot.
        Assert.Equal((start, 1, -1, "Small Walk"), (game.X, log.Push, game.Hob.Facing, game.Clip));

        Assert.True(game.Run("20 right jump").X > start + 1);
    }

    [Fact]
    public void A_dash_adds_a_burst_of_speed_and_must_cool_down()
    {
        var game = Yard.Start(Yard.Flat);
        var start = game.X;
        // The second dash comes half a second after the first. The 0.75 is the distance of both
        // calls together, so the second must add next to nothing.
        for (var i = 0; i < 2; i++)
        {
            game.Hob.Dash();
            game.Wait(0.5f);
        }

        Assert.Equal(0.75f, game.X - start, 0.1f);
    }

    /// <summary>
    /// Both limits exclude -0.8 itself: above it he dashes, below it he dives, and exactly on it
    /// neither state is set.
    /// </summary>
    [Theory]
    [InlineData(-0.79f, true, false)]
    [InlineData(-0.8f, false, false)]
    [InlineData(-0.81f, false, true)]
    public void A_dash_with_the_stick_held_well_down_is_a_dive_and_right_between_is_neither(
        float down,
        bool dashes,
        bool dives
    )
    {
        var game = Yard.Start(Yard.Flat).Run("1 jump, 5 jump");
        game.World.Devices.Stick = new(0, down);
        // One tick lets him read the new stick before Dash is called, and another lets the result
        // show in the state.
        game.Run("1").Hob.Dash();

        Assert.Equal((dashes, dives), (game.Run("1").State.Dashing, game.State.Diving));
    }

    [Fact]
    public void A_locked_Hob_ignores_the_stick_the_jump_and_the_pause()
    {
        var game = Yard.Start(Yard.Flat);
        var start = game.Hob.Position;

        game.Hob.LockControl();
        // Three inputs are tried at once, and the exact position and the unpaused game show that
        // none got through. After control returns, an idle tick comes before the jump that has to
        // work.
        game.Run("9 right jump pause");
        Assert.Equal((start, false), (game.Hob.Position, game.Manager.Paused));

        game.Hob.ReturnControl();
        Assert.True(game.Run("1, 9 right jump").Y > start.Y);
    }

    [Fact]
    public void The_lightest_touch_of_the_stick_runs_on_the_spot()
    {
        var game = Yard.Start(Yard.Flat);
        var start = game.X;

        // At 0.05 the stick is enough to set the Running state but too little to move him, so the
        // two use different thresholds.
        game.World.Devices.Stick = new(0.05f, 0);
        game.Run("10");

        Assert.Equal((true, start), (game.State.Running, game.X));
    }

    [Fact]
    public void In_a_pause_the_stick_keeps_the_value_it_had()
    {
        // The stick is released for the last five ticks, yet the move stays 1 because it is not
        // read during the pause. The first tick after it brings the real value, 0.
        var game = Yard.Start(Yard.Flat).Run("5 right, 1 right pause, 5");
        Assert.Equal((true, 1f), (game.Manager.Paused, game.Hob._horizontalMove));

        game.Manager.UnPause();
        Assert.Equal(0, game.Run("1").Hob._horizontalMove);
    }

    /// <summary>
    /// The cast makes an enum value that no form has, as a damaged profile could hold; the start
    /// must fall back to Small.
    /// </summary>
    [Fact]
    public void A_stored_form_that_does_not_exist_is_Small() =>
        Assert.Equal("Small Idle", Yard.Start(Yard.Flat, (PowerForm)9).Clip);

    /// <summary>
    /// Keeps only the latest value passed to Roll and does not add them up, so the test sees the
    /// push of the last tick.
    /// </summary>
    sealed class Log : Component, IRollingLog
    {
        public float Push { get; private set; }

        public void Roll(float horizontalMove) => Push = horizontalMove;
    }
}
