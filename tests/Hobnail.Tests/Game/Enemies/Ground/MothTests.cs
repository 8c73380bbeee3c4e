/*
 * Follows a moth through its flutter, its leap and its end by stomp or by falling below the level.
 * The levels are drawn as text, and the entries passed to Begin switch off whatever would disturb
 * a scene, such as the attack range, the idle speed or gravity. Each test reads its starting
 * height, pace or combo from the running game and compares later values with that.
 */
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Ground;

public sealed class MothTests
{
    const string Sky = """
        #..........e..#
        #.............#
        #.............#
        #.............#
        #.H...........#
        ###############
        """;

    [Fact]
    public void It_flutters_toward_Hob_at_one_height_and_leaps_when_it_is_near()
    {
        var game = Begin(Sky, "moth");
        var moth = game.Awake<EnemyE05>();
        var height = moth.Position.Y;

        // Advances one tick at a time, so the height is checked on every tick of the approach: at
        // most 0.6 below the start and never above it.
        while (!moth.EnemyState.Attack)
            Assert.InRange(game.Run("1").Awake<EnemyE05>().Position.Y - height, -0.6f, 0);
        // The leap has just begun, so the gap between the two should still be the range that set
        // it off.
        Assert.Equal(moth.rangerAttack, moth.Position.X - game.Hob.Position.X, 0.05f);

        game.Until(() => moth.Position.Y > height + 0.8f).Until(() => moth.EnemyState.Idle, ticks: 90);
        Assert.Equal(0, moth.Position.X - game.Hob.Position.X, 0.5f);
    }

    [Fact]
    public void With_Hob_in_range_it_leaps_every_two_seconds_at_one_random_speed_and_never_climbs_away()
    {
        // A range of 99 covers the whole level, so the moth leaps from the start and distance
        // plays no part.
        var game = Begin(Sky, "{ template = 'moth', EnemyE05 = { rangerAttack = 99, chooseVelocity = false } }");
        var moth = game.Awake<EnemyE05>();
        var (height, pace) = (moth.Position.Y, moth.Velocity().X);

        for (var leap = 0; leap < 2; leap++)
        {
            // Waiting for Idle first keeps the second round from counting the first leap's rise
            // again.
            game.Until(() => moth.EnemyState.Idle).Until(() => moth.Velocity().Y > 3, ticks: 60);
            Assert.Equal(pace, moth.Velocity().X);
            Assert.True(moth.Position.Y < height);
        }
    }

    [Fact]
    public void Stomps_in_a_row_are_worth_200_more_each_and_the_moths_fall_harmlessly_away()
    {
        const string Stair = """
            #..H.......#
            #..........#
            #..e.......#
            #..........#
            #....e.....#
            #..........#
            #..........#
            ############
            """;
        var game = Begin(Stair, "{ template = 'moth', EnemyE05 = { rangerAttack = 0, speedIdle = 0 } }");
        var moths = game.Awake();
        var combo = game.Manager.demEnemy;

        game.LandOn(moths[0]).LandOn(moths[1]).Run("2");

        // The combo is read beforehand because the award grows from it: if demEnemy starts at 1,
        // the stomps pay 400 and 600, together 1000.
        Assert.Equal(200 * (combo + 1) + 200 * (combo + 2), game.Manager.Points);
        Assert.Empty(game.All<MoveText>());
        // The moths below have time to drop out of the level, and Hob, still Big, was not hurt on
        // the way.
        Assert.Equal(PowerForm.Big, game.Wait(2.1f).Hob.status);
        Assert.DoesNotContain(moths, moth => moth.Object.Exists());
    }

    /// <summary>A moth that stays where it is, with room below it to sink into.</summary>
    const string Well = """
        #..H...#
        #......#
        #......#
        #..e...#
        #......#
        #......#
        #......#
        #......#
        #......#
        #......#
        #......#
        ########
        """;

    /// <summary>
    /// Without gravity, range or idle speed the moth hovers in place, so Hob can come down on it a
    /// second time.
    /// </summary>
    const string Still = "{ template = 'moth', Body.GravityScale = 0, EnemyE05 = { rangerAttack = 0, speedIdle = 0 } }";

    [Fact]
    public void A_stomped_moth_still_bounces_Hob_but_is_worth_nothing_more_and_leaves_the_doubling_alone()
    {
        var game = Begin(Well, Still);
        var moth = game.Awake<EnemyE05>();
        var sensor = moth.Require<StompSensor>();

        game.LandOn(moth);
        Assert.Equal((400, 25), (game.Manager.Points, game.Manager.PointDemEnemy));
        // Hob must be on his way down again before the sensor is watched, so that the hit found is
        // the second one and not what is left of the first.
        game.Until(() => game.Hob.Require<Controller>().State.IsFalling);
        game.Until(() => sensor.hit, ticks: 150);

        Assert.Equal(400, game.Run("2").Manager.Points);
    }

    [Fact]
    public void Below_the_level_a_moth_is_removed_at_once_unless_it_was_stomped()
    {
        var stomped = Begin(Well, Still);
        var moth = stomped.Awake<EnemyE05>();
        stomped.LandOn(moth);
        var free = Begin(Well, Still);
        var other = free.Awake<EnemyE05>();

        // Both moths go to the same spot below the level in two separate games, so the earlier
        // stomp is what sets them apart.
        moth.Position = other.Position = new(moth.Position.X, -10.2f);
        stomped.Run("2");
        free.Run("2");

        Assert.Equal((false, true), (moth.IsRemoved, other.IsRemoved));
    }
}
