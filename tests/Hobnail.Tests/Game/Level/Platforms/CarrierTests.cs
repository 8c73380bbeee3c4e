/*
 * Plays short scripted games to check what carries, bounces or tips Hob and enemies: flying
 * platforms, lifts, clouds, petals, pulleys, seesaws, springs and logs. A test draws a small level
 * as text, in cells of 0.8 units with the bottom row at height zero, and maps letters to templates
 * or inline settings. It then steps the world with Run, Wait or Until and compares positions with
 * numbers worked out from that grid. Aboard and Pulley build the two shared openings, in which Hob
 * already stands on a carrier over a pit. No state passes from one test to another, since a new
 * game is built in each.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common.Spawning;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Level.Platforms;
using Hobnail.Game.Level.Platforms.Clouds;
using Hobnail.Game.Level.Platforms.Flying;
using Hobnail.Game.Level.Platforms.Lifts;
using Hobnail.Game.Level.Platforms.Plants;
using Hobnail.Game.Level.Platforms.Pulleys;
using Hobnail.Game.Level.Platforms.Seesaws;

namespace Hobnail.Tests.Game.Level.Platforms;

public sealed class CarrierTests
{
    /// <summary>
    /// Slack for comparing positions of things that may be in motion. Where a carrier has come to
    /// rest, the tests use a tighter tolerance or exact equality instead.
    /// </summary>
    const float Hair = 0.06f;

    /// <summary>Hob drops onto something that hangs over a pit.</summary>
    static Play Aboard(string entry, string cells = "xxx")
    {
        // Eight rows of sky lie under the carrier's row, so its cells are the ninth from the
        // bottom and their top is at 9 × 0.8 = 7.2. Tests that use this opening rely on that
        // height.
        var game = Play.Grid(
            $"""
            ...........H..............
            ..........................
            ..........{cells}.............
            {Play.Sky(26, 8)}
            """,
            ('x', entry)
        );
        return game.Run("1").Until(() => game.IsGrounded);
    }

    [Theory]
    [InlineData("wafer", "xxx")]
    [InlineData("wafer-up-down", "xxx")]
    [InlineData("flying-chocolate", "xxx")]
    [InlineData("bounded-platform", "xxx")]
    [InlineData("{ template = 'bounded-platform', FlyingPlatformUpDownB.Speed = [1, 1.6] }", "xxx")]
    [InlineData("{ template = 'lift', at = [0, -1], Elevator.Speed = [0.5, 0.5] }", "x..")]
    [InlineData("sinking-cloud", ".x.")]
    public void He_rides_a_carrier_through_its_turns_and_jumps_off(string entry, string cells)
    {
        // The carrier is whatever object Hob's controller reports under him, so the same checks
        // serve each template. His offset from it is stored at once, because the loop demands that
        // this offset stays the same while both move.
        var game = Aboard(entry, cells);
        var carrier = game.Hob._controller.StandingOn!;
        var (seat, boarded, furthest) = (game.Hob.Position.X - carrier.X, game.Hob.Position, 0f);

        for (var tick = 0; tick < 400; tick++)
        {
            Assert.True(game.Run("1").IsGrounded, $"He lost his footing at tick {tick}");
            Assert.Equal(carrier.Require<BoxCollider>().Bounds.Max.Y, game.Feet, Hair);
            Assert.Equal(seat, game.Hob.Position.X - carrier.X, Hair);
            // The greatest distance is kept at each tick because a carrier that turns back could
            // be near its start when the loop ends.
            furthest = Math.Max(furthest, Vector2.Distance(boarded, game.Hob.Position));
        }

        // Without this a platform that never moved would pass all the checks in the loop.
        Assert.True(furthest > 1.5f);
        Assert.True(game.RiseOver("27 jump") > 2.7f);
    }

    [Theory]
    [InlineData("ledge", "xxx")]
    [InlineData("drop-ledge", "xxx")]
    [InlineData("{ template = 'wafer', FlyingPlatformLeftRight.start = false }", "xxx")]
    [InlineData("dipping-cloud", ".x.")]
    [InlineData("flower", ".x.")]
    public void He_jumps_up_through_it_unchecked_and_lands_on_top(string entry, string cells)
    {
        // Hob starts on the floor row with his feet at 0.8 and the platform's top is at 3 × 0.8 =
        // 2.4. A rise of at least 2.7 takes his feet to 3.5, which is only possible if the
        // platform doesn't stop his head.
        var game = Play.Grid($"{cells}\n.H.\n###", ('x', entry)).Run("5");

        Assert.InRange(game.RiseOver("40 jump"), 2.7f, 3.3f);
        Assert.Equal(2.4f, game.Run("60").Feet, 0.01f);

        // Down and jump together drop him through a drop-ledge to the floor at 0.8. The other
        // templates must ignore the same keys and leave him at 2.4.
        game.Run("2 down, 3 down jump, 80");
        Assert.Equal(entry == "drop-ledge" ? 0.8f : 2.4f, game.Feet, 0.01f);
    }

    [Fact]
    public void A_platform_that_comes_down_on_him_passes_through()
    {
        var game = Play.Grid("MMM\n.H.\n###\n###").Run("1");
        var wafer = game.The<FlyingPlatformUpDown>();

        // Waiting for the platform to rest gives it time to finish its way down over him. His feet
        // must still be at 1.6, the top of the two floor rows, so he was neither pushed down nor
        // hurt.
        game.Until(() => wafer.Sleep);

        Assert.Equal(1.6f, game.Feet, Hair);
        Assert.False(game.Hob.IsDown);
    }

    [Fact]
    public void A_shuttle_waits_out_its_delay_and_rests_at_both_ends()
    {
        // The three cells of the default row become one shuttle made of three squares, so the
        // settings apply to the run as a whole.
        var game = Aboard(
            "{ template = 'flying-chocolate', InstantiateFlyingPlatform = { VelocityX = -2, Length = 3, timeDelay = 2 } }"
        );
        var (shuttle, boarded) = (game.The<InstantiateFlyingPlatform>(), game.Hob.Position.X);

        // Half of the delay of 2 has passed, so he must not have moved at all, hence no tolerance.
        Assert.Equal(boarded, game.Wait(1).Hob.Position.X);
        Assert.Equal(3, game.Named("chocolate-square").Count);
        // The negative velocity takes the shuttle left first. Waiting another 0.6 after it falls
        // asleep shows that it really rests there.
        Assert.Equal(boarded - 3, game.Until(() => shuttle.Sleep).Wait(0.6f).Hob.Position.X, Hair);
        // The wait of 1 lets the shuttle wake, or Until would be met by the same rest. The second
        // stop is 3 to the right of the start, so Length is the reach to each side and the whole
        // trip is 6.
        Assert.Equal(boarded + 3, game.Wait(1).Until(() => shuttle.Sleep).Hob.Position.X, Hair);
    }

    [Fact]
    public void A_shaft_fills_with_evenly_spaced_lifts_and_one_with_a_trigger_only_while_he_is_near()
    {
        const string Switched =
            "{ template = 'lifts-up', InstantiateThangMay.check = false, BoxCollider = { Size = [8, 80], IsTrigger = true } }";
        // The shaft is in columns 50 to 52, with its middle at 51.5 × 0.8 = 41.2, while Hob starts
        // at 0.4. That leaves him far outside the trigger until he walks there.
        var rows = $"{new string('.', 50)}xxx{new string('.', 57)}\nH{new string('.', 109)}\n{new string('#', 110)}";
        AssertFull(Play.Grid(rows, ('x', "lifts-up")).Wait(12));

        var game = Play.Grid(rows, ('x', Switched));
        Assert.Empty(game.Wait(3).All<Elevator>());
        AssertFull(game.Until(() => game.Hob.Position.X > 35, "right").Wait(12));
        // Walking on to 84 takes him well past the shaft. The long wait then lets the lifts that
        // are already under way disappear, so the shaft must empty and not merely stop filling.
        Assert.Empty(game.Until(() => game.Hob.Position.X > 84, "right").Wait(12).All<Elevator>());

        static void AssertFull(Play game)
        {
            // Sorted heights are paired with the same list shifted by one, which gives the gap
            // between neighbours. Four or five lifts are accepted, as the number depends on the
            // moment at which they are counted.
            var heights = game.All<Elevator>().Select(lift => lift.Position.Y).Order().ToList();
            Assert.InRange(heights.Count, 4, 5);
            Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.Equal(3.6f, pair.Second - pair.First, 0.1f));
        }
    }

    [Fact]
    public void A_sinking_cloud_goes_its_length_down_and_comes_to_rest_where_it_was()
    {
        var game = Aboard("sinking-cloud", ".x.");
        var cloud = game.The<Cloud>();

        // The cloud has to reach the bottom of its path first, otherwise a cloud that never sank
        // would pass the checks below.
        game.Until(() => game.Feet < 7.2f - cloud.Length + Hair).Wait(3);

        Assert.Equal(7.2f, game.Feet, 0.001f);
        // Height alone could match while the cloud was passing through, so its speed must be zero
        // too.
        Assert.Equal(Vector2.Zero, cloud.Require<MovingPlatforms>().SpeedMovingPlatforms);
    }

    [Fact]
    public void A_dipping_cloud_dips_once_under_a_landing()
    {
        var game = Aboard("dipping-cloud", ".x.");
        var cloud = game.Named("dipping-cloud")[0];

        // The first condition proves that the dip happens, and soon after the landing. The 20
        // ticks let it finish, and the loop then shows that standing on the cloud doesn't set off
        // another.
        game.Until(() => cloud.Y < 6.95f, ticks: 15).Run("20");

        for (var tick = 0; tick < 30; tick++)
            Assert.Equal(7.2f, game.Run("1").Feet, 0.001f);
    }

    [Theory]
    [InlineData("sinking-cloud")]
    [InlineData("dipping-cloud")]
    public void A_cloud_that_he_walks_onto_stays_where_it_is(string cloud)
    {
        // The floor and the cloud share a row, so Hob steps across at the same height instead of
        // falling onto it as he does in Aboard.
        var game = Play.Grid("H.......\n###x....\n" + Play.Sky(8, 4), ('x', cloud));
        var rest = game.Named(cloud)[0].Position;
        game.Until(() => game.Hob.Position.X > rest.X - 0.2f, "right").Run("20");
        // This confirms that he is still on the cloud after the extra ticks. If he had slipped
        // off, the unchanged position below would prove nothing.
        Assert.True(game.IsGrounded && game.Hob.Position.X > rest.X - 0.5f);
        game.Run("60");
        Assert.Equal(rest, game.Named(cloud)[0].Position);
    }

    [Fact]
    public void A_dip_and_a_sway_set_out_a_moment_after_they_are_due()
    {
        var game = Play.Grid(
            "...........H..\n..............\n..........x...\n" + Play.Sky(14, 3),
            ('x', "dipping-cloud")
        );
        var (cloud, sensor) = (game.Named("dipping-cloud")[0], game.The<CloudTransfer>().Require<BoxCollider>());
        var rest = cloud.Y;
        // The count of ticks starts when his collider first overlaps the sensor, which is when the
        // dip becomes due.
        game.Until(() => game.Hob.Require<BoxCollider>().Bounds.Overlaps(sensor.Bounds));
        // The pattern "is var _" matches whatever Run returns, so it only serves to step the game
        // inside an expression and the 0 is never used. ToList makes the 16 steps happen once,
        // here; a lazy query would step the game again at each of the checks below.
        var dip = Enumerable.Range(0, 16).Select(_ => game.Run("1") is var _ ? cloud.Y - rest : 0).ToList();
        Assert.All(dip.Take(2), d => Assert.Equal(0, d, 0.001f));
        Assert.Equal(-0.3f, dip.Min(), 0.02f);
        Assert.Equal(0, dip[^1], 0.001f);

        var flower = Play.Grid("H.x.\n####", ('x', "flower"));
        var petal = flower.The<TreeFlower>().Object;
        var start = petal.LocalPosition.X;
        var sway = Enumerable
            .Range(0, 6)
            .Select(_ => flower.Run("1") is var _ ? petal.LocalPosition.X - start : 0)
            .ToList();
        // The sway may not show in the first three ticks but must have begun by the sixth.
        Assert.Equal([0, 0, 0], sway.Take(3));
        Assert.NotEqual(0, sway[^1]);
    }

    [Fact]
    public void Petals_spread_to_bear_him_and_slide_back_from_under_him()
    {
        var game = Aboard("flower", ".x.").Wait(2);
        // Once spread, the four petals stand one and two cells to each side of the middle. They
        // are sorted because the order in which they are found doesn't matter.
        Assert.Equal(
            [-1.6, -0.8, 0.8, 1.6],
            game.All<TreeFlower>().Select(p => Math.Round(p.Object.LocalPosition.X, 1)).Order()
        );

        // Fifteen ticks to the right put him on the outer petals, which still bear him. With no
        // key held after that, only the petals sliding back can take away his footing.
        Assert.True(game.Run("15 right").IsGrounded);
        game.Until(() => !game.IsGrounded, ticks: 150);
    }

    [Fact]
    public void A_pulley_tray_sinks_under_him_lifts_its_partner_and_stops_when_he_jumps()
    {
        var game = Pulley(4, 9);
        var (left, right) = (game.Named("Left").Single(IsTray), game.Named("Right").Single(IsTray));
        // The sum of the two heights is kept because it has to stay the same: whatever one tray
        // sinks, the other rises.
        var (level, start) = (left.Y + right.Y, left.Y);

        game.Wait(1);
        Assert.Equal(1.2f, start - left.Y, Hair);
        Assert.Equal(level, left.Y + right.Y, Hair);

        // The height is read five ticks into the jump, when he has left the tray. It must be
        // exactly the same after the rest of the jump, so the tray neither coasts on nor returns.
        var stopped = game.Run("5 jump").Named("Left").Single(IsTray).Y;
        Assert.True(game.RiseOver("20 jump") > 1.5f);
        Assert.Equal(stopped, left.Y);

        // More than one object can bear the name of a side, so the tray is picked out by its
        // component.
        static bool IsTray(SceneObject found) => found.Get<XichDu>() is not null;
    }

    /// <summary>
    /// Both sides start with 4 segments. With a limit of 7 a tray reaches 7 before the other runs
    /// out; with a limit of 20 that limit is out of reach and the other side gets to 0 first.
    /// </summary>
    [Theory]
    [InlineData(4, 7, 7)]
    [InlineData(4, 20, 0)]
    public void Both_planks_fall_when_the_rope_runs_out_at_either_end(int letDown, int rope, int segmentsAtTheEnd)
    {
        var game = Pulley(letDown, rope);

        game.Until(() => game.All<XichDu>().Any(tray => tray.i == segmentsAtTheEnd));

        // The planks hold for a moment after the rope has run out: he still stands after 0.4 but
        // no longer after 0.7. The remains must be gone 2.5 later.
        Assert.True(game.Wait(0.4f).IsGrounded);
        Assert.False(game.Wait(0.3f).IsGrounded);
        Assert.Empty(game.Wait(2.5f).All<VanXichDu>());
    }

    /// <summary>Hob has just stepped from a ledge onto the left tray.</summary>
    static Play Pulley(int letDown, int rope)
    {
        // Doubled braces come out as single ones, so 4 and 9 give "XichDu = { DoDaiDayBanDau = 4,
        // DoDaiDayXichDu = 9 }". The same text is set on both children, which keeps the sides
        // balanced at the start.
        var settings = $"XichDu = {{ DoDaiDayBanDau = {letDown}, DoDaiDayXichDu = {rope} }}";
        var game = Play.Grid(
            $"""
            .H..........
            ##....x.....
            {Play.Sky(12, 8)}
            """,
            ('x', $"{{ template = 'pulley', children.Left.{settings}, children.Right.{settings} }}")
        );
        // The ledge ends at 2 × 0.8 = 1.6, so being grounded beyond 2.8 can only mean that he is
        // on the tray.
        return game.Wait(4).Until(() => game.Hob.Position.X > 2.8f && game.IsGrounded, "right");
    }

    [Theory]
    [InlineData("left", 1)]
    [InlineData("right", -1)]
    public void A_seesaw_tips_under_him_without_shaking_him_loose_and_levels_out_when_he_is_off(string way, int tilt)
    {
        var game = Play.Grid("......H......\n.............\n......S......\n#############");
        // Hob starts straight above the pivot, so four ticks of steering while he falls decide
        // which side he lands on.
        var board = game.Run($"5, 4 {way}").The<BapBenh>();

        for (var tick = 0; tick < 70; tick++)
            Assert.True(game.Run("1").IsGrounded, $"He lost his footing at tick {tick}");
        // Rotation is positive when the left side goes down. Multiplying by tilt turns both cases
        // into the same range.
        Assert.InRange(board.Object.Rotation * tilt, 15, 19);
        Assert.True(game.RiseOver($"27 jump {way}") > 2.5f);

        game.Run($"30 {way}").Wait(1);
        Assert.Equal(0, board.Object.Rotation);
        Assert.False(game.Hob.Smooth);
    }

    [Fact]
    public void An_enemy_tips_a_seesaw_and_slides_off_it()
    {
        var game = Play.Grid(
            ".......e.....\n.............\nH.....S......\n#############",
            ('e', ConveyorTests.StillThistle)
        );
        var (board, thistle) = (game.Run("3").The<BapBenh>(), game.Named("thistle")[0]);
        var from = thistle.X;

        // The thistle has no walking speed and lands right of the pivot, so the board turns
        // negative. Any shift to the right then comes from sliding down the slope.
        game.Until(() => board.Object.Rotation < -15, ticks: 120).Until(() => thistle.X > from + 1);
    }

    [Fact]
    public void An_enemy_weighs_a_pulley_tray_down_until_it_is_gone()
    {
        var game = Play.Grid($".H..........\n##....x.....\n{Play.Sky(12, 8)}", ('x', "pulley"));
        var tray = game.Wait(4).All<XichDu>()[0];
        var (from, top) = (tray.Position.Y, tray.Require<BoxCollider>().Bounds.Max.Y);
        // The thistle is dropped just above the tray, and its speed is set to zero below so that
        // it can't walk off before the tray has sunk.
        var thistle = game.World.SpawnAwake(game.World.Template("thistle").Root, tray.Position with { Y = top + 0.2f });
        thistle.Require<Thistle>().Speed = 0;

        game.Until(() => from - tray.Position.Y > 1, ticks: 120);
        thistle.Remove();
        // Three ticks are allowed for the tray to notice that its load is gone. The position is a
        // value, so it stays as a snapshot for the next check.
        var stopped = game.Run("3").All<XichDu>()[0].Position;
        Assert.Equal(stopped, game.Wait(1).All<XichDu>()[0].Position);
    }

    [Fact]
    public void A_spring_bounces_him_higher_after_any_press_up_to_the_tick_of_his_landing()
    {
        const string Drop = ".H.\n...\n...\n.J.\n###";
        // Height of Hob's start above the jelly. In the loop RiseOver counts from up there, so
        // this is added to get the height above the jelly: a rise of 5.4 means 7.2, against 4.1
        // for a bounce without a press.
        const float AboveJelly = 1.8f;
        var plain = Play.Grid(Drop).Run("1");
        var landing = plain.Until(() => plain.IsGrounded).World.Clock.Tick;
        Assert.Equal(4.1f, plain.RiseOver("50"), 0.1f);

        // One tick has already run, so waiting landing - 2 more makes the landing tick the first
        // one with jump held, which is the latest press that must count.
        foreach (var wait in new[] { 1, landing - 3, landing - 2 })
            Assert.Equal(7.2f, Play.Grid(Drop).Run("1").RiseOver($"{wait}, 70 jump") + AboveJelly, 0.1f);
    }

    /// <summary>
    /// The first value lists how many ticks before the landing jump is pressed, and the second is
    /// the expected speed. That 21 occurs as both is chance. The last row shows that an early press
    /// doesn't spoil a later one.
    /// </summary>
    [Theory]
    [InlineData("40", 16)]
    [InlineData("21", 21)]
    [InlineData("40 21", 21)]
    public void A_spring_heeds_the_last_press_within_half_a_second_of_his_landing(string ticksBefore, float bounce)
    {
        var drop = $".H.\n{Play.Sky(3, 9)}\n.J.\n###";
        var plain = Play.Grid(drop);
        var landing = plain.Until(() => plain.IsGrounded).World.Clock.Tick;

        var game = Play.Grid(drop);
        // The clock is stopped one tick short because Run then plays the next one. With before =
        // 21, the press falls on tick landing - 21.
        foreach (var before in ticksBefore.Split(' ').Select(int.Parse))
            game.Until(() => game.World.Clock.Tick == landing - before - 1).Run("1 jump");
        var fastest = 0f;
        // The speed fades after the bounce, so the highest one is kept. After a press 40 ticks
        // ahead, these 40 steps end exactly on the landing tick, so fewer would miss the bounce.
        foreach (var _ in Play.Steps("40").Play(game.World))
            fastest = Math.Max(fastest, game.Hob._controller.Speed.Y);
        Assert.Equal(bounce, fastest, 0.5f);
    }

    [Fact]
    public void A_spring_tosses_an_enemy()
    {
        var game = Play.Grid(
            "....e.\n......\nH...J.\n######",
            ('e', "{ template = 'thistle', EnableE00 = false, Walker.Speed = 0 }")
        );
        var thistle = game.Run("1").Named("thistle")[0];

        // The enemy starts in the fourth row, already above 2.4. It must be seen low first, or the
        // second condition could be met before any bounce.
        game.Until(() => thistle.Y < 1.6f).Until(() => thistle.Y > 2.4f, ticks: 30);
    }

    [Fact]
    public void The_log_rolls_against_his_steps_stops_with_them_and_squashes_what_it_meets()
    {
        var game = Play.Grid(
                "..H.........\n............\n..x......e..\n############",
                ('x', "log"),
                ('e', "{ template = 'conker', EnableE00 = false }")
            )
            .Wait(0.5f);
        var (log, conker) = (game.The<RollingWood>(), game.Named("conker")[0]);

        // Hob walks left on top, which turns the log to the right towards the conker. The conker
        // losing its enemy tag marks the hit, and two ticks without keys let the log stop.
        game.Until(() => conker.Tag != Tags.Enemy, "left", 150).Run("2");
        var stopped = log.Position.X;

        // The log starts at 2.5 × 0.8 = 2, so this proves that it rolled right, against his steps.
        Assert.True(stopped > 3);
        Assert.Equal(stopped, game.Wait(0.5f).Hob.Position.X, Hair);
        Assert.True(game.RiseOver("27 jump") > 2.7f);
    }

    [Fact]
    public void The_log_floats_him_down_the_millstream_and_rests_at_the_far_bank()
    {
        var game = Play.Grid(
            """
            ..H..................
            .....................
            ..x.mmmmmmmmmmmmmm...
            ####..............###
            ####..............###
            """,
            ('x', "log"),
            ('m', "millstream")
        );
        // His steps only bring the log to the water. The six that follow have no keys, so the
        // stream does the rest.
        var log = game.Wait(0.5f).Run("50 left").Wait(6).The<RollingWood>();
        var moored = log.Position;

        // The far bank begins at 18 × 0.8 = 14.4, so the log comes to rest about 0.6 short of it,
        // near enough for him to jump across to the ground at 1.6.
        Assert.InRange(moored.X, 13.7f, 13.9f);
        Assert.Equal(moored, game.Run("1").The<RollingWood>().Position);
        Assert.Equal(moored.X, game.Wait(1).Hob.Position.X, Hair);
        Assert.Equal(1.6f, game.Run("1 jump, 15 jump right, 60").Feet, 0.01f);
    }

    [Fact]
    public void A_log_floats_down_a_stream_out_of_sight_as_well()
    {
        var (gap, stream) = (new string('.', 60), new string('m', 16));
        var game = Play.Grid(
            $"""
            H{gap}...x...............
            .{gap}{stream}...
            #{gap}................###
            """,
            ('x', "log"),
            ('m', "millstream")
        );
        // Hob stays in the first column while the log is more than 60 cells away, so it has to
        // float without being on screen.
        var (log, from) = (game.The<RollingWood>(), game.The<RollingWood>().Position.X);
        var moored = game.Wait(8).The<RollingWood>().Position;

        Assert.True(moored.X - from > 8);
        Assert.Equal(moored, game.Wait(1).The<RollingWood>().Position);
    }

    [Fact]
    public void The_middle_top_probe_of_a_log_looks_up_from_its_middle_whatever_the_others_are_shifted_by()
    {
        var game = Play.Grid("..H..\n.....\n..x..\n#####", ('x', "{ template = 'log', RollingWood.offSet = 1 }"));

        // Hob stands over the log's middle while offSet is 1. The layer must still be the solid
        // one after he has settled.
        Assert.Equal(Layers.MovingPlatforms, game.Wait(1).The<RollingWood>().Object.Layer);
    }
}
