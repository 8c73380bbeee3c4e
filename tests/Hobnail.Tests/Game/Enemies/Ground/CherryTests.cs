/*
 * Follows the cherry, an enemy that walks and rests until the sight of Hob or a stomp lights its
 * fuse, and then blows up. The tests steer Hob with scripted moves and wait on the cherry's state
 * flags: Walk and Idle, Dying while the fuse burns, Blow for the blast, and Frozen. They cover the
 * blast's reach, carrying and throwing, and how ice interrupts each phase.
 */
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Ground;

public sealed class CherryTests
{
    const string Bystander = "{ template = 'pop-bottle', Launcher.timeIdle = 99 }";
    /// <summary>
    /// With no sight ray it isn't lit by seeing Hob, so the tests decide when a stomp lights it.
    /// </summary>
    const string Blind = "{ template = 'cherry', AISimpleWalk.RayLength = 0 }";

    [Fact]
    public void It_strolls_and_rests_within_its_range_and_harms_nothing_by_waking()
    {
        var game = Begin("H........ep.\n############", PowerForm.Big, ('e', "cherry"), ('p', Bystander));
        // The starting position is kept as the centre of the range that the walk is measured
        // against.
        var (cherry, post) = (game.Awake<EnemyE06>(), game.Awake<EnemyE06>().Position.X);
        var neighbour = game.Awake<Launcher>();

        var rest = game.Until(() => cherry.EnemyState.Idle).Run("2").Awake<EnemyE06>().Position;
        Assert.Equal(rest, game.Wait(0.5f).Awake<EnemyE06>().Position);
        game.Until(() => cherry.EnemyState.Walk);
        // Twenty samples a second apart cover several walks and rests, not just one stretch.
        for (var second = 0; second < 20; second++)
            Assert.InRange(game.Wait(1).Awake<EnemyE06>().Position.X - post, -2.5f, 2.5f);
        Assert.False(neighbour.EnemyState.Dead);
    }

    [Fact]
    public void The_sight_of_Hob_lights_it_and_its_blast_hurts_him_for_no_points()
    {
        var game = Begin(Field, "cherry");
        var cherry = game.Awake<EnemyE06>();
        game.Until(() => cherry.EnemyState.Dying, "right");
        game.Until(() => cherry.Position.X - game.Hob.Position.X < 0.9f, "right");

        game.Until(() => cherry.EnemyState.Blow);
        // The blast has begun but hasn't hurt Hob yet. He turns Small within the half second
        // before the cherry is gone.
        Assert.Equal(PowerForm.Big, game.Hob.status);
        Assert.Equal(0.5, game.SecondsUntil(() => game.Awake().Count == 0), 0.05);
        Assert.Equal((PowerForm.Small, 0), (game.Hob.status, game.Manager.Points));
    }

    [Fact]
    public void Thrown_it_passes_through_enemies_and_blows_up_those_where_it_lands()
    {
        var game = Begin(
            "#..H..e..x...x.....#\n####################",
            PowerForm.Big,
            ('e', "cherry"),
            ('x', Bystander)
        );
        var (cherry, near, far) = (game.Awake<EnemyE06>(), game.Awake()[1], game.Awake()[2]);
        game.Until(() => cherry.EnemyState.Dying).Lift(cherry);

        // Hob throws while the near bystander is less than 1.5 units ahead, so the cherry has to
        // cross it on the way to the far one.
        game.Until(() => near.Position.X - cherry.Position.X < 1.5f, "right").ThrowTo(1);
        game.Until(() => cherry.EnemyState.Blow, ticks: 60).Run("4");

        Assert.Equal((false, true), (near.EnemyState.Dead, far.EnemyState.Dead));
    }

