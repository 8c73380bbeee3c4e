/*
 * Covers the enemies whose behaviour is a timed round of phases: mole, ferret, stove, pop-bottle,
 * snowman and toad. The first tests check what they share: phase lengths, freezing and thawing,
 * and being thrown or knocked out in the ice. The rest follow the ferret, launcher, mole and toad
 * through their own cases. Many start from Freeze, which returns a running game with the enemy
 * already struck by ice. Times are in seconds of game time, while the numbers given to Run and to
 * ticks count steps, 60 to the second.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Ice;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Level.Bombs;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Ground;

/// <summary>The kinds that go round their phases by the clock.</summary>
public sealed class CycleTests
{
    /// <summary>
    /// The inner wall keeps Hob on the left, apart from the enemy, so the round runs undisturbed.
    /// </summary>
    const string Pen = """
        #H..#..........#
        #...#..........#
        #...#......e...#
        ################
        """;

    /// <summary>
    /// Each text lists clip names with their seconds in playing order, starting with the clip shown
    /// at load. The mole's adds up to 1.8 + 0.6 + 2.6 + 0.6 = 5.6 seconds.
    /// </summary>
    [Theory]
    [InlineData("mole", "Walk Digging 1.8, Dig Up 0.6, Walk 2.6, Dig Down 0.6")]
    [InlineData("ferret", "Idle 7, Throw Ready 0.45, Throw 0.65, Throw Cancel 0.45")]
    [InlineData("stove", "Idle 4, Attack 0.9")]
    [InlineData("pop-bottle", "Idle 1.6, Attack 1")]
    [InlineData("snowman", "Idle 2.4, Attack 1")]
    [InlineData("toad", "Idle 2, Attack 0.7")]
    public void It_goes_round_its_phases(string kind, string round)
    {
        var game = Begin(Pen, kind);
        var enemy = game.Awake().Single();

        // The round is played twice, so the step from the last phase back to the first is checked
        // too.
        foreach (var phase in $"{round}, {round}".Split(", "))
        {
            // Clip names can hold spaces, so the split is at the last one: "Walk Digging 1.8"
            // gives "Walk Digging" and 1.8.
            var clip = phase[..phase.LastIndexOf(' ')];
            Assert.Equal(clip, enemy.Clip());
            Assert.Equal(double.Parse(phase[clip.Length..]), game.SecondsUntil(() => enemy.Clip() != clip), 0.04);
        }
    }

    [Theory]
    [InlineData("mole", ClipNames.WalkDigging, 1.8)]
    [InlineData("ferret", ClipNames.Idle, 7)]
    [InlineData("stove", ClipNames.Idle, 4)]
    [InlineData("snowman", ClipNames.Idle, 2.4)]
    [InlineData("toad", ClipNames.Idle, 2.0)]
    public void Ice_stops_the_round_and_the_thaw_starts_it_afresh(string kind, string first, double seconds)
    {
        var (game, enemy) = Freeze(kind);
        var place = enemy.Position;

        // The ice lasts about six seconds, so at 5.5 the enemy must still be frozen, and 40 ticks
        // are enough to see it thaw.
        game.Wait(5.5f);
        Assert.Equal((place, ClipNames.Frozen), (enemy.Position, enemy.Clip()));
        game.Until(() => enemy.Clip() == first, ticks: 40);
        // The first phase runs its full length after the thaw, whatever part of the round the ice
        // cut short.
        Assert.Equal(seconds, game.SecondsUntil(() => enemy.Clip() != first), 0.04);
    }

    /// <summary>
    /// flies marks the kinds that become lethal in the air and die on landing for 50 points. The
    /// pop-bottle does neither.
    /// </summary>
    [Theory]
    [InlineData("mole", true, true)]
    [InlineData("ferret", true, false)]
    [InlineData("stove", true, false)]
    [InlineData("pop-bottle", false, false)]
    public void A_thrown_block_is_lethal_and_dies_where_it_lands_but_a_launcher_is_only_put_down(
        string kind,
        bool flies,
        bool shatters
    )
    {
        var (game, enemy) = Freeze(kind);
        game.Lift(enemy).ThrowTo(1).Run("2");
        Assert.Equal((flies, flies), (enemy.IsLethal, enemy.CollectsDiamonds));

        game.Wait(0.6f);
        Assert.Equal((flies, flies ? 50 : 0), (enemy.EnemyState.Die1, game.Manager.Points));
        // One cube is left for the mole, whose ice is breaking up, and for the pop-bottle, which
        // is still frozen. For the ferret and the stove there is not exactly one.
        Assert.Equal(shatters || !flies, game.All<CubeIce>().Count == 1);
    }

    [Theory]
    [InlineData("mole")]
    [InlineData("ferret")]
    [InlineData("stove")]
    [InlineData("pop-bottle")]
    [InlineData("snowman")]
    public void Knocked_out_in_the_ice_it_takes_its_cube_and_its_top_along_on_the_arc(string kind)
    {
        var (game, enemy) = Freeze(kind);
        var place = enemy.Position;

        // The shot is spawned on the enemy itself, so the hit needs no aim from Hob and comes
        // within five ticks.
        game.World.Spawn(game.World.Template("fire-shot").Root, enemy.Position);
        game.Until(() => enemy.EnemyState.Die1, ticks: 5).Wait(0.5f);

        Assert.NotEqual(place, enemy.Position);
        Assert.Equal((Layers.Liftable, true), (enemy.Object.Layer, enemy.Object.Child("ground")!.Active));
        // The cube must still be a child of the enemy, or it would stay behind as the body flies
        // off.
        Assert.Same(enemy.Object, game.The<CubeIce>().Object.Parent);
        game.Until(() => enemy.Object.IsRemoved, ticks: 95);
    }

    [Fact]
    public void A_ferret_blasted_out_of_its_hamper_stands_up_to_its_full_height_as_it_falls()
    {
        var game = Begin(Pen, "ferret");
        var ferret = game.Awake<EnemyE07B>();
        var box = ferret.Require<BoxCollider>();
        game.Run("30");
        // This is the low box of a ferret in hiding. The blast must swap it for the tall one
        // although the ferret never rose.
        Assert.Equal((0.8f, 0.35f), (box.Size.Y, box.Offset.Y));

        game.Cover(ferret, Tags.Boom);

        Assert.True(ferret.EnemyState.Die1);
        Assert.Equal((1.4f, 0.68f), (box.Size.Y, box.Offset.Y));
    }

    [Fact]
    public void A_launcher_let_go_of_hangs_where_Hob_left_it_but_bears_him_no_more()
    {
        var (game, bottle) = Freeze("pop-bottle");
        game.Lift(bottle).ThrowTo(1).Run("4 left, 10");
        var place = bottle.Position;

        game.LandOn(bottle).Run("20");

        Assert.Equal(place, bottle.Position);
        // Hob's feet end up below the launcher's position, so he fell past it instead of standing
        // on it.
        Assert.True(game.Hob.Require<BoxCollider>().Bounds.Min.Y < place.Y);
    }

    [Fact]
    public void A_mole_underground_passes_under_Hob_and_his_shots()
    {
        // Nine seconds of digging in place of 1.8 keep the mole underground for the whole test.
        var game = Begin(Field, "{ template = 'mole', EnemyE07.TimeWalkDigging = 9 }", PowerForm.Fire);
        var mole = game.Awake<EnemyE07>();

        game.Attack(mole).LandOn(mole).Until(() => mole.Position.X < game.Hob.Position.X - 1);

        Assert.Equal((false, PowerForm.Fire), (mole.EnemyState.Dead, game.Hob.status));
    }

    /// <param name="wait">How far into its walk on the surface Hob begins to shoot.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2.2f, true)]
    public void A_mole_frozen_as_it_digs_down_is_underground_in_its_ice_once_the_dig_is_done(float wait, bool spared)
    {
        // The mole starts to the right of Hob and walks away from him, with a long floor ahead, so
        // it doesn't bump into him before he shoots.
        var game = Begin(
            "#......H.e..............#\n#########################",
            "{ template = 'mole', AISimpleWalk.GoesRightInitially = true }",
            PowerForm.Ice
        );
        var mole = game.Awake<EnemyE07>();
        // The surface walk lasts 2.6 seconds. Shooting at once freezes the mole above ground;
        // waiting 2.2 leaves only 0.4, so the ice catches it at the dig. The last 0.7 outlasts the
        // 0.6 of digging down.
        game.Until(() => mole.Clip() == ClipNames.Walk).Wait(wait).Attack(mole).Wait(0.7f);
        Assert.True(mole.EnemyState.Frozen);

        // A fire shot on the spot shows where the mole counts as being: it is knocked out above
        // ground and spared below.
        game.World.Spawn(game.World.Template("fire-shot").Root, mole.Position);
        game.Run("3");

        Assert.Equal(!spared, mole.EnemyState.Die1);
    }

    [Fact]
    public void A_risen_ferret_is_tall_and_can_be_stomped()
    {
        var game = Begin("#......H.e.....#\n################", "ferret");
        var ferret = game.Awake<EnemyE07B>();

        // The ferret hides for seven seconds, so at 6.5 Hob sets off just before it rises.
        game.Wait(6.5f).LandOn(ferret).Run("2");

        Assert.InRange(game.Hob.Require<BoxCollider>().Bounds.Min.Y - ferret.Position.Y, 1.3f, 2.2f);
        Assert.Equal((true, Layers.Liftable), (ferret.EnemyState.Die2, ferret.Object.Layer));
        Assert.Equal(1, game.SecondsUntil(() => !ferret.Object.Exists()), 0.1);
    }

    [Fact]
    public void A_ferret_that_thaws_in_Hobs_hands_stays_there_until_he_throws_it_to_its_end()
    {
        var (game, ferret) = Freeze("ferret");

        // The thaw doesn't stop the ferret's round: it reaches its rise while still held, and even
        // then it stays Hob's child.
        game.Lift(ferret).Until(() => ferret.Clip() == ClipNames.ThrowReady).Run("5");
        Assert.Same(game.Hob.Object, ferret.Object.Parent);

        game.ThrowTo(1).Until(() => ferret.EnemyState.Die1, ticks: 60);
    }

    /// <param name="wait">How far into the rise, or into the throw, Hob begins to shoot.</param>
    [Theory]
    [InlineData(ClipNames.ThrowReady, 0, false)]
    [InlineData(ClipNames.Throw, 0, true)]
    [InlineData(ClipNames.Throw, 0.55f, true)]
    public void A_ferret_frozen_on_its_way_down_rises_seven_seconds_after_it_would_have_hidden(
        string phase,
        float wait,
        bool sinking
    )
    {
        var game = Begin("#.....H.e......#\n################", "ferret", PowerForm.Ice);
        var ferret = game.Awake<EnemyE07B>();
        // Hob stands close to a throwing ferret, so he is kept from dying before the thaw.
        game.Hob.neverDie = true;
        game.Until(() => ferret.Clip() == phase);
        // Taken as the phase begins, before the wait and the shot, because the sinking cases are
        // timed from here and not from the thaw.
        var began = game.World.Clock.Time;
        game.Wait(wait).Attack(ferret).Until(() => !ferret.EnemyState.Frozen);
        var thawed = game.World.Clock.Time;

        game.Until(() => ferret.Clip() == ClipNames.ThrowReady);

        // Down by the end of the throw and the sinking, ice or no ice, and then hidden for its seven seconds.
        Assert.Equal(sinking ? began + 0.65 + 0.45 + 7 : thawed + 7, game.World.Clock.Time, 0.05);
    }

    /// <summary>
    /// The empty text leaves Hob facing as he was, and the other walks him left for eight ticks to
    /// turn him round.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("8 left")]
    public void A_ferret_in_Hobs_hands_throws_at_him_whichever_way_he_turns(string turn)
    {
        var (game, ferret) = Freeze("ferret");
        game.Lift(ferret).Until(() => !ferret.EnemyState.Frozen).Run(turn);

        // Nine seconds cover the seven of hiding, 0.45 of rising and 0.65 of throwing, 8.1 in
        // total.
        game.Until(() => game.All<FireBoom>().Count == 1, ticks: 9 * 60);

        var toHob = game.Hob.Position.X - ferret.Position.X;
        // The product is positive only if the shot's speed and the way to Hob have the same sign,
        // which holds on either side of him.
        Assert.True(toHob * game.The<FireBoom>().Speed.X > 0);
    }

    [Fact]
    public void A_toad_leaps_three_tiles_and_turns_from_a_wall_before_it_leaps()
    {
        // The toad sits right beside a wall on its left, so its first leap can only cover three
        // tiles if it turns to the right beforehand.
        var game = Begin("#H.#.......#\n#..#.......#\n#..#e......#\n############", "toad");
        var toad = game.Awake<EnemyE11>();
        var seat = toad.Position;

        // A rest of 2 seconds and a leap of 0.7 end at 2.7, and the next leap begins at 4.7, so
        // exactly one leap is over by now.
        game.Wait(3.2f);

        Assert.Equal(seat.Y, toad.Position.Y, 0.01f);
        Assert.Equal(2.4f, toad.Position.X - seat.X, 0.2f);
    }

    [Fact]
    public void A_toad_frozen_in_its_leap_hangs_and_stays_in_Hobs_hands_at_the_thaw_until_he_throws_it()
    {
        // With no sideways speed the toad leaps straight up, and the shot meets it in the air
        // above its starting place.
        var game = Begin(
            "#..H...e....#\n#############",
            "{ template = 'toad', EnemyE11.SpeedAttack = [0, 3] }",
            PowerForm.Ice
        );
        var toad = game.Awake<EnemyE11>();
        game.Until(() => toad.EnemyState.Attack).Attack(toad);
        var place = toad.Position;
        Assert.True(place.Y > 0.9f);

        game.Wait(2);
        Assert.Equal(place, toad.Position);
        game.Lift(toad).Until(() => !toad.EnemyState.Frozen).Wait(1);
        Assert.Same(game.Hob.Object, toad.Object.Parent);

        game.ThrowTo(1).Until(() => toad.EnemyState.Die1, ticks: 60);
    }

    [Fact]
    public void A_burning_toad_still_leaps()
    {
        var game = Begin(Field, "toad");
        var toad = game.Awake<EnemyE11>();
        // The lava comes once the leap has begun, so the movement measured next happens while the
        // toad burns.
        game.Until(() => toad.EnemyState.Attack).Cover(toad, Tags.Lava);
        var seat = toad.Position;

        game.Wait(0.3f);

        Assert.True(toad.EnemyState.DieBurn);
        Assert.True(Math.Abs(toad.Position.X - seat.X) > 0.2f);
    }

    [Fact]
    public void A_knocked_out_toad_is_off_the_screen_when_it_goes_and_stays_in_the_level()
    {
        var game = Begin(Field, "toad", PowerForm.Fire);
        var toad = game.Awake<EnemyE11>();

        game.Attack(toad).Wait(0.9f);
        // The toad has to be out of view by this time, because it is switched off afterwards
        // rather than removed; the last check finds it existing but inactive.
        Assert.False(toad.Object.IsVisible);
        game.Wait(3);

        Assert.Equal((true, false), (toad.Object.Exists(), toad.Object.Active));
    }

    [Fact]
    public void A_toad_thrown_up_falls_back_and_dies_where_it_lands_in_ice_that_shatters()
    {
        var (game, toad) = Freeze("toad");
        // Holding up while he fires makes Hob throw straight upwards, so the toad must land at the
        // x it had in the air.
        game.Lift(toad).Run("3 up, 1 fire, 10");
        var x = toad.Position.X;
        Assert.True(toad.Velocity().Y > 0);

        game.Until(() => toad.EnemyState.Die1, ticks: 120);
        Assert.Equal(x, toad.Position.X, 0.1);
        // The cube plays its breaking clip first and is gone only 0.75 seconds later, so both
        // moments are checked.
        Assert.Equal(ClipNames.SmallCubeDie, game.Run("1").The<CubeIce>().Require<SpriteAnimator>().Clip);
        Assert.Empty(game.Wait(0.75f).All<CubeIce>());
    }

    [Fact]
    public void A_squashed_toad_lies_flat_for_two_seconds_and_takes_no_second_stomp()
    {
        // Zero leap speed keeps the toad in place under Hob.
        var game = Begin(Drop, "{ template = 'toad', EnemyE11.SpeedAttack = [0, 0] }");
        var toad = game.Awake<EnemyE11>();

        game.LandOn(toad);
        Assert.Equal((50, 0.3f, ClipNames.Idle), (game.Manager.Points, toad.Object.LocalScale.Y, toad.Clip()));
        // With its stomp sensor off, the flattened toad can't be stomped again for more points
        // during its two seconds.
        Assert.False(toad.Require<StompSensor>().teen);
        Assert.Equal(2, game.SecondsUntil(() => toad.IsRemoved), 0.05);
    }

    [Fact]
    public void A_frozen_toad_knocked_out_keeps_its_ice_and_its_top_as_it_tumbles_away()
    {
        var (game, toad) = Freeze("toad");
        var place = toad.Position;

        game.Cover(toad, Tags.Boom);
        Assert.True(toad.EnemyState.Die1);
        Assert.Equal((Layers.Liftable, true), (toad.Object.Layer, ((EnemyE11)toad).ground.Active));
        Assert.Single(game.All<CubeIce>());
        Assert.True(Vector2.Distance(place, game.Wait(0.5f).Awake<EnemyE11>().Position) > 1);
        // The half second above and this 0.6 make 1.1 seconds, by which time the toad must be
        // switched off.
        game.Wait(0.6f);
        Assert.False(toad.Object.Active);
    }

    [Fact]
    public void A_frozen_toad_knocked_out_in_Hobs_hands_leaves_them()
    {
        var (game, toad) = Freeze("toad");
        game.Lift(toad);

        game.Cover(toad, Tags.Boom);

        Assert.True(toad.EnemyState.Die1);
        Assert.Null(toad.Object.Parent);
        // Hob's hold flag must clear together with the parent link, or he would go on carrying
        // nothing.
        Assert.False(game.Hob.BehaviorState.HoldBottom);
    }

    /// <summary>
    /// Brings Hob within three units of the enemy and shoots it with ice. He can't die on the way,
    /// so a hit from the enemy doesn't spoil the setup.
    /// </summary>
    static (Play Game, Enemy Enemy) Freeze(string kind)
    {
        var game = Begin("#.....H......e..........#\n#########################", kind, PowerForm.Ice);
        var enemy = game.Awake().Single();
        game.Hob.neverDie = true;
        // The mole moves about by itself, so for it this wait ends at once and Hob stays where he
        // is.
        game.Until(() => enemy.Position.X - game.Hob.Position.X < 3 || enemy is EnemyE07, "right");
        // The shot must wait until the enemy is on the Enemy layer; a mole underground lets shots
        // pass.
        game.Until(() => enemy.Object.Layer == Layers.Enemy);
        return (game.Attack(enemy), enemy);
    }
}
