/*
 * Runs small levels, written out as rows of characters, through the real game loop to check how
 * spikes, lava, rocks, rolling spikes, fire bars and fire pillars move and harm Hob. A test builds
 * its level with As, which binds the mark x to the hazard in question, then holds input for a
 * number of ticks or until a condition comes true, and reads the state of the live objects. The
 * ice tests go through Shoot, which freezes a pillar at a chosen phase. Timing matters throughout:
 * phases and positions are read at set moments, so the order of the waits is part of each test.
 */
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Game.Level.Hazards;
using Hobnail.Game.Player;
using static Hobnail.Game.Level.Hazards.FirePillarUp;

namespace Hobnail.Tests.Game.Level.Hazards;

/// <summary>
/// Expected positions follow from cells 0.8 wide, with the lowest row starting at 0: the centre of
/// column c lies at 0.8 × (c + 0.5). A mark in column 2 is thus at 2.0, and one in the row above
/// the floor at 1.2.
/// </summary>
public sealed class HazardTests
{
    /// <summary>
    /// Spaces in the rows stand for line breaks, so a whole level fits in one attribute. The entry
    /// is either a bare template name or an inline TOML table that also overrides settings.
    /// </summary>
    static Play As(PowerForm form, string rows, string entry) =>
        Play.Toml(Play.Level(rows.Replace(' ', '\n'), ('x', entry)), Stored.InForm(form));

    [Theory]
    [InlineData("spikes", "H..xx... ########", "right")]
    [InlineData("ceiling-spikes", "### xxx ... ... .H. ###", "jump")]
    [InlineData("left-spikes", "#x...H ######", "left")]
    [InlineData("right-spikes", "H...x# ######", "right")]
    [InlineData("falling-rock", "### .x. ... ... ... .H. ###", "")]
    [InlineData("rolling-spike", "H.........x. ############", "")]
    [InlineData("chasing-spike", ".x.......... ###......... ............ ............ ........H... ############", "")]
    [InlineData("fire-pillar", ".H. .-. .x. ###", "")]
    [InlineData("small-fire-pillar", "H..x# #####", "right")]
    [InlineData("ceiling-fire-pillar", "### .x. ... ... .H. ###", "")]
    [InlineData("left-fire-pillar", "#x..H. ######", "")]
    [InlineData("right-fire-pillar", ".H..x# ######", "")]
    [InlineData("blaze", "H..x.. ######", "right")]
    [InlineData("fire-bar", "...x... ....... ..H.... #######", "")]
    [InlineData("long-fire-bar", "...x... ....... ....... ....... ..H.... #######", "")]
    public void It_hurts(string template, string rows, string holding)
    {
        // Two ticks pass first and the form is checked, so that the later change to Small is known
        // to come from the hazard and not from the way the level began.
        var game = As(PowerForm.Big, rows, template).Run("2");
        Assert.Equal(PowerForm.Big, game.Hob.status);

        // He loses one form only, from Big to Small. An empty input means that he stands still and
        // the hazard has to come to him, within 400 ticks.
        game.Until(() => game.Hob.status == PowerForm.Small, holding, 400);
    }

    [Theory]
    [InlineData("lava", "H....... ##xxxxx# ##xxxxx#", "right")]
    [InlineData("lava", "H....... ##xxxxx# ########", "right")]
    [InlineData("rising-lava", "..H.. ..=.. xxxxx", "")]
    [InlineData("lava-sheet", "H.... ##### ..... ..... ....x", "")]
    public void Lava_burns(string template, string rows, string holding)
    {
        // Ten ticks on his starting ground must leave him unharmed; only then does he walk into
        // the lava, or wait for it to reach him.
        var game = As(PowerForm.Big, rows, template).Run("10");
        Assert.False(game.Hob.IsDown);

        game.Until(() => game.Hob.BehaviorState.Burn, holding, 400);
    }

