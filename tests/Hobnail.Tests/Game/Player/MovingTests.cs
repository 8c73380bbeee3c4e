using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Player;

public sealed class MovingTests
{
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
        foreach (var form in Enum.GetValues<PowerForm>())
            Assert.Equal($"{form} {action}", Yard.Start(Yard.Flat, form).Run(route).Clip);
    }

    [Fact]
    public void A_fast_run_leaves_a_trail_and_ends_in_a_skid_that_the_stick_cannot_stop()
    {
        var game = Yard.Start(Yard.Flat).Run("2 right, 20 right fire2");
        Assert.True(game.The<Trail>().Enabled);
        var skidFrom = game.Run("1").X;

        game.Run("22 left");
        Assert.Equal(1, game.X - skidFrom, 0.15f);
        Assert.False(game.The<Trail>().Enabled);

        Assert.Equal(-6, game.Run("6 left").Hob._controller.Speed.X, 0.01f);
    }

    [Fact]
    public void Under_a_low_roof_he_stays_crouched_and_cannot_jump()
    {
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
        while (game.X < 19)
            Assert.True(game.Run("1 right").IsGrounded, $"In the air at {game.X}");
    }

    [Fact]
    public void A_slide_runs_downhill_with_its_hit_boxes_out_and_nothing_hurts_him()
    {
        var game = Yard.Start(Hill);
        game.Until(() => game.X > 13, "right").Run("2 down");
        Assert.Equal("Small Sit", game.Clip);
        game.Put(Tags.Untagged, 1.6f, -0.8f, Layers.Enemy);

        game.Until(() => game.X > 16, "down", ticks: 30);
        Assert.Equal(2, game.World.AllObjects.Count(o => o.InPlay && o.Tag == Tags.Kill));
        Assert.False(game.Hob.IsDown);

        game.Run("40 down");
        Assert.Null(game.World.FindTagged(Tags.Kill));
    }

    [Fact]
    public void A_slide_with_the_stick_still_forward_shows_a_walk()
    {
        var game = Yard.Start(Hill);
        game.Until(() => game.X > 13, "right").Run("2 right down");

        Assert.Equal((true, "Small Walk"), (game.State.Sit, game.Clip));
    }

    [Theory]
    [InlineData('6', false)]
    [InlineData('7', true)]
    public void He_jumps_up_through_any_ledge_and_drops_through_some(char ledge, bool drops)
    {
        var game = Yard.Start($"{ledge}{ledge}{ledge}\n...\n.H.\n###").Land("jump");
        Assert.Equal(Yard.Floor + 3 * Yard.Tile, game.Y, 0.01f);

        game.Run("2, 2 down jump, 60");

        Assert.Equal(drops, game.Y < Yard.Floor + 0.01f);
    }

    [Fact]
    public void He_can_jump_off_a_moving_platform()
    {
        var game = Yard.Start(Yard.Flat);
        var platform = game.Put(Tags.Untagged, 0, -0.7f, Layers.MovingPlatforms);
        platform.Add(new MovingPlatforms());
        Assert.True(game.Run("3").Hob._controller.State.OnAMovingPlatform);

        Assert.Equal(3.6f, game.Arc("jump", 60, "").Y, 0.2f);
    }

    [Fact]
    public void The_rotor_lifts_once_in_a_flight_and_again_after_a_landing()
    {
        var game = Yard.Start(Yard.Flat, PowerForm.Fly).Run("2 right, 2 right fire2, 60 right jump");
        Assert.Equal("Fly Hover Up", game.Clip);

        Assert.Equal("Fly Hover Down", game.Run("3 right, 9 right jump").Clip);
        Assert.Equal("Fly Hover Up", game.Land("right").Run("60 right jump").Clip);
    }

    [Fact]
    public void On_a_log_his_feet_turn_it_until_he_jumps()
    {
        var game = Yard.Start(Yard.Flat);
        var log = game.World.Create("Log").Add<Log>();
        game.Put(Tags.IdlePlayer).SetParent(log.Object);
        var start = game.Run("1").X;

        game.Run("20 left");
        Assert.Equal((start, 1, -1, "Small Walk"), (game.X, log.Push, game.Hob.Facing, game.Clip));

        Assert.True(game.Run("20 right jump").X > start + 1);
    }

    [Fact]
    public void A_dash_adds_a_burst_of_speed_and_must_cool_down()
    {
        var game = Yard.Start(Yard.Flat);
        var start = game.X;
        for (var i = 0; i < 2; i++)
        {
            game.Hob.Dash();
            game.Wait(0.5f);
        }

        Assert.Equal(0.75f, game.X - start, 0.1f);
    }

    [Fact]
    public void A_locked_Hob_ignores_the_stick_the_jump_and_the_pause()
    {
        var game = Yard.Start(Yard.Flat);
        var start = game.Hob.Position;

        game.Hob.LockControl();
        game.Run("9 right jump pause");
        Assert.Equal((start, false), (game.Hob.Position, game.Manager.Paused));

        game.Hob.ReturnControl();
        Assert.True(game.Run("1, 9 right jump").Y > start.Y);
    }

    [Fact]
    public void A_stored_form_that_does_not_exist_is_Small() =>
        Assert.Equal("Small Idle", Yard.Start(Yard.Flat, (PowerForm)9).Clip);

    sealed class Log : Component, IRollingLog
    {
        public float Push { get; private set; }

        public void Roll(float horizontalMove) => Push = horizontalMove;
    }
}