    [Fact]
    public void A_stomp_lights_it_even_in_flames_and_Hob_may_then_lift_it()
    {
        var game = Begin(Drop, Blind);
        var cherry = game.Awake<EnemyE06>();
        // Letting Hob fall close first leaves him little way to go, so his stomp comes while the
        // cherry is still burning.
        game.Until(() => game.Hob.Position.Y - cherry.Position.Y < 1.6f);

        game.Cover(cherry, Tags.Lava).LandOn(cherry);

        Assert.True(cherry.EnemyState is { DieBurn: true, Dying: true });
        Assert.Equal((true, Layers.Liftable), (cherry.Hold.Active, cherry.Object.Layer));
    }

    [Fact]
    public void Carried_too_long_it_blows_up_in_Hobs_hands()
    {
        var game = Begin("#..H..e....#\n############", "cherry");
        var cherry = game.Awake<EnemyE06>();

        game.Until(() => cherry.EnemyState.Dying).Lift(cherry).Until(() => cherry.EnemyState.Blow).Run("5");

        Assert.Equal((PowerForm.Small, false), (game.Hob.status, game.Hob.BehaviorState.HoldBottom));
    }

    [Fact]
    public void Ice_puts_its_fuse_out_for_good_and_it_can_be_lit_again()
    {
        var game = Begin(Drop, Blind, PowerForm.Ice);
        var cherry = game.Awake<EnemyE06>();
        // Hob steps off to the left, then taps right so that he faces the cherry before he shoots.
        game.LandOn(cherry).StepAside(-1).Run("8 left, 2 right");
        Assert.True(cherry.EnemyState.Dying);

        game.Until(() => cherry.EnemyState.Frozen, "fire", ticks: 90);
        Assert.Equal(6, game.SecondsUntil(() => !cherry.EnemyState.Frozen), 0.1);
        // Two ticks after the thaw neither flag may return, so the old fuse doesn't resume where
        // the ice stopped it.
        Assert.False(game.Run("2").Awake<EnemyE06>().EnemyState is { Dying: true } or { Blow: true });

        game.LandOn(cherry);
        // The second stomp starts a whole fuse: the blast comes a full TimeDying later, not after
        // what was left of the first.
        Assert.Equal(cherry.TimeDying, game.SecondsUntil(() => cherry.EnemyState.Blow), 0.1);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Thawed_it_rests_and_walks_on_only_if_it_was_frozen_while_walking(bool inRest, bool walksOn)
    {
        var game = Begin(Field, Blind, PowerForm.Ice);
        var cherry = game.Awake<EnemyE06>();
        game.Until(() => inRest ? cherry.EnemyState.Idle : cherry.EnemyState.Walk);

        game.Run("1 fire").Until(() => cherry.EnemyState.Frozen, ticks: 60).Until(() => !cherry.EnemyState.Frozen);
        Assert.True(game.Run("1").Awake<EnemyE06>().EnemyState.Idle);

        // The wait outlasts the longest possible rest, so a cherry that is going to walk on has
        // started by now. One frozen in its rest is still not walking.
        Assert.Equal(walksOn, game.Wait(cherry.MaxTimeIdle + 0.1f).Awake<EnemyE06>().EnemyState.Walk);
    }

    [Fact]
    public void Lit_after_a_thaw_it_bears_Hob_no_higher_than_before()
    {
        // Both heights come from new games that differ only in the thaw, so a collider left higher
        // by the ice would show as a gap over 0.05.
        Assert.Equal(StandingHeight(thawed: false), StandingHeight(thawed: true), 0.05);

        static float StandingHeight(bool thawed)
        {
            var game = Begin(Field, Blind, PowerForm.Ice);
            var cherry = game.Awake<EnemyE06>();
            if (thawed)
                game.Attack(cherry).Until(() => !cherry.EnemyState.Frozen);
            // The first landing lights the cherry and the second sets Hob on top of it, where his
            // height can be measured.
            game.LandOn(cherry).StepAside(-1).LandOn(cherry).Run("10");
            Assert.True(cherry.EnemyState.Dying);
            // Measured from the bottom of Hob's box, so it is the height of the surface he stands
            // on above the cherry's position.
            return game.Hob.Require<BoxCollider>().Bounds.Min.Y - cherry.Position.Y;
        }
    }
}