    [Fact]
    public void Lava_rises_on_its_beat_and_sinks_back_to_where_it_was()
    {
        // The lava is in the lowest row, so it begins at 0.4, the centre of that row.
        var game = As(PowerForm.Small, "H.... #.xxx", "rising-lava");
        var lava = game.The<InstantiateLava>();

        // One round lasts 130 + 230 = 360 ticks. The second round shows that the beat repeats, and
        // the comparison with 0.4 has no tolerance, so an error left over from sinking would show.
        for (var rise = 0; rise < 2; rise++)
        {
            Assert.Equal(2, game.Run("130").The<InstantiateLava>().Position.Y, 0.01f);
            game.Run("230");
            Assert.Equal(0.4f, lava.Position.Y);
        }
    }

    [Fact]
    public void The_lava_sheet_keeps_under_the_camera()
    {
        // The level is 80 columns, or 64 units, wide, while the sheet is placed only once, in
        // column 0. It can reach both sides of the view later on only by moving with the camera.
        var game = As(
            PowerForm.Small,
            $"H{new string('.', 79)} {new string('#', 80)} x{new string('.', 79)}",
            "{ template = 'lava-sheet', LavaTransfer.domovey = 0.1 }"
        );

        var view = game.Run("300 right").World.Camera!.View;

        var body = game.The<LavaTransfer>().Object.GetInChildren<BoxCollider>()!.Bounds;
        // The first condition proves that the camera has really left the start; without it a sheet
        // that stayed where it was might pass.
        Assert.True(view.Min.X > 10 && body.Min.X < view.Min.X && body.Max.X > view.Max.X);
    }

    [Fact]
    public void Nothing_turns_rises_or_is_sent_out_during_a_pause()
    {
        var game = As(PowerForm.Small, "H.....Q...... #...xx..UU..A", "rising-lava").Run("4");
        game.Manager.Pause();
        // One tick runs after the pause before the poses are noted, so that the comparison covers
        // only ticks which began paused.
        var before = Poses(game.Run("1"));

        game.Wait(10);

        Assert.Equal(before, Poses(game));
        // Poses tell of movement alone, so the pillar's phase is checked separately.
        Assert.Equal(Phase.Start, game.The<FirePillarUp>().Now);

        // The list holds one pose for each object with a box collider, so an object sent out
        // during the pause would change its length and fail the comparison as well.
        static List<Pose> Poses(Play game) =>
            [.. game.World.AllObjects.Where(o => o.Get<BoxCollider>() is not null).Select(o => o.Pose)];
    }

    [Fact]
    public void A_fire_bar_is_built_a_flame_a_frame_and_then_turns_from_its_starting_angle()
    {
        var game = As(PowerForm.Small, "H..x... #######", "{ template = 'fire-bar', FireBar.Rotate = 30 }");
        var bar = game.The<FireBar>();
        var flames = bar.fireBar.Length;

        var angles = new List<float>();
        var built = new List<int>();
        // State is noted before each tick, so index n shows the bar after n ticks. The two extra
        // frames are needed to see a full bar and two successive angles.
        for (var frame = 0; frame < flames + 2; frame++)
        {
            built.Add(bar.Arm.Children.Length);
            angles.Add(bar.Arm.Rotation);
            game.Run("1");
        }
        // With three flames, for example, the expected counts would be 1, 2, 3, 3, 3.
        Assert.Equal(Enumerable.Range(1, flames + 2).Select(n => Math.Min(n, flames)), built);
        var turning = angles.FindIndex(a => a != 0);
        // The first angle other than zero already holds the starting 30 degrees plus one step, so
        // both are applied in the same tick. If the bar did not turn, FindIndex would give -1 and
        // the lookup would throw.
        Assert.Equal(30 + bar.speedRotate, angles[turning], 0.01f);
        Assert.Equal(bar.speedRotate, angles[turning + 1] - angles[turning], 0.01f);
    }

