/*
 * Plays small scenes and checks how walking, gliding and charging enemies patrol, see Hob, take
 * blows and score. A test gives Begin a few rows of map and the entries for their letters, fetches
 * its enemies mostly with Awake, and then steps the game with Run, Wait or Until. Awake is read
 * before the blows, since a squashed or removed enemy may no longer be listed. Two tests near the
 * end drive the stomp sensors on their own, without an enemy, and the last runs with no player at
 * all.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies;

public sealed class WalkerTests
{
    /// <summary>
    /// The bounds min and max are for the middle of the enemy, and what only serves the failure
    /// message. For a thistle between walls the leftmost point must lie from 1.1 to 1.35 and the
    /// rightmost from 4.25 to 4.5.
    /// </summary>
    [Theory]
    [InlineData("walls", "#..e..#", "#######", "thistle", 1.1f, 4.5f)]
    [InlineData("edges", "...e...", ".#####.", "thistle", 0.9f, 4.7f)]
    [InlineData("walls, with its box off centre", "#..e..#", "#######", "snail", 1.0f, 4.6f)]
    [InlineData("walls, in the air", "#..e..#", ".......", "ladybird", 1.1f, 4.5f)]
    [InlineData("bricks", ".z.e.z.", "#######", "thistle", 1.8f, 3.8f)]
    [InlineData("its patrol's ends", "...e...", "#######", "kettle", 0.3f, 5.3f)]
    public void A_walker_goes_to_and_fro_between(
        string what,
        string row,
        string floor,
        string kind,
        float min,
        float max
    )
    {
        const string Brick = "{ tag = 'Brick', BoxCollider = { Size = [0.8, 0.8], IsTrigger = true } }";
        // Hob is put on a ledge above and to the right, out of the walker's path. The two dots
        // added to the lower rows make them as wide as the upper ones.
        var game = Begin($"........H\n........#\n{row}..\n{floor}..", PowerForm.Big, ('e', kind), ('z', Brick));
        var enemy = game.Awake().Single();

        // The sequence is lazy, so one tick is run and its position read before the next. ToList
        // fixes the 900 readings, and later uses do not run the game again.
        var way = Enumerable.Range(0, 900).Select(_ => game.Run("1")).Select(_ => enemy.Position).ToList();

        Assert.True(way[1].X < way[0].X, "It sets out to the left");
        Assert.True(way.All(at => Math.Abs(at.Y - 0.8f) < 0.01f), $"It keeps its height between {what}");
        Assert.InRange(way.Min(at => at.X), min, min + 0.25f);
        Assert.InRange(way.Max(at => at.X), max - 0.25f, max);
    }

    [Theory]
    [InlineData("conker")]
    [InlineData("snail")]
    [InlineData("pill-bug")]
    public void A_walker_that_minds_edges_still_crosses_a_hill(string kind)
    {
        // The doubled backslashes stand for two in the map, the slope down that faces the walker.
        // It starts on the right and has to climb that side first.
        var game = Begin("H#...//##\\\\.e#\n##############", kind);
        var enemy = game.Awake().Single();

        // Level ground puts a walker at about 0.8, so 1.55 means the top of the hill. An X under 3
        // is beyond the far foot, so it has come down again.
        game.Until(() => enemy.Position.Y > 1.55f).Until(() => enemy.Position.X < 3);
    }

    [Theory]
    [InlineData("gliding-thistle")]
    [InlineData("gliding-snail")]
    [InlineData("ladybird")]
    [InlineData("gliding-kettle")]
    public void A_glider_that_is_awake_from_the_start_keeps_its_height_even_in_flames(string kind)
    {
        // Clearing EnableE00 has the glider awake from the start. It is placed high over open
        // space, so that any fall would show in its height.
        var game = Begin("...........e\nH...........\n#...........", $"{{ template = '{kind}', EnableE00 = false }}");
        var glider = game.Awake().Single();
        var height = glider.Position.Y;

        game.Wait(1).Cover(glider, Tags.Lava).Wait(0.4f);

        Assert.True(glider.EnemyState.DieBurn);
        Assert.Equal(height, glider.Position.Y, 0.01);
    }

    [Theory]
    [InlineData("conker", true, false)]
    [InlineData("humbug", true, true)]
    [InlineData("toad", true, true)]
    [InlineData("pop-bottle", false, false)]
    public void Hob_bounces_off_most_kinds_as_they_burn_and_squashes_some(string kind, bool bounces, bool squashed)
    {
        var game = Begin(Drop, kind);
        var enemy = game.Awake().Single();

        // The enemy is set alight first and landed on while it burns. The last check keeps two
        // results apart: an upward speed over 5 is the bounce, Die2 the squash. A conker gives the
        // first without the second.
        game.Run("6").Cover(enemy, Tags.Lava).LandOn(enemy);

        Assert.True(enemy.EnemyState.DieBurn);
        Assert.Equal((bounces, squashed), (game.Hob.Require<Controller>().Speed.Y > 5, enemy.EnemyState.Die2));
    }

    /// <summary>
    /// The blow is dealt while the clip at is showing, and shown is the clip two ticks later. A
    /// pill-bug keeps its wind-up clip after a blast but loses it at once to a bump from below.
    /// </summary>
    [Theory]
    [InlineData("conker", ClipNames.RunReady, Tags.Boom, ClipNames.Die)]
    [InlineData("pill-bug", ClipNames.RunReady, Tags.Boom, ClipNames.RunReady)]
    [InlineData("pill-bug", ClipNames.RunReady, Tags.BrickUp, ClipNames.Die)]
    [InlineData("kettle", ClipNames.Attack, Tags.Boom, ClipNames.Attack)]
    public void Some_kinds_finish_what_they_were_at_as_they_tumble(string kind, string at, string blow, string shown)
    {
        var game = Begin(Field, kind);
        var enemy = game.Awake().Single();

        game.Until(() => enemy.Clip() == at).Cover(enemy, blow).Run("2");
        Assert.Equal((true, shown), (enemy.EnemyState.Die1, enemy.Clip()));

        // Those that kept their clip for a while must also end in the dying one, within 65 ticks.
        game.Until(() => enemy.Clip() == ClipNames.Die, ticks: 65);
    }

    [Fact]
    public void Walkers_that_meet_turn_round_unhurt()
    {
        const string Rightward = "{ template = 'conker', AISimpleWalk.GoesRightInitially = true }";
        // The left conker sets out to the right and the other, by default, to the left, so they
        // walk into each other.
        var game = Begin("H#....w...e....\n###############", PowerForm.Big, ('w', Rightward), ('e', "conker"));
        var (left, right) = (game.Awake()[0], game.Awake()[1]);

        game.Wait(2);

        // Both have turned away from the meeting, and neither was hurt by it.
        Assert.True(left.Velocity().X < 0 && right.Velocity().X > 0);
        Assert.False(left.EnemyState.Dead || right.EnemyState.Dead);
    }

    [Fact]
    public void Each_squash_of_a_combo_is_worth_double_until_Hob_lands()
    {
        var game = Begin(
            """
            #..H................#
            #...................#
            #...................#
            #..e..e...e.......e.#
            #####################
            """,
            "{ template = 'conker', Walker.Speed = 0, AISimpleWalk.RayLength = 0 }"
        );
        // These conkers have no speed and stand still, so the hops from one to the next are the
        // same in each run.
        var conkers = game.Awake();

        // The three landings follow without Hob touching the ground. The totals 50, 150 and 350
        // mean gains of 50, 100 and 200.
        var scores = conkers[..3].Select(conker => game.LandOn(conker).Manager.Points).ToList();
        // Stepping aside brings Hob to the ground and ends the combo, so the fourth conker is
        // worth 50 again and the total is 400.
        game.StepAside(1).Until(() => conkers[3].Position.X - game.Hob.Position.X < 3, "right").LandOn(conkers[3]);

        Assert.Equal([50, 150, 350, 400], [.. scores, game.Manager.Points]);
        Assert.Equal(0.3f, conkers[3].Object.LocalScale.Y);
        Assert.False(game.Wait(0.5f).Awake().Any());
    }

    [Fact]
    public void A_knock_out_scores_once_and_throws_the_enemy_away_from_Hob_through_the_floor()
    {
        var game = Begin(Field, "thistle", PowerForm.Fire);
        var thistle = game.Awake().Single();
        game.Wait(1.5f).Attack(thistle);
        var start = thistle.Position;

        game.Wait(0.3f);
        // Hob attacks from the left, so the thistle is thrown to the right and up before it falls.
        Assert.True(thistle.Position.X > start.X && thistle.Position.Y > start.Y);
        Assert.Equal(ClipNames.Die, thistle.Clip());

        // It has to fall past the floor to be removed, and the score must still be that of a
        // single hit afterwards.
        game.Until(() => thistle.IsRemoved, ticks: 120);
        Assert.Equal(50, game.Manager.Points);
    }

    [Theory]
    [InlineData("conker", 4.5f)]
    [InlineData("pill-bug", 5)]
    public void A_charger_winds_up_runs_down_what_is_in_its_way_and_tires_after_a_wall(string kind, float speed)
    {
        const string Bystander = "{ template = 'snail', Walker.Speed = 0 }";
        // Hob stands between the charger and the snail, so a charge at him carries on into the
        // snail and then the wall.
        var game = Begin("#..w.........H..e#\n##################", PowerForm.Big, ('e', kind), ('w', Bystander));
        var (snail, charger) = (game.Awake()[0], game.Awake()[1]);
        game.Hob.neverDie = true;

        // Two ticks into the wind-up the charger must be at rest. It stays so for about a second
        // and then runs left at its full speed.
        game.Until(() => charger.Clip() == ClipNames.RunReady).Run("2");
        Assert.Equal(0, charger.Velocity().X);
        Assert.Equal(1, game.SecondsUntil(() => charger.Velocity().X < 0), 0.1);
        Assert.Equal(-speed, charger.Velocity().X, 0.01);

        // A velocity to the right means that it has met the left wall and turned. The snail must
        // have been knocked out on the way, and the run ends about a second later.
        game.Until(() => charger.Velocity().X > 0);
        Assert.True(snail.EnemyState.Die1);
        Assert.Equal(1, game.SecondsUntil(() => charger.Clip() == ClipNames.Idle), 0.1);
    }

    [Fact]
    public void A_wind_up_that_a_brick_ends_still_turns_into_a_charge()
    {
        var game = Begin("#..........H..e..#\n##################", PowerForm.Big, ('e', "conker"));
        var conker = game.Awake<EnemyE00>();
        game.Hob.neverDie = true;
        game.Until(() => conker.EnemyState.RunReady);
        // The time is taken as the wind-up begins, before the brick ends it.
        var woundUp = game.World.Clock.Time;

        // Hidden behind a wall, which it sees at once.
        var wall = game.World.Create("Wall", conker.Position + new Vector2(-1.5f, 0.4f));
        wall.Layer = Layers.Ground;
        wall.Add(new BoxCollider { Size = new(0.2f, 0.8f) });
        game.Run("2").Cover(conker, Tags.Brick);
        Assert.False(conker.EnemyState.RunReady);

        // The charge comes about one second after the wind-up began, not after the brick, so the
        // brick does not start the count again.
        Assert.Equal(1, game.Until(() => conker.EnemyState.RunFast, ticks: 90).World.Clock.Time - woundUp, 0.1);
    }

    [Fact]
    public void A_conker_of_health_3_walks_and_takes_wing_at_its_first_stomp()
    {
        // The settings give the conker three points of health and keep it from reacting to walls
        // and edges, so the first stomp leaves it alive.
        var game = Begin(Drop, "{ template = 'conker', Walker.Heath = 3, AISimpleWalk.RayLength = 0 }");
        var conker = game.Awake<EnemyE00>();
        Assert.Equal(ClipNames.Idle, conker.Clip());

        game.LandOn(conker).Run("3");

        Assert.Equal(ClipNames.IdleFly, conker.Clip());
    }

    /// <summary>
    /// In the second row the wall is farther from the conker than Hob is, three cells against two,
    /// yet it still keeps him from being seen.
    /// </summary>
    [Theory]
    [InlineData("#..........H..e..#", true)]
    [InlineData("#..........#H.e..#", false)]
    public void A_charger_does_not_see_Hob_before_a_wall_within_its_sight_even_nearer(string row, bool sees)
    {
        var game = Begin($"{row}\n##################", PowerForm.Big, ('e', "conker"));
        var conker = game.Awake<EnemyE00>();
        game.Hob.neverDie = true;

        game.Run("30");

        Assert.Equal(sees, conker.EnemyState.RunReady);
    }

    [Theory]
    [InlineData("shortbread", true)]
    [InlineData("coin-tin", false)]
    public void A_charging_conker_goes_through_shortbread_but_is_stopped_by_a_tin(string block, bool breaks)
    {
        var game = Begin("#.....z...H..e#\n###############", PowerForm.Big, ('e', "conker"), ('z', block));
        var (conker, target) = (game.Awake<EnemyE00>(), game.Named(block).Single());
        game.Hob.neverDie = true;

        // At 4.5 units a second the 0.4 seconds carry a conker about 1.8 units, enough to pass a
        // block that breaks. Against the tin it has stopped charging by then.
        game.Until(() => conker.Position.X - target.X < 1).Wait(0.4f);

        Assert.Equal((breaks, breaks), (conker.Position.X < target.X, conker.EnemyState.RunFast));
        // The tin gives up a coin when it is hit, the shortbread none.
        Assert.Equal(breaks ? 0 : 1, game.Manager.Coin);
    }

    [Theory]
    [InlineData("conker", true)]
    [InlineData("pill-bug", false)]
    public void Only_the_conker_can_be_stomped_as_it_winds_up(string kind, bool squashed)
    {
        var game = Begin("#.....H..e#\n###########", kind);
        var charger = game.Awake().Single();

        // Landing on a pill-bug in its wind-up hurts Hob, who drops to the small form; a conker is
        // squashed and he stays big.
        game.Until(() => charger.Clip() == ClipNames.RunReady).LandOn(charger).Run("3");

        Assert.Equal(squashed, charger.EnemyState.Die2);
        Assert.Equal(squashed ? PowerForm.Big : PowerForm.Small, game.Hob.status);
    }

    [Theory]
    [InlineData("thistle")]
    [InlineData("kettle")]
    public void A_bump_from_below_tosses_a_walker_that_it_does_not_hurt(string kind)
    {
        // The zone is only 0.2 wide, so the walker steps into it from the right and is tossed once
        // it gets there.
        const string Bump = "{ tag = 'BrickUp', BoxCollider = { Size = [0.2, 0.8], IsTrigger = true } }";
        var game = Begin("H#.....z.e.\n###########", PowerForm.Big, ('z', Bump), ('e', kind));
        var enemy = game.Awake().Single();

        // It must rise over 1 from its walking height of 0.8, and be back down within 30 ticks of
        // that.
        game.Until(() => enemy.Position.Y > 1, ticks: 120).Until(() => enemy.Position.Y < 0.81f, ticks: 30);
    }

    [Theory]
    [InlineData("Stompable2", false)]
    [InlineData("StompableBig", true)]
    public void Only_the_big_sensor_counts_a_Hob_who_rises_through_it(string sensor, bool counts)
    {
        var entry = $"{{ name = 'Sensor', BoxCollider.IsTrigger = true, {sensor}.PlayerMask = ['Player'] }}";
        // Hob stands two cells under the sensor and has five ticks to settle on the floor before
        // he jumps.
        var game = Begin("e\n.\nH\n#", entry, PowerForm.Small).Run("5");
        var stomps = game.World.FindNamed("Sensor")!.Require<StompSensor>();

        // The hit flag is read after each of the 20 ticks, so one that lasts a single tick is
        // still counted.
        var hits = Enumerable.Range(0, 20).Select(_ => game.Run("1 jump")).Count(_ => stomps.hit);

        Assert.Equal(counts, hits > 0);
    }

    /// <summary>
    /// The small sensor must count Hob although the blocker is still there. The big one must miss
    /// him even when the blocker is taken away just before he arrives, since the blocker has
    /// already spent it.
    /// </summary>
    [Theory]
    [InlineData("Stompable2", false, true)]
    [InlineData("StompableBig", true, false)]
    public void What_else_is_in_the_fan_passes_for_the_small_sensor_and_spends_the_big_one(
        string sensor,
        bool goesAsHobNears,
        bool counts
    )
    {
        var entry =
            $"{{ name = 'Sensor', BoxCollider = {{ Size = [2.4, 0.4], IsTrigger = true }}, {sensor}.PlayerMask = ['Player', 'Ground'] }}";
        var game = Begin(Drop, entry, PowerForm.Small);
        var stomps = game.World.FindNamed("Sensor")!.Require<StompSensor>();
        var fan = stomps.Require<BoxCollider>().Bounds;
        // Something solid over the left end of the fan, clear of Hob's way down.
        var blocker = game.World.Create("Blocker", new(fan.Min.X, fan.Max.Y + 0.1f));
        blocker.Layer = Layers.Ground;
        blocker.Add(new BoxCollider { Size = new(0.4f, 0.1f) });

        // Stops with Hob's feet less than 0.6 above the fan, so that the blocker, where it is to
        // go, goes just before he reaches it.
        game.Until(() => game.Hob.Require<BoxCollider>().Bounds.Min.Y - fan.Max.Y < 0.6f);
        if (goesAsHobNears)
            blocker.Remove();
        var hits = Enumerable.Range(0, 30).Select(_ => game.Run("1")).Count(_ => stomps.hit);

        Assert.Equal(counts, hits > 0);
    }

    [Theory]
    [InlineData("conker", true)]
    [InlineData("stove", true)]
    [InlineData("pop-bottle", false)]
    [InlineData("bramble", false)]
    [InlineData("toad", false)]
    [InlineData("limpet", false)]
    [InlineData("{ template = 'gnat', EnemyE18.RayLength = 0 }", false)]
    public void Most_kinds_are_removed_as_soon_as_they_are_below_the_level(string kind, bool removed)
    {
        var game = Begin(Field, kind);
        var enemy = game.Awake().Single();

        // The enemy is put straight under the level, so no walking, gliding or falling is needed
        // to get it there. Two ticks are enough for those kinds that are removed at once.
        enemy.Position = new(enemy.Position.X, -10.2f);
        game.Run("2");

        Assert.Equal(removed, enemy.IsRemoved);
    }

    [Fact]
    public void Without_a_player_an_enemy_says_so_and_ignores_everything()
    {
        // The scene has a snail and a wide patch of lava but no Hob. Neither is given a place, so
        // the lava lies over the snail.
        var game = Play.Toml(
            """
            object = [
              { template = "snail", EnableE00 = false },
              { tag = "Lava", BoxCollider = { Size = [3, 3], IsTrigger = true } },
            ]
            """
        );

        game.Run("5");

        // The log must carry this very text, so a change of its wording has to be made here too.
        Assert.Contains("Couldn't find an object with tag 'Player'", game.World.Host.RecentLog);
        // The lava that would set a snail alight leaves it unharmed while there is no player.
        Assert.False(game.Named("snail").Single().Require<Enemy>().EnemyState.Dead);
    }
}
