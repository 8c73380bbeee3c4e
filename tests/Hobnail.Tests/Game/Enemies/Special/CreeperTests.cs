/*
 * Exercises two ground enemies, the limpet that crawls around blocks and the truffle that hides in
 * the ground until Hob looks away. Tests set up a small map, drive Hob by ticks, sixty to the
 * second, and read direction, position and EnemyState from the live enemy. Most truffle tests
 * follow its cycle of settling, walking, digging up, throwing and digging down, so they first wait
 * out its settling and then place Hob with his back to it. Garden is the shared map, and tests
 * rewrite its middle row to change the distance or the side.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common.Ice;
using Hobnail.Game.Enemies.Special.Creepers;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Special;

public sealed class CreeperTests
{
    /// <summary>
    /// Hob starts three tiles, 2.4 units, to the left of the enemy. Replacing "H..e" with "e..H"
    /// puts him to its right with his back to it, and "H...e" widens the gap to 3.2.
    /// </summary>
    const string Garden = """
        #............................#
        #............................#
        #.....H..e...................#
        ##############################
        """;

    [Theory]
    [InlineData("limpet", ".#.|...", 1)]
    [InlineData("limpet", "###|###", 1)]
    [InlineData("limpet", "###|#..|#..", 1)]
    [InlineData("limpet", "BBB", 1)]
    [InlineData("clockwise-limpet", ".#.|...", -1)]
    [InlineData("clockwise-limpet", "###|###", -1)]
    public void A_limpet_circles_an_island_for_a_minute_without_leaving_it(string kind, string island, int sense)
    {
        // The limpet starts above the middle of the island's top row; two empty rows below leave
        // room to pass under it.
        string[] rows = [".e.", .. island.Split('|'), "...", "..."];
        var game = Begin(string.Concat(rows.Select(row => $"......{row}...\n")) + "H...........\n############", kind);
        var limpet = game.Awake<EnemyE12>();
        // One tile below the start is the centre of the island's top middle tile, and the angles
        // are measured around it.
        var middle = limpet.Position - new Vector2(0, 0.8f);
        var turned = 0f;

        for (var tick = 0; tick < 3600; tick++)
        {
            var before = limpet.Position - middle;
            game.Run("1");
            // Adding up the small signed angle of each tick lets the sum grow past 360, which
            // comparing the first and last positions could not show.
            turned += Maths.SignedAngle(before, limpet.Position - middle);
            Assert.InRange(Vector2.Distance(limpet.Position, middle), 0.7, 3.1);
        }
        // The sense flips the sign for the clockwise kind: -1800 degrees times -1, over 360, is 5
        // rounds.
        Assert.InRange(turned * sense / 360, 4, 13);
    }

    /// <summary>A limpet heading up, which the ground it touches turns at once or never.</summary>
    const string HeadingUp = "EnemyE12 = { directionHorizontal = 0, directionVertical = 1 }";

    [Theory]
    [InlineData("on a floor", "#......H.....e.........#")]
    [InlineData("in a shaft whose walls both touch it", "#......H....#e#........#")]
    public void A_limpet_finds_its_way_along_the_floor_in_its_first_frame(string where, string row)
    {
        var game = Begin(
            $"#......................#\n{row}\n########################",
            $"{{ template = 'limpet', {HeadingUp} }}"
        );
        var limpet = game.Awake<EnemyE12>();

        // No tick is run after Begin, yet the upward heading (0, 1) has already become (-1, 0),
        // flat and leftward, whether or not walls touch the limpet too.
        Assert.True(
            (limpet.directionHorizontal, limpet.directionVertical, limpet.Object.Rotation) == (-1, 0, 0),
            where
        );
    }

    [Theory]
    [InlineData("mirrored, touching nothing", "{ template = 'clockwise-limpet', at = [0, 2.4], %s }")]
    [InlineData("flat, on a floor", "{ template = 'limpet', scale = [0, 1], %s }")]
    public void A_limpet_with_nothing_to_go_by_never_turns(string what, string entry)
    {
        var game = Begin(Garden, entry.Replace("%s", HeadingUp));
        var limpet = game.Awake<EnemyE12>();

        game.Wait(2);

        // Two seconds on, the heading is still the (0, 1) it was given and the art is unturned,
        // for want of a usable contact.
        Assert.True((limpet.directionHorizontal, limpet.directionVertical, limpet.Object.Rotation) == (0, 1, 0), what);
    }

    [Fact]
    public void A_limpet_crawls_on_past_the_end_of_a_block_for_its_delay_before_it_turns_down()
    {
        var game = Begin(
            """
            #......................#
            #.........e............#
            #.......#####..........#
            #H.....................#
            ########################
            """,
            "limpet"
        );
        var limpet = game.Awake<EnemyE12>();
        // Its leading feeler, a quarter ahead of its middle, loses the block.
        game.Until(() => limpet.Position.X - 0.25f < 8 * 0.8f);
        // The block starts at column 8, so its left face is at 6.4 and the feeler loses it when
        // the limpet's middle is near 6.65.
        var lost = limpet.Position.X;

        Assert.Equal(limpet.tg, game.SecondsUntil(() => limpet.directionVertical == -1), 0.04);
        // It keeps its full speed during the delay, so the overshoot is speed times tg; turning on
        // the spot would leave it at the edge.
        Assert.Equal(lost - limpet.speed * limpet.tg, limpet.Position.X, 0.06);
        Assert.Equal(90, limpet.Object.Rotation);
    }

    [Fact]
    public void A_burning_limpet_crawls_on_for_its_last_half_second()
    {
        var game = Begin(Garden, "limpet");
        var limpet = game.Awake<EnemyE12>();
        game.Wait(1).Cover(limpet, Tags.Lava);
        // Taken after Cover, so that only the crawl made while burning is measured.
        var x = limpet.Position.X;

        game.Wait(0.3f);
        Assert.Equal(x - limpet.speed * 0.3f, limpet.Position.X, 0.05);
        Assert.Equal(ClipNames.DieBurn, limpet.Clip());
        // 0.3 seconds have gone by, and 15 ticks more allow 0.25, which bounds the whole burning
        // at about 0.55.
        game.Until(() => limpet.IsRemoved, ticks: 15);
    }

    [Fact]
    public void A_truffle_lies_still_while_watched_and_creeps_and_throws_behind_Hobs_back()
    {
        var game = Begin(Garden, "truffle");
        var truffle = game.Awake<EnemyE15>();
        var post = truffle.Position.X;

        // The two seconds outlast the settling, and the jump carries Hob over the truffle so that
        // he ends up running away from it.
        game.Wait(2).Run("12 right, 20 right jump");
        game.Until(() => truffle.EnemyState.Walk, "right");
        // The post is where it lay before walking, so this gives the distance at which it starts
        // to creep: 2 units behind him.
        Assert.Equal(post + 2, game.Hob.Position.X, 0.15);
        game.Until(() => truffle.EnemyState.DigUp, "right");
        Assert.Equal(0.39, game.SecondsUntil(() => truffle.EnemyState.Throw), 0.04);

        var pieces = game.Run("20").All<ProjectileFireE15>();
        Assert.Equal(3, pieces.Count(piece => piece.Position.X > truffle.Position.X));
        // Two ticks to the left turn Hob round to face it, which sends it back under within 45
        // ticks.
        game.Run("2 left").Until(() => truffle.EnemyState.Idle, ticks: 45).Run("2");
        var buriedAt = truffle.Position;

        game.Wait(2);
        // Exact equality: under Hob's eye it may not shift at all.
        Assert.Equal(buriedAt, truffle.Position);
        Assert.Empty(game.All<ProjectileFireE15>());
    }

    [Fact]
    public void A_buried_truffle_at_the_brink_of_a_ledge_turns_from_the_drop_even_while_it_is_watched()
    {
        const string ledge = """
            #................#
            #..H.....e.......#
            ##########.......#
            #................#
            ##################
            """;
        // The shift of 0.3 sets it near the right edge of column 9, the last solid tile of the
        // ledge.
        var game = Begin(ledge, "{ template = 'truffle', at = [0.3, 0] }");
        // It is set down facing right, over the drop.
        var truffle = game.Wait(2).Awake<EnemyE15>();

        Assert.True(truffle.EnemyState.Idle);
        // A scale of 1 faces left, away from the drop, and Idle shows that it turned without
        // coming up.
        Assert.Equal(1, truffle.Object.LocalScale.X);
    }

    [Fact]
    public void A_truffle_less_than_three_units_behind_Hobs_back_creeps_up_to_him_but_never_digs_up()
    {
        var game = Begin(Garden.Replace("H..e", "e..H"), "truffle");
        var truffle = game.Awake<EnemyE15>();
        var walked = false;

        for (var tick = 0; tick < 180; tick++)
        {
            // Checked tick by tick, because the walk is over by the time the loop ends.
            walked |= game.Run("1").Awake<EnemyE15>().EnemyState.Walk;
            Assert.False(truffle.EnemyState.DigUp);
        }

        Assert.True(walked);
        Assert.True(truffle.EnemyState.Idle);
        // It starts 2.4 behind him and stops just inside 2, so it creeps only about 0.4.
        Assert.InRange(game.Hob.Position.X - truffle.Position.X, 1.9, 2);
    }

    [Fact]
    public void A_frozen_truffle_left_alone_is_a_buried_mound_again_six_seconds_later()
    {
        var game = Begin(Garden.Replace("H..e.", "H...e"), "truffle", PowerForm.Ice);
        var truffle = game.Awake<EnemyE15>();
        // Hob shoots, then turns away so that the truffle is up when the shot arrives. The last 6
        // ticks to the right make him face it again, so it stays buried after the thaw.
        game.Wait(2).Run("1 fire, 4, 1 left").Until(() => truffle.EnemyState.Frozen, ticks: 30).Run("6 right");

        // Those 6 ticks already used up 0.1 of the six seconds, which the tolerance of 0.15 allows
        // for.
        Assert.Equal(6, game.SecondsUntil(() => !truffle.EnemyState.Frozen), 0.15);
        game.Run("1");

        Assert.Empty(game.All<CubeIce>());
        Assert.True(truffle.EnemyState.Idle);
        Assert.Equal((Layers.Liftable, true), (truffle.Object.Layer, truffle.ground.Active));
        // The top shrinks back to 0.8 high from the 1.4 it has while frozen.
        Assert.Equal(new(0.6f, 0.8f), truffle.ground.Require<BoxCollider>().Size);
    }

    [Fact]
    public void A_truffle_frozen_while_it_settles_gets_its_solid_top_only_when_the_settling_ends()
    {
        var game = Begin(Garden.Replace("H..e.", "H...e"), "truffle", PowerForm.Ice);
        var truffle = game.Awake<EnemyE15>();
        var woke = game.World.Clock.Time;
        game.Run("1 fire, 4, 1 left").Until(() => truffle.EnemyState.Frozen, ticks: 30).Run("1");
        // Guards the premise: the ice must land before the settling ends at 1.5 seconds, or the
        // next checks would prove nothing.
        Assert.InRange(game.World.Clock.Time - woke, 0, 1.3);

        Assert.False(truffle.ground.Active);
        game.Until(() => truffle.ground.Active, ticks: 120);

        // Counted from waking and not from freezing, so the ice neither hurries nor delays the
        // solid top.
        Assert.Equal(1.5, game.World.Clock.Time - woke, 0.05);
        Assert.True(truffle.EnemyState.Frozen);
        Assert.Equal(new(0.6f, 1.4f), truffle.ground.Require<BoxCollider>().Size);
    }

    [Fact]
    public void A_truffle_digs_down_for_as_long_as_it_dug_up_after_its_throw()
    {
        var game = Begin(Garden, "truffle");
        var truffle = game.Awake<EnemyE15>();

        game.Wait(2).Run("12 right, 20 right jump");
        game.Until(() => truffle.EnemyState.DigDown, "right");

        // Matches, within the tolerance, the 0.39 seconds it takes to come up before a throw.
        Assert.Equal(0.4, game.SecondsUntil(() => !truffle.EnemyState.DigDown), 0.04);
        Assert.True(truffle.EnemyState.Idle);
    }

    [Fact]
    public void A_truffle_that_Hob_turns_to_face_in_mid_throw_goes_under_and_fire_passes_it_by()
    {
        var game = Begin(Garden, "truffle", PowerForm.Fire);
        var truffle = game.Awake<EnemyE15>();

        game.Wait(2).Run("12 right, 20 right jump");
        game.Until(() => truffle.EnemyState.Throw, "right").Run("3 right, 1 left, 1");
        // The states are not exclusive: Idle is set at once while Throw still runs out.
        Assert.True(truffle.EnemyState is { Throw: true, Idle: true });

        // The shot is spawned right on the truffle, so a miss can't explain its survival.
        game.World.Spawn(game.World.Template("fire-shot").Root, truffle.Position + new Vector2(0, 0.3f));
        game.Until(() => !truffle.EnemyState.Throw).Until(() => truffle.EnemyState is { Idle: true, DigDown: false });
        Assert.False(truffle.EnemyState.Dead);
    }

    [Fact]
    public void A_buried_truffle_is_thrown_to_fetch_a_diamond_and_does_not_survive_it()
    {
        var game = Begin(Garden.Replace("e....", "e...X"), "truffle");
        var truffle = game.Awake<EnemyE15>();

        game.Wait(2).Lift(truffle).Run("10 left").ThrowTo(1).Until(() => truffle.EnemyState.Die1, ticks: 60);

        // The score is the sum of two awards, 1000 and 50, and Hob is still Big, so the throw cost
        // him nothing.
        Assert.Equal((1000 + 50, PowerForm.Big), (game.Manager.Points, game.Hob.status));
    }

    [Fact]
    public void A_truffle_frozen_as_it_rises_never_throws_and_flies_in_an_arc_when_Hob_throws_it()
    {
        var game = Begin(Garden.Replace("H..e.", "H...e"), "truffle", PowerForm.Ice);
        var truffle = game.Awake<EnemyE15>();

        // He shoots, and turns his back while the shot is on its way.
        game.Wait(2).Run("1 fire, 4, 1 left").Until(() => truffle.EnemyState.Frozen, ticks: 30).Wait(1);
        // One second is well past the 0.39 in which an unfrozen truffle would go from digging up
        // to its throw.
        Assert.Empty(game.All<ProjectileFireE15>());

        game.Lift(truffle).ThrowTo(1).Until(() => truffle.EnemyState.Die1, ticks: 60);
    }

    [Fact]
    public void A_truffle_that_is_up_can_be_stomped()
    {
        var game = Begin(Garden.Replace("H..e", "e..H"), "truffle");
        var truffle = game.Awake<EnemyE15>();

        // It hides as soon as he turns, so he must catch it in the middle of a throw.
        game.Until(() => truffle.EnemyState.DigUp, "right");
        game.LandOn(truffle).Run("2");

        // A stomp sets Die2, while a truffle that breaks after being thrown sets Die1.
        Assert.True(truffle.EnemyState.Die2);
        Assert.Equal(ClipNames.Die, truffle.Clip());
    }
}