    /// <summary>
    /// The bounds come from the walls. On the left the wall fills columns 0 and 1 and ends at 1.6;
    /// on the right it begins at column 23, which is 18.4. Each spike must stop within one unit of
    /// its wall.
    /// </summary>
    [Theory]
    [InlineData(
        "rolling-spike",
        """H........................ ##..................x.... ##................//##### ##..............//####### ##........//############# #########################""",
        1.6f,
        2.6f
    )]
    [InlineData(
        "chasing-spike",
        """..x...................... #####.......H............ #####.......=............ #######\\................ #########\\............## #########################""",
        17.4f,
        18.4f
    )]
    public void A_rolling_spike_runs_down_slopes_and_drops_until_a_wall_stops_it(
        string template,
        string rows,
        float least,
        float most
    )
    {
        // The expected range also tells the two cases apart: a least value below 5 means the spike
        // that rolls left, which gets the longer Distance.
        var game = As(
            PowerForm.Small,
            rows,
            $"{{ template = '{template}', RollingSpikeParent.Distance = {(least < 5 ? 30 : 3)}, BoxCollider.Size = [40, 8] }}"
        );
        var spike = game.Run("5").The<RollingSpike>();

        game.Until(() => spike.speedRun.X == 0);

        Assert.InRange(spike.Position.X, least, most);
        // The floor's top is at 0.8, so this measures how high the spike's centre rests above it.
        Assert.InRange(spike.Position.Y - 0.8f, 0.5f, 0.67f);
        // A further second shows that no second spike follows the first.
        Assert.Single(game.Wait(1).All<RollingSpike>());
    }

    [Fact]
    public void A_rock_waits_for_him_warns_and_shatters_harmlessly_on_the_floor()
    {
        var game = As(
            PowerForm.Small,
            "########## ........x. .......... .......... H......... ##########",
            "falling-rock"
        );
        var rock = game.Wait(1).The<RockFall>();
        var hung = rock.Position;

        game.Until(() => rock.Ready, "right");
        // The tolerance allows for the distance he covers within the tick in which the rock
        // notices him.
        Assert.Equal(rock.distanceX, hung.X - game.Hob.Position.X, 0.11f);
        // The rock is already Ready but has to hang still for 0.4 seconds; this is the warning.
        Assert.Equal(hung, game.Wait(0.4f).The<RockFall>().Position);

        // He goes on walking under the place of the fall while the rock breaks, which shows that
        // the remains do no harm.
        game.Until(() => rock.Die).Run("50 right");
        Assert.InRange(rock.Position.Y, 1.1f, 1.45f);
        Assert.False(game.Hob.IsDown);
        Assert.Empty(game.All<RockFall>());
    }

    [Fact]
    public void A_fire_pillar_goes_round_in_six_seconds_and_can_be_passed_while_it_rests()
    {
        var game = As(PowerForm.Small, "H...x... ########", "fire-pillar").Wait(0.1f);
        var pillar = game.The<FirePillarUp>();

        // About 2.1 seconds in, the jet is up. Two seconds later he sets off, and the 120 ticks
        // take him across the pillar's cell.
        Assert.Equal(Phase.Up, game.Wait(2).The<FirePillarUp>().Now);
        Assert.False(game.Wait(2).Run("120 right").Hob.IsDown);
        Assert.Equal(Phase.Start, pillar.Now);
    }

