/*
 * Checks the enemies that turn into shells: how a stomp puts them to sleep, how landings kick and
 * stop them, how throws set them spinning, and how ice, fire, lava and time change that. Many
 * tests start from Shell, which stomps an enemy until it sleeps and hands back the game, the enemy
 * and its ShellState. The state object is fetched once and then read throughout the scene while
 * the chained moves advance the clock. Waiting times matter here: a sleeping shell stirs after
 * some seconds, so several scenes must throw, kick or freeze it just before or after that moment.
 */
using System.Numerics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Ice;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Enemies.Shell;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Moves;

namespace Hobnail.Tests.Game.Enemies.Shell;

public sealed class ShellTests
{
    /// <summary>
    /// The enemy stands right below Hob in the middle of a wide floor, so he only has to drop on
    /// it, and a spinning shell has about twenty columns to run on either side.
    /// </summary>
    const string Yard = """
        #...................H...................#
        #.......................................#
        #.......................................#
        #...................e...................#
        #########################################
        """;

    /// <summary>
    /// A brick that is only a trigger can end a coal that touches it without standing in its way as
    /// a solid block.
    /// </summary>
    const string BrickSide = "{ tag = 'Brick', BoxCollider = { Size = [0.8, 0.8], IsTrigger = true } }";

    public static TheoryData<string> Kinds =>
        ["pill-bug", "snail", "gliding-snail", "ladybird", "kettle", "gliding-kettle"];

    [Theory, MemberData(nameof(Kinds))]
    public void A_shell_is_kicked_by_a_landing_comes_back_off_the_wall_and_is_stopped_by_another(string kind)
    {
        var (game, shell, state) = Shell(kind);
        game.StepAside(1).Wait(1).LandOn(shell).StepAside(1);
        Assert.True(state.Spin);
        // The landing kicks the shell to the left at about 7 units a second; a negative range
        // checks direction and speed together.
        Assert.InRange(shell.Velocity().X, -7.6f, -6.9f);

        // A positive speed means that the shell has come back off the left wall. At about 7 units
        // a second a gap of 5.6 leaves Hob some 0.8 seconds to jump and meet it.
        game.Until(() => shell.Velocity().X > 0 && game.Hob.Position.X - shell.Position.X < 5.6f)
            .LandOn(shell)
            .Run("2");

        Assert.Equal((false, 0), (state.Spin, shell.Velocity().X));
        Assert.Equal((PowerForm.Ice, 0), (game.Hob.status, game.Manager.Points));
    }

    [Theory]
    [InlineData("pill-bug", -1)]
    [InlineData("pill-bug", 1)]
    [InlineData("snail", -1)]
    [InlineData("snail", 1)]
    [InlineData("gliding-snail", 1)]
    [InlineData("ladybird", 1)]
    [InlineData("kettle", -1)]
    [InlineData("kettle", 1)]
    public void A_thrown_shell_lands_spinning_away_from_Hob(string kind, float side)
    {
        var (game, shell, state) = Shell(kind);
        // Hob stands on the side away from the throw, so that he faces the shell when he lifts it
        // and throws it onward.
        game.StepAside(-side).Lift(shell).ThrowTo(side).Until(() => state.Spin, ticks: 60).Run("3");

        Assert.InRange((shell.Position.X - game.Hob.Position.X) * side, 4, 6);
        Assert.True(shell.Velocity().X * side > 6.9f);
    }

