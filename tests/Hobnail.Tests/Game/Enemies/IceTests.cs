/*
 * Checks what an enemy does once Hob's ice has caught it: hang as a platform, ride in his hands,
 * fly and shatter when thrown, crack under fire, or thaw and carry on. Many tests start from
 * Freeze, which returns the game and the frozen enemy; the others call Begin for a level of their
 * own. Times are measured on the game clock from the moment of freezing, because the ice lasts
 * about six seconds and several scenes depend on how much of that is left. EnemyState tells the
 * enemy's condition, while the CubeIce object and the child named "ground" tell whether the ice
 * and its platform are there.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Ice;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies;

/// <summary>Frozen enemies: as steps, as loads and as missiles.</summary>
public sealed class IceTests
{
    [Theory]
    [InlineData("conker", ClipNames.Idle)]
    [InlineData("winged-thistle", ClipNames.IdleFly)]
    [InlineData("gliding-thistle", ClipNames.IdleBullet)]
    [InlineData("winged-pill-bug", ClipNames.IdleFly)]
    [InlineData("winged-snail", ClipNames.IdleFly)]
    [InlineData("gliding-snail", ClipNames.IdleBullet)]
    [InlineData("ladybird", ClipNames.Idle)]
    [InlineData("kettle", ClipNames.Idle)]
    [InlineData("gliding-kettle", ClipNames.IdleBullet)]
    [InlineData("winged-humbug", ClipNames.IdleFly)]
    [InlineData("toad", ClipNames.Idle)]
    [InlineData("pop-bottle", ClipNames.Idle)]
    public void A_frozen_enemy_hangs_where_it_is_and_bears_Hob_until_it_thaws(string kind, string thawed)
    {
        var (game, enemy) = Freeze(kind);
        var (frozenAt, place) = (game.World.Clock.Time, enemy.Position);

        // Hob walks to within 2 units before he jumps; the wait of a second then shows that his
        // weight does not push the enemy down.
        game.Until(() => place.X - game.Hob.Position.X < 2, "right").LandOn(enemy).Wait(1);
        Assert.Equal(place, enemy.Position);
        Assert.InRange(game.Hob.Require<BoxCollider>().Bounds.Min.Y - place.Y, 0.74f, 0.81f);
        Assert.Equal(PowerForm.Ice, game.Hob.status);

        // He leaves to the left before the thaw, so that he is not standing on the enemy when it
        // comes alive.
        game.Until(() => !enemy.EnemyState.Frozen, "left");
        Assert.Equal(6, game.World.Clock.Time - frozenAt, 0.1);
        game.Run("3");
        Assert.Equal(thawed, enemy.Clip());
        Assert.Empty(game.All<CubeIce>());
    }

    [Theory]
    [InlineData("cherry")]
    [InlineData("stove")]
    public void A_tall_cube_bears_Hob_on_its_top(string kind)
    {
        var (game, enemy) = Freeze(kind);

        // The extra 14 ticks of jump give Hob height before he steers onto a cube about 1.5 units
        // tall.
        game.Until(() => enemy.Position.X - game.Hob.Position.X < 2, "right").Run("14 jump").LandOn(enemy).Run("20");

        var feet = game.Hob.Require<BoxCollider>().Bounds.Min.Y;
        Assert.Equal(1.5, feet - enemy.Position.Y, 0.06);
        Assert.Equal(feet, game.The<CubeIce>().Require<BoxCollider>().Bounds.Max.Y, 0.06);
    }

    [Fact]
    public void A_blow_that_only_grazes_the_lid_breaks_the_cube_and_leaves_the_enemy_frozen()
    {
        var (game, enemy) = Freeze("conker");
        var blow = new BoxCollider { Size = new(0.1f), IsTrigger = true };
        // The blow is a trigger 0.1 across, set one unit above the enemy's position, so it reaches
        // the ice without touching the enemy inside. That is why the cube goes but Dead stays
        // false.
        game.World.Create("Blow", enemy.Position + new Vector2(0, 1)).Add(blow).Object.Tag = Tags.Kill;

        Assert.Equal(1.2, game.SecondsUntil(() => game.All<CubeIce>().Count == 0), 0.1);
        Assert.True(enemy.EnemyState is { Frozen: true, Dead: false });
    }

    [Theory]
    [InlineData("conker", -1)]
    [InlineData("conker", 1)]
    [InlineData("thistle", -1)]
    [InlineData("thistle", 1)]
    [InlineData("snail", -1)]
    [InlineData("kettle", 1)]
    [InlineData("humbug", 1)]
    [InlineData("toad", -1)]
    public void A_thrown_block_flies_the_way_Hob_faces_and_shatters_where_it_lands(string kind, float side)
    {
        var (game, enemy) = Freeze(kind);
        game.Lift(enemy).ThrowTo(side).Until(() => enemy.EnemyState.Die1, ticks: 60).Run("1");

        // The distance is taken along the throw, so a block flying the wrong way would be negative
        // and fail in either direction.
        Assert.InRange((enemy.Position.X - game.Hob.Position.X) * side, 4, 6);
        Assert.Equal(ClipNames.SmallCubeDie, game.The<CubeIce>().Require<SpriteAnimator>().Clip);
        Assert.Empty(game.Wait(0.75f).All<CubeIce>());
        Assert.Equal(50, game.Manager.Points);
    }

    [Theory]
    [InlineData("thistle")]
    [InlineData("humbug")]
    [InlineData("cherry")]
    [InlineData("mole")]
    [InlineData("ferret")]
    [InlineData("stove")]
    public void A_block_thrown_while_it_rests_on_something_lands_there_and_then(string kind)
    {
        var (game, enemy) = Freeze(kind);
        game.Lift(enemy);
        // A sill just under the load, as where Hob stands at the foot of a step.
        var load = enemy.Require<BoxCollider>().Bounds;
        // The sill is 0.5 tall, so with its centre 0.26 under the load its top lies 0.01 below it.
        // The block is as good as resting there before it is thrown.
        var sill = game.World.Create("Sill", new(load.Center.X, load.Min.Y - 0.26f));
        sill.Layer = Layers.Ground;
        sill.Add(new BoxCollider { Size = new(0.6f, 0.5f) });
        var place = enemy.Position.X;

        // The kinds do not all end alike: an EnemyE06State may report Blow where the others report
        // Dead, so either counts as landing.
        game.Run("1 fire").Until(() => enemy.EnemyState is { Dead: true } or EnemyE06State { Blow: true }, ticks: 2);

        // Flung at its throwing speed, it would have gone some way in the tick.
        Assert.Equal(place, enemy.Position.X, 0.05);
    }

    [Theory]
    [InlineData("conker", true)]
    [InlineData("snail", true)]
    [InlineData("ladybird", false)]
    public void Aimed_up_most_kinds_are_thrown_straight_up(string kind, bool goesUp)
    {
        var (game, enemy) = Freeze(kind);
        // Up is held for three ticks before fire is pressed, so that Hob is already aiming up at
        // the throw.
        game.Lift(enemy).Run("3 up, 1 fire, 20");

        Assert.Equal(goesUp, enemy.Position.Y > 3 && enemy.Velocity().X == 0);
    }

    [Fact]
    public void A_gliding_thistle_is_only_let_go()
    {
        var (game, enemy) = Freeze("gliding-thistle");
        // The position is read one tick after the release, so it is where the thistle was let go,
        // not where it was first frozen.
        var place = game.Lift(enemy).Run("1 fire, 1").Awake().Single().Position;

        Assert.Null(game.Wait(1).Awake().Single().Object.Parent);
        Assert.Equal(place, enemy.Position);
    }

    [Fact]
    public void An_enemy_stays_put_in_Hobs_hands_until_it_thaws_however_often_it_is_carried()
    {
        var (game, enemy) = Freeze("thistle");
        // The thistle comes alive in Hob's hands and could hurt him, which would spoil the second
        // round.
        game.Hob.neverDie = true;
        for (var round = 0; round < 2; round++)
        {
            game.Attack(enemy).Lift(enemy).Run("20 jump, 20 left, 40, 5 right");
            // The offset from Hob is compared, not the place in the level, since he has just
            // jumped, walked and turned with the load.
            Assert.Equal(0, Vector2.Distance(game.Hob.posHoverUp, enemy.Object.LocalPosition), 0.001);

            game.Until(() => enemy.Object.Parent is null);
            Assert.False(enemy.EnemyState.Frozen);
            // Hob backs away and then taps right, so that he faces the thistle again for the next
            // shot.
            game.Run("30 left, 2 right, 10");
        }
    }

    [Theory]
    [InlineData("conker", false)]
    [InlineData("humbug", false)]
    [InlineData("kettle", false)]
    [InlineData("stove", false)]
    [InlineData("pop-bottle", false)]
    [InlineData("snail", true)]
    public void Once_carried_most_kinds_never_again_hang_in_the_ice_as_a_platform(string kind, bool hangsAgain)
    {
        var (game, enemy) = Freeze(kind);
        game.Hob.neverDie = true;
        game.Lift(enemy).Until(() => enemy.Object.Parent is null).Run("40 left, 1 right, 20");

        game.Attack(enemy).Run("10");

        Assert.True(enemy.EnemyState.Iced);
        // Iced is true in both cases; what differs is whether the "ground" child, the part that
        // can bear Hob, is switched on.
        Assert.Equal(hangsAgain, enemy.Object.Child("ground")!.Active);
    }

    [Fact]
    public void A_pill_bug_hangs_only_in_its_first_rest()
    {
        var (game, bug) = Freeze("pill-bug");
        Assert.True(bug.Object.Child("ground")!.Active);

        // The bug is not carried here. Its first thaw is enough to leave the second ice without a
        // platform.
        game.Until(() => !bug.EnemyState.Frozen).Attack(bug).Run("10");

        Assert.True(bug.EnemyState.Iced);
        Assert.False(bug.Object.Child("ground")!.Active);
    }

    [Theory]
    [InlineData("humbug", "")]
    [InlineData("mole", ", EnemyE07 = { TimeWalkDigging = 0, TimeWalk = 99 }")]
    public void Some_kinds_mind_edges_again_after_a_thaw(string kind, string settings)
    {
        // The extra settings go inside the braces of the entry, so they must bring their own
        // leading comma, or be empty as for the humbug.
        var entry = $"{{ template = '{kind}', AISimpleWalk.RayLength = 0{settings} }}";
        var game = Begin(
            """
            #......................#
            #......................#
            #..H.......e...........#
            #####...#######........#
            #......................#
            ########################
            """,
            entry,
            PowerForm.Ice
        );
        var enemy = game.Awake().Single();
        var ledge = enemy.Position.Y;

        game.Attack(enemy).Until(() => !enemy.EnemyState.Frozen).Wait(4);

        // The ledge reaches three columns to each side of the enemy. In four seconds a walker that
        // ignored edges would drop to the floor two units lower, so an unchanged height shows that
        // it turned back.
        Assert.Equal(ledge, enemy.Position.Y, 0.01);
    }

    [Theory]
    [InlineData("snail", false)]
    [InlineData("thistle", true)]
    public void A_block_that_thaws_in_flight_lands_alive_and_can_be_frozen_again_unless_it_is_a_thistle(
        string kind,
        bool dies
    )
    {
        var (game, enemy) = Freeze(kind);
        var frozenAt = game.World.Clock.Time;
        // The ice lasts about 6 seconds, so a throw after 5.75 leaves a quarter of a second: the
        // thaw comes in the air, and 0.6 seconds are enough to land.
        game.Lift(enemy).Until(() => game.World.Clock.Time - frozenAt > 5.75).Run("1 fire").Wait(0.6f);
        Assert.Equal(dies, enemy.EnemyState.Dead);
        if (dies)
            return;

        var place = game.Attack(enemy).Awake().Single().Position;
        game.Wait(1);
        Assert.True(enemy.EnemyState is { Frozen: true, Dead: false });
        Assert.Equal(place, enemy.Position);
    }

    [Fact]
    public void A_charge_frozen_becomes_a_sliding_block_that_carries_Hob_and_breaks_at_the_wall()
    {
        var game = Begin("#...................H...e#\n##########################", "conker", PowerForm.Ice);
        var conker = game.Awake<EnemyE00>();
        // The shot has to wait for RunReady, because it is the charge that turns into a sliding
        // block; a conker frozen at rest hangs in a cube.
        game.Until(() => conker.EnemyState.RunReady).Attack(conker);
        Assert.True(conker.EnemyState.FrozenRun);

        game.Run("10 jump").LandOn(conker).Run("5");
        var seat = game.Hob.Position - conker.Position;
        game.Run("20");
        // Hob's place on the block is compared with the one he had 20 ticks earlier, so he must
        // have been carried along and not slid off.
        Assert.Equal(seat.X, game.Hob.Position.X - conker.Position.X, 0.1);
        Assert.Equal(-conker.SpeedRun, conker.Velocity().X, 0.01);

        game.Until(() => conker.EnemyState.Die1);
        // The left wall fills column 0, so a block that stops between 1 and 1.5 broke against it.
        Assert.InRange(conker.Position.X, 1, 1.5f);
        Assert.Equal((PowerForm.Ice, 50), (game.Hob.status, game.Manager.Points));
        Assert.Empty(game.Wait(0.75f).Named("sliding-ice"));
    }

    [Theory]
    [InlineData("conker", false)]
    [InlineData("thistle", true)]
    [InlineData("pill-bug", true)]
    [InlineData("snail", true)]
    [InlineData("ladybird", true)]
    [InlineData("kettle", false)]
    public void Fire_cracks_the_cube_but_spares_the_conker_in_it(string kind, bool dies)
    {
        var (game, enemy) = Freeze(kind);
        var cube = game.The<CubeIce>();
        // Ice Hob froze the enemy, so he is given Fire by hand before the next shot. The same
        // press of fire then throws flame.
        game.Wait(0.5f).Hob.status = PowerForm.Fire;

        game.Run("1 fire").Until(() => cube.Require<SpriteAnimator>().Clip == ClipNames.CubeCrack, ticks: 40).Run("5");

        Assert.Equal(dies, enemy.EnemyState.Dead);
    }

    /// <summary>An enemy that Hob has just frozen. It does not see him, and hops low enough to be jumped on.</summary>
    static (Play Game, Enemy Enemy) Freeze(string kind)
    {
        // A RayLength of 0 blinds the enemy, so it neither charges nor attacks on seeing Hob, and
        // the jump speeds limit the hop of the kinds that hop.
        var entry = $"{{ template = '{kind}', AISimpleWalk.RayLength = 0, Walker.SpeedJump = [1.5, 4] }}";
        var game = Begin(Field, entry, PowerForm.Ice);
        var enemy = game.Awake().Single();
        // A kind that hides from shots is waited for.
        game.Until(() => enemy.Object.Layer == Layers.Enemy);
        return (game.Attack(enemy), enemy);
    }
}