    /// <summary>
    /// The phase is the one at the moment of firing, not when the shot arrives. Four blocks have
    /// their centres at 1.2, 2.0, 2.8 and 3.6, all at x 2.0, and must be listed from the bottom up.
    /// </summary>
    [Theory]
    [InlineData("fire-pillar", Phase.Up, 4)]
    [InlineData("fire-pillar", Phase.Start, 2)]
    [InlineData("fire-pillar", Phase.End, 0)]
    [InlineData("small-fire-pillar", Phase.Up, 2)]
    public void An_ice_shot_stacks_blocks_over_the_flame(string template, Phase phase, int blocks)
    {
        var game = Shoot(template, phase);

        var stack = game.Named("pillar-ice").Select(ice => (Math.Round(ice.X, 2), Math.Round(ice.Y, 2)));
        Assert.Equal(Enumerable.Range(0, blocks).Select(i => (2.0, Math.Round(1.2 + 0.8 * i, 2))), stack);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frozen_flame_bears_him_until_its_ice_melts_though_a_blast_brings_the_flame_back(bool blast)
    {
        var game = Shoot("small-fire-pillar", Phase.Up).Run("18 jump, 15 jump right, 35");
        var pillar = game.The<FirePillarUp>();
        // The small flame gives two blocks, centred at 1.2 and 2.0, so the upper one ends at 2.4,
        // where his feet must be.
        Assert.Equal(2.4f, game.Feet, 0.01f);
        if (blast)
            game.Blast(pillar.Position);

        // The blast changes the pillar's phase but not what he stands on: in both cases he is
        // still at 2.4 and in Ice form three seconds later. Only when the ice goes does the flame
        // reach him and make him Big.
        Assert.Equal(blast ? Phase.Up : Phase.Frozen, game.Wait(1.2f).The<FirePillarUp>().Now);
        Assert.Equal((PowerForm.Ice, 2.4f), (game.Wait(3).Hob.status, MathF.Round(game.Feet, 2)));
        game.Until(() => game.Hob.status == PowerForm.Big, ticks: 40);
        Assert.Equal(Phase.Up, pillar.Now);
        Assert.Empty(game.Named("pillar-ice"));
    }

    [Fact]
    public void A_blast_thaws_a_pillar_early_but_the_ice_keeps_its_time_and_the_frosts_end_still_brings_the_jet()
    {
        var game = As(PowerForm.Ice, "H.x... ######", "fire-pillar").Run("5");
        var pillar = game.The<FirePillarUp>();
        game.Until(() => pillar.Now == Phase.Up).Run("1 fire").Until(() => pillar.Now == Phase.Frozen);
        // Moments are measured on the world's clock from the tick of freezing, so the ticks spent
        // on the blast cannot shift the later checks.
        var frozenAt = game.World.Clock.Time;
        double Since() => game.World.Clock.Time - frozenAt;

        game.Wait(0.5f).Blast(pillar.Position);
        game.Until(() => Since() >= 1.6);
        Assert.Equal((Phase.Up, 4), (pillar.Now, game.Named("pillar-ice").Count));
        game.Until(() => Since() >= 5.6);
        // The thawed pillar has gone on by itself to Start at 5.6 seconds. Half a second later it
        // is Up and the ice is gone, so the end of the frost sets the phase whatever the pillar
        // was doing.
        Assert.Equal(Phase.Start, pillar.Now);
        game.Until(() => Since() >= 6.1);
        Assert.Equal((Phase.Up, 0), (pillar.Now, game.Named("pillar-ice").Count));
    }

    [Fact]
    public void A_pillar_that_comes_back_into_sight_begins_with_its_warning()
    {
        var game = As(PowerForm.Small, $"...x......H{new string('.', 34)} {new string('#', 45)}", "fire-pillar");
        var pillar = game.The<FirePillarUp>();
        // He leaves only after the jet has been up, and the phase is read on the tick in which the
        // pillar is seen again, so it has to be back at Start by then.
        game.Until(() => pillar.Now == Phase.Up).Until(() => !pillar.Object.IsVisible, "right").Wait(3);
        game.Until(() => pillar.Object.IsVisible, "left");
        Assert.Equal(Phase.Start, pillar.Now);
    }

    static Play Shoot(string template, Phase phase)
    {
        var game = As(PowerForm.Ice, "H.x... ######", template).Run("5");
        // Fire is held for two ticks, and the other 28 give the shot time to cross to the pillar
        // and the blocks time to appear.
        return game.Until(() => game.The<FirePillarUp>().Now == phase).Run("2 fire, 28");
    }
}