    [Theory]
    [InlineData("pill-bug", true)]
    [InlineData("snail", true)]
    [InlineData("kettle", true)]
    [InlineData("gliding-snail", false)]
    [InlineData("ladybird", false)]
    public void A_shell_thrown_with_the_stick_up_goes_straight_up_unless_its_kind_is_always_thrown_sideways(
        string kind,
        bool up
    )
    {
        var (game, shell, state) = Shell(kind);
        game.StepAside(-1).Lift(shell).Run("6 up, 1 up fire, 1");
        // The column is read just after the release. A shell thrown straight up starts to spin
        // within half a unit of it, while one thrown sideways has gone further.
        var from = shell.Position.X;
        game.Until(() => state.Spin, ticks: 90);

        Assert.Equal(up, Math.Abs(shell.Position.X - from) < 0.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_kettle_that_walked_right_spins_back_at_Hob_whichever_way_he_throws_it(float side)
    {
        var (game, kettle, state) = Shell("kettle", walksRight: true);
        game.StepAside(-side).Lift(kettle).ThrowTo(side).Until(() => state.Spin, ticks: 60).Run("3");

        // The sign is the reverse of the other throws: a kettle thrown right must come back left,
        // and one thrown left must come back right.
        Assert.True(kettle.Velocity().X * side < -6.9f);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void A_shell_thrown_the_way_it_walked_is_not_turned_by_its_first_brick(float side, bool turns)
    {
        var (game, shell, state) = Shell("snail");
        game.StepAside(-side).Lift(shell).ThrowTo(side).Until(() => state.Spin, ticks: 60);

        // The snail walked left. Thrown left, it passes the first brick and is turned by the
        // second; thrown right, the first turns it and the second turns it back. Both cases
        // therefore end up moving left after one brick and right after two.
        Assert.Equal(turns, game.Cover(shell, Tags.Brick).Run("3").Awake().Single().Velocity().X * side < 0);
        Assert.Equal(!turns, game.Cover(shell, Tags.Brick).Run("3").Awake().Single().Velocity().X * side < 0);
    }

    [Theory]
    [InlineData("pill-bug")]
    [InlineData("snail")]
    [InlineData("gliding-snail")]
    [InlineData("ladybird")]
    public void A_shell_stopped_after_an_onward_throw_and_thrown_back_spins_away_from_Hob(string kind)
    {
        var (game, shell, state) = Shell(kind);
        game.StepAside(1).Lift(shell).ThrowTo(-1).Until(() => state.Spin, ticks: 60).Run("3");
        // Hob is put 4 units to the left and 3 above, so that he can come down on the spinning
        // shell and stop it.
        game.Hob.Position = shell.Position + new Vector2(-4, 3);
        game.LandOn(shell).Run("2");
        Assert.True(state is { Sleep: true, Spin: false });

        game.StepAside(1).Lift(shell).ThrowTo(1).Until(() => state.Spin, ticks: 60).Run("3");
        Assert.True(shell.Velocity().X > 6.9f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_shell_kind_struck_with_Hob_at_its_side_tumbles_away_from_him(float away)
    {
        // Its side probe is blinded, which leaves it only the sensor's side fans.
        const string Bug =
            "{ template = 'pill-bug', Walker.Speed = 0, AISimpleWalk.RayLength = 0, Enemy.RayLength = 0 }";
        var game = Begin("#H...w...e......#\n#################", PowerForm.Big, ('w', "conker"), ('e', Bug));
        var (conker, bug) = (game.Awake<EnemyE00>(), game.Awake<Enemy1>());
        game.Hob.neverDie = true;
        game.Until(() => conker.EnemyState.RunReady);

        // Hob goes 0.7 to the side opposite to away: for away = 1 he is left of the bug, and it
        // must tumble right.
        game.Hob.Position = game.Hob.Position with { X = bug.Position.X - 0.7f * away };
        game.Run("3");
        // The charging conker is moved onto the bug, so the blow comes at once and its own way of
        // approach has no say in the direction.
        conker.Position = bug.Position;

        Assert.Equal((true, away), (game.Run("3").Awake<Enemy1>().EnemyState.Die1, bug.direction));
    }

    [Theory]
    [InlineData("pill-bug", 8.1, false)]
    [InlineData("snail", 8.1, true)]
    [InlineData("ladybird", 8.1, false)]
    [InlineData("kettle", 8.1, false)]
    [InlineData("gliding-kettle", 6, true)]
    public void A_shell_left_alone_wakes_in_two_stages_but_not_every_kind_a_second_time(
        string kind,
        double sleep,
        bool again
    )
    {
        var (game, shell, state) = Shell(kind);
        // The clock is read right after the stomp, since the wait for WakeUp counts from there:
        // about 6 seconds for the gliding kettle and 8.1 for the others.
        var asleepAt = game.World.Clock.Time;
        game.StepAside(1).Until(() => state.WakeUp);

        Assert.Equal(sleep, game.World.Clock.Time - asleepAt, 0.1);
        Assert.Equal(1, game.SecondsUntil(() => state.FullWakeUp), 0.05);
        Assert.Equal(1, game.SecondsUntil(() => state.Idle), 0.05);

        game.Wait(1.2f)
            .Until(() => game.Hob.Position.X - shell.Position.X < 2, "left")
            .LandOn(shell)
            .StepAside(1)
            .Wait(11);
        Assert.Equal(again, !state.Sleep);
    }

    [Fact]
    public void A_jump_on_a_stirring_shell_kicks_it()
    {
        var (game, shell, state) = Shell("snail");

        game.StepAside(1).Until(() => state.WakeUp).LandOn(shell);

        Assert.True(state.Spin);
    }

    [Theory]
    [InlineData("pill-bug")]
    [InlineData("kettle")]
    public void A_shell_that_wakes_in_flight_walks_off_and_makes_an_ordinary_shell_again(string kind)
    {
        var (game, shell, state) = Shell(kind);
        var asleepAt = game.World.Clock.Time;
        // The shell would stir about 8.1 seconds after the stomp. Thrown at 7.9 it does so in the
        // air, and so lands without spinning.
        game.StepAside(-1).Lift(shell).Until(() => game.World.Clock.Time - asleepAt > 7.9).Run("1 fire").Wait(0.7f);
        Assert.True(state.WakeUp);
        Assert.Equal(Vector2.Zero, shell.Velocity());

        // Waking takes two stages of a second each, so after 2.7 more seconds it is walking and
        // the next landing is an ordinary stomp.
        game.Wait(2.7f).Until(() => shell.Position.X - game.Hob.Position.X < 2, "right").LandOn(shell).StepAside(-1);
        Assert.True(state is { Sleep: true, Spin: false });
    }

    [Fact]
    public void A_throw_that_ends_in_waking_still_turns_the_next_kick_its_way()
    {
        var (game, bug, state) = Shell("pill-bug");
        var asleepAt = game.World.Clock.Time;
        game.StepAside(-1).Lift(bug).Until(() => game.World.Clock.Time - asleepAt > 7.9).Run("1 fire");
        // The bug is awaited walking left, so that the kick to the right at the end cannot simply
        // follow its walk.
        game.Until(() => state.Idle).Until(() => bug.Velocity().X < 0, ticks: 900);

        game.Until(() => bug.Position.X - game.Hob.Position.X < 2, "right").LandOn(bug).StepAside(-1).Wait(1);
        // The landing before this one put the bug back to sleep; this second one is the kick.
        game.LandOn(bug).Run("3");
        Assert.True(state.Spin);
        Assert.True(bug.Velocity().X > 0);
    }

    [Theory]
    [InlineData("snail", "sliding-ice", 7, Layers.Enemy)]
    [InlineData("ladybird", "sliding-ice", 7, Layers.Enemy)]
    [InlineData("pill-bug", null, 7.5f, Layers.Liftable)]
    public void Ice_passes_over_a_sleeping_shell_and_sends_a_spinning_one_sliding_to_its_end(
        string kind,
        string? ice,
        float speed,
        int layer
    )
    {
        var (game, shell, state) = Shell(kind);
        // Hob walks off and taps left to face the shell before he shoots. The shot must leave it
        // un-iced, which the next check relies on to tell a sleeping shell from a spinning one.
        game.StepAside(1).Run("20 right, 2 left, 10").Attack(shell);
        Assert.False(state.Iced);

        game.Until(() => game.Hob.Position.X - shell.Position.X < 2, "left").LandOn(shell).StepAside(1).Run("2 left");
        // The shot waits until the shell is back off the left wall and within 8 units, so the
        // positive speed checked next shows that it slides on the way it was going.
        game.Until(() => shell.Velocity().X > 0 && game.Hob.Position.X - shell.Position.X < 8).Attack(shell);
        Assert.Equal(speed, shell.Velocity().X, 0.01);
        // The search covers the shell and the parts below it. A null name is the expected answer
        // for the pill bug, which slides without a block of ice.
        Assert.Equal(ice, shell.Object.Tree().FirstOrDefault(part => part.Name.Contains("ice"))?.Name);
        Assert.Equal(layer, shell.Object.Layer);

        game.Until(() => state.Die1);
        // The shell started near column 20, so an end beyond 31 shows that it slid on past Hob
        // toward the right wall.
        Assert.True(shell.Position.X > 31);
    }

    [Fact]
    public void A_kettle_stops_to_spit_a_coal_that_hurts_and_waits_three_seconds_for_the_next()
    {
        var game = Begin(Field, "kettle");
        var kettle = game.Awake<EnemyE16>();

        game.Until(() => kettle.EnemyState.Attack);
        Assert.Equal(0.6, game.SecondsUntil(() => game.All<FireEnemyE16>().Any()), 0.05);
        Assert.Equal(0, kettle.Velocity().X);
        Assert.Equal(0.13, game.SecondsUntil(() => kettle.EnemyState.Idle), 0.05);

        var waited = game.SecondsUntil(() => game.Hob.status == PowerForm.Small);
        // SecondsUntil lets the clock run, so the two waits add up to the time from Idle to the
        // next attack. With the 0.6 and 0.13 seconds before it, more than 2.2 makes about three
        // seconds between attacks.
        Assert.True(waited + game.SecondsUntil(() => kettle.EnemyState.Attack) > 2.2);
    }

    [Fact]
    public void A_coal_ends_on_a_brick()
    {
        var game = Begin("#.....H.z...e#\n##############", PowerForm.Big, ('e', "kettle"), ('z', BrickSide));

        var coal = game.Until(() => game.All<FireEnemyE16>().Any()).The<FireEnemyE16>();

        Assert.Equal(PowerForm.Big, game.Until(() => coal.IsRemoved, ticks: 90).Hob.status);
    }

    [Fact]
    public void A_pill_bug_stirred_in_its_charge_by_an_earlier_sleep_still_hurts()
    {
        var (game, bug, state) = Shell("pill-bug");
        game.StepAside(1).Wait(1).LandOn(bug).StepAside(1);
        // This landing stops the spin and starts a second sleep, while the wait begun by the first
        // stomp is still running.
        game.Until(() => bug.Velocity().X > 0 && game.Hob.Position.X - bug.Position.X < 5.6f).LandOn(bug).StepAside(1);

        // The first sleep's wait has it walking again well before the second's runs out.
        game.Run("120 right").Wait(4.9f).Hob.Position = bug.Position + new Vector2(2 * bug.Velocity().X, 0.4f);
        // Shell made the bug blind; its sight is given back only now, so that it charges at the
        // moment the scene needs.
        bug.Require<AISimpleWalk>().RayLength = 3;
        // RunReady with WakeUp is the overlap under test: the later sleep's wait runs out in the
        // middle of a charge.
        game.Until(() => state is Enemy1State { RunReady: true, WakeUp: true }, ticks: 60).Run("2");

        Assert.Equal(Layers.Enemy, bug.Object.Layer);
    }

    [Fact]
    public void A_kettle_stomped_as_it_attacks_still_lets_its_coal_go_and_stays_a_shell()
    {
        var game = Begin(
            "#.....eH..#\n###########",
            "{ template = 'kettle', AISimpleWalk.RayLength = 2, AISimpleWalk.GoesRightInitially = true }"
        );
        var kettle = game.Awake<EnemyE16>();
        game.Until(() => kettle.EnemyState.Attack).Run("9 jump, 1");
        // The coal comes 0.6 seconds after the attack begins. The ten ticks of the jump have used
        // part of that, which leaves about 0.43 for the stomp to land first.
        var beforeTheCoal = game.World.Clock.Time + 0.43;
        game.LandOn(kettle);
        Assert.True(kettle.EnemyState.Sleep && game.World.Clock.Time < beforeTheCoal);

        Assert.Single(game.Wait(0.5f).All<FireEnemyE16>());
        // Four seconds are longer than the pause between attacks, so a kettle that had gone back
        // to its routine would have spat again.
        Assert.Equal(ClipNames.Sleep, game.StepAside(1).Wait(4).Awake().Single().Clip());
        Assert.Empty(game.All<FireEnemyE16>());
    }

    [Theory]
    [InlineData("kettle")]
    [InlineData("gliding-kettle")]
    public void A_kettle_frozen_as_it_wakes_stays_still_in_one_cube(string kind)
    {
        var (game, kettle, state) = Shell(kind);
        game.StepAside(1).Run("20 right, 2 left").Until(() => state.WakeUp).Attack(kettle);
        var place = kettle.Position;

        // Left alone, a stirring kettle walks after two seconds. Four seconds in one place show
        // that the ice has halted its waking.
        game.Wait(4);
        Assert.Equal((place, ClipNames.Frozen), (kettle.Position, kettle.Clip()));
        Assert.Single(game.All<CubeIce>());

        // In all 6.2 seconds have passed since the freeze, just over the ice's six, so the kettle
        // has thawed and is idle.
        game.Wait(2.2f);
        Assert.Equal(ClipNames.Idle, kettle.Clip());
    }

    [Theory]
    [InlineData("pill-bug", true)]
    [InlineData("snail", true)]
    [InlineData("gliding-snail", true)]
    [InlineData("ladybird", true)]
    [InlineData("kettle", false)]
    public void A_fire_shot_knocks_out_a_sleeping_shell_unless_it_is_a_kettle(string kind, bool dies)
    {
        var (game, shell, state) = Shell(kind, PowerForm.Fire);
        game.StepAside(1).Run("20 right, 2 left, 10").Attack(shell);

        Assert.Equal(dies, state.Die1);
    }

    [Theory]
    [InlineData("pill-bug", ClipNames.Idle)]
    [InlineData("snail", ClipNames.DieBurn)]
    [InlineData("ladybird", ClipNames.DieBurn)]
    [InlineData("kettle", ClipNames.DieBurn)]
    public void A_shell_kind_in_lava_burns_for_half_a_second_showing_its_own_clip(string kind, string clip)
    {
        var game = Begin(Field, kind);
        var enemy = game.Awake().Single();
        game.Cover(enemy, Tags.Lava);

        // After 20 ticks the enemy is still burning; 0.2 seconds later it is gone.
        Assert.Equal(clip, game.Run("20").Awake().Single().Clip());
        Assert.Empty(game.Wait(0.2f).Awake());
    }

    [Theory]
    [InlineData("pill-bug", true)]
    [InlineData("kettle", true)]
    [InlineData("snail", false)]
    public void A_shell_kind_placed_with_health_one_is_a_sleeping_shell_only_if_its_kind_forms_one_unstomped(
        string kind,
        bool sleeps
    )
    {
        var game = Begin(Field, $"{{ template = '{kind}', Walker.Heath = 1 }}");
        var state = (ShellState)game.Run("10").Awake().Single().EnemyState;

        Assert.Equal(sleeps, state.Sleep);
        // For the snail Sleep is false as well, so placed this way it is in none of these states.
        Assert.False(state.Idle || state.Spin || state.Fly || state.WakeUp);
    }

    [Theory]
    [InlineData("gliding-snail")]
    [InlineData("ladybird")]
    public void A_straight_flier_placed_with_health_one_glides_for_good_and_stomps_do_not_count(string kind)
    {
        var game = Begin(Drop, $"{{ template = '{kind}', Walker.Heath = 1 }}", PowerForm.Ice);
        var enemy = game.Awake().Single();
        game.LandOn(enemy).StepAside(1);

        // The stomp changes nothing: the flier keeps its gliding state and goes on moving.
        Assert.True(((ShellState)enemy.EnemyState).IdleBullet);
        Assert.True(Math.Abs(enemy.Velocity().X) > 1);
    }

    [Fact]
    public void A_pill_bug_that_has_been_a_shell_skids_bare_in_the_ice_to_its_end_at_the_first_wall()
    {
        var (game, bug, state) = Shell("pill-bug");
        // Waiting for Idle lets the shell wake fully, so it is a walking bug with a past as a
        // shell that gets frozen.
        game.StepAside(1).Until(() => state.Idle);
        game.Attack(bug);

        Assert.True(state.Frozen);
        // No cube forms, unlike with a bug that was never a shell; it slides at 7.5 until the left
        // wall ends it.
        Assert.Empty(game.All<CubeIce>());
        Assert.Equal(7.5f, Math.Abs(bug.Velocity().X), 0.01);
        game.Until(() => state.Die1, ticks: 300);
        Assert.True(bug.Position.X < 2);
    }

    [Fact]
    public void A_gliding_kettle_let_go_stays_in_the_air_until_it_wakes_and_drops()
    {
        var (game, kettle, state) = Shell("gliding-kettle");
        // The height is read one tick after the release, so the later check shows that the kettle
        // did not sink at all while asleep.
        var place = game.StepAside(-1).Lift(kettle).Run("1 fire, 1").Awake().Single().Position;

        Assert.Null(game.Wait(1).Awake().Single().Object.Parent);
        Assert.Equal(place, kettle.Position);
        Assert.True(place.Y > 1);
        game.Until(() => !state.Sleep).Until(() => kettle.Position.Y < 0.85f, ticks: 60);
    }

    [Fact]
    public void A_kettle_frozen_as_it_attacks_still_lets_its_coal_go_and_thaws_walking()
    {
        var game = Begin(Field, "kettle", PowerForm.Ice);
        var kettle = game.Awake<EnemyE16>();
        game.Until(() => kettle.EnemyState.Attack).Run("1 fire");
        var attacked = game.World.Clock.Time;
        game.Until(() => kettle.EnemyState.Frozen, ticks: 30);
        // The freeze ends the attack state, yet the coal still comes 0.6 seconds after the attack
        // began, so leaving the state does not call it off.
        Assert.False(kettle.EnemyState.Attack);

        game.Until(() => game.All<FireEnemyE16>().Any(), ticks: 40);
        Assert.Equal(0.6, game.World.Clock.Time - attacked, 0.05);
        Assert.True(kettle.EnemyState.Frozen);
        Assert.True(game.Until(() => !kettle.EnemyState.Frozen).Awake<EnemyE16>().EnemyState.Idle);
    }

    /// <summary>An enemy that an Ice Hob has just stomped into its shell. It does not see him, and walked to the left unless told.</summary>
    static (Play Game, Enemy Shell, ShellState State) Shell(
        string kind,
        PowerForm form = PowerForm.Ice,
        bool walksRight = false
    )
    {
        var game = Begin(
            Yard,
            $"{{ template = '{kind}', AISimpleWalk = {{ RayLength = 0, rangerMove = 20, GoesRightInitially = {(walksRight ? "true" : "false")} }} }}",
            form
        );
        var enemy = game.Awake().Single();
        // This one object is read for the rest of the scene, so the tests rely on the enemy
        // keeping it through its changes.
        var state = (ShellState)enemy.EnemyState;
        game.LandOn(enemy);
        // Some kinds lose their wings or their glide to the first stomp and need another to become
        // a shell; a kind that is already asleep must not be landed on again, or it would be
        // kicked.
        if (!state.Sleep)
            game.LandOn(enemy);
        Assert.True(state.Sleep);
        return (game, enemy, state);
    }
}
