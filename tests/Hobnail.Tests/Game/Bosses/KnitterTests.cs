/*
 * Drives the 3-3 boss through her cycle of crossing, letting down a chain, hatching gnats and
 * reeling the chain in, and checks how stomps and Hob's position change it. The constructor walks
 * Hob into the arena and makes him unable to die, so a test can wait through attacks without
 * losing him. Helpers then steer the fight: Await runs until a state flag is set, StandAt places
 * Hob relative to the arena's middle, Stomp drops him on her, and Count plays on while gathering
 * what appears. State names in the assertions are the flags that EnemyState prints, and several
 * can be set at once.
 */
using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Bosses;
using Hobnail.Game.Bosses.Knitter;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Enemies.Special.Fliers;

namespace Hobnail.Tests.Game.Bosses;

public sealed class KnitterTests
{
    readonly Play _game = Play.Scene("3-3");
    readonly EnemyBossB03 _boss;
    readonly Vector2 _middle;

    public KnitterTests()
    {
        // Hob is set just left of the trigger and walked into it, since the arena can only be
        // found after that. The boss and the arena's position are therefore fetched last.
        _game.Wait(4).Hob.Position = _game.Named("arena-trigger")[0].Position + new Vector2(-1, 0.1f);
        _game.Until(() => _game.World.Find<Arena>() is not null, "right").Hob.SetNeverDie(true);
        (_boss, _middle) = (_game.The<EnemyBossB03>(), _game.The<Arena>().Position);
    }

    [Fact]
    public void Left_alone_she_bombards_hatches_gnats_and_reels_her_chain_in()
    {
        StandAt(0);
        // Count moves the game forward as well as counting, so this line also brings the fight to
        // the start of her attack.
        Assert.Equal(4, Count<FireEnemyBossB03>(until: s => s.Attack));
        Await(s => s.AttackIdle3);
        Assert.Equal(5, _game.All<B03SwamIdle>().Count);

        var began = _game.World.Scene.Age;
        // The line is expected about once a tick during this second, which shows that the branch
        // logging it runs on each update and not just once. The second spent here is part of the
        // 10 s measured below.
        var logged = _game.Wait(1).World.Host.RecentLog.Count(line => line == "co chay cho nay?");
        Assert.Equal(Clock.TicksPerSecond, logged, tolerance: 2.0);
        Assert.Equal(2 * 3, Count<EnemyE18>(until: _ => _boss.runAttackIdle3));
        Assert.Equal(10 * Clock.TicksPerSecond, _game.World.Scene.Age - began, tolerance: 2.0);

        Await(s => s.Idle);
        Assert.Empty(_game.All<SwarmPart>());
        // With Hob in the middle she sends out no mitten; the cases that do call one down on him
        // stand in another test.
        Assert.Equal(0, Count<HandSwam>(until: s => s.Attack));
    }

    [Fact]
    public void A_chestnut_that_falls_on_Hob_hurts()
    {
        // The pattern matches only when there is exactly one chestnut. Hob's protection from the
        // constructor has to be lifted, or the hit could not bring him down.
        _game.Until(() => _game.All<FireEnemyBossB03>() is [_]).Hob.SetNeverDie(false);
        StandAt(_game.The<FireEnemyBossB03>().Position.X - _middle.X);
        Assert.True(_game.Wait(1.2f).Hob.IsDown);
    }

    [Fact]
    public void Brought_down_she_lies_open_ignores_a_hasty_stomp_and_sets_off_along_the_floor_when_her_wait_is_up()
    {
        Await(s => s.AttackIdle3);
        // The 10 s wait is measured from the start of AttackIdle3, so the stomp 5 s into it must
        // neither restart nor cancel it.
        var waitIsUp = _game.World.Scene.Age + 10 * Clock.TicksPerSecond;
        _game.Wait(5);
        Stomp();
        Await(s => s.HitIdle);
        Assert.False(_boss.Cue.Active);
        Assert.Empty(_game.All<SwarmPart>());

        // Her cue is inactive, so this second stomp comes too early and must not count; dem is
        // still 0 at the end. Once the wait is up she moves 2 units left in half a second without
        // changing height.
        Stomp();
        _game.Until(() => _game.World.Scene.Age > waitIsUp);
        Assert.Equal("AttackIdle3 HitIdle", $"{_boss.EnemyState}");
        var was = _boss.Position;
        _game.Wait(0.5f);
        Assert.Equal(-2, _boss.Position.X - was.X, tolerance: 0.1);
        Assert.Equal(was.Y, _boss.Position.Y);
        Assert.Equal(0, _boss.dem);
    }

    [Fact]
    public void A_stomp_while_she_lets_down_her_chain_leaves_it_sinking_and_it_still_tells_her_when_it_lands()
    {
        Await(s => s.Attack).Run("10");
        var chain = _game.The<B03SwamIdleDown>();
        Stomp();
        Assert.True(_boss.EnemyState.HitDown);

        var y = chain.Position.Y;
        // The loop also ends if the chain disappears or starts to rise, so a wrong course fails at
        // once on the asserts below instead of running into the time limit. Only landing sets
        // AttackIdle3.
        _game.Until(() => chain.IsRemoved || chain.Position.Y > y || _boss.EnemyState.AttackIdle3);
        Assert.False(chain.IsRemoved);
        Assert.True(_boss.EnemyState.AttackIdle3, $"{_boss.EnemyState}");

        var landed = _game.World.Scene.Age;
        _game.Until(() => _boss.runAttackIdle3);
        Assert.Equal(10 * Clock.TicksPerSecond, _game.World.Scene.Age - landed, tolerance: 2.0);
    }

    [Fact]
    public void A_latched_stomp_brings_her_down_at_the_wall_and_the_open_time_that_she_is_damaged_in_still_ends_in_a_second_closing()
    {
        Await(s => s.AttackIdle1);
        Stomp();
        var opened = Await(s => s.HitIdle).World.Scene.Age;
        _game.Until(() => _boss.Cue.Active);
        Stomp();
        // The cast keeps the division from cutting the time down to whole seconds.
        var damaged = (_game.World.Scene.Age - opened) / (double)Clock.TicksPerSecond;

        var seen = _game.Watch(6, () => $"{_boss.EnemyState}");
        Assert.Equal(
            ["Die", "HitClose", "AttackIdle4", "AttackIdle4 HitClose", "AttackIdle4"],
            seen.Select(step => step.State)
        );
        Assert.Equal(0.6, seen[1].Seconds, tolerance: 0.02);
        Assert.Equal(0.6, seen[3].Seconds, tolerance: 0.02);
        // The open time runs on through the damage. The moment she was damaged plus the first
        // three steps comes to 5 s after she first lay open, and that is when the second HitClose
        // begins.
        Assert.Equal(5, damaged + seen.Take(3).Sum(step => step.Seconds), tolerance: 0.02);
    }

    [Fact]
    public void A_stomp_on_her_way_brings_her_down_at_the_wall_before_she_lets_out_a_chain()
    {
        Await(s => s.AttackIdle1).Wait(1);
        Stomp();
        // The stomp is remembered but changes nothing yet: she is still in AttackIdle1 and comes
        // down later, without having let out a chain.
        Assert.Equal("AttackIdle1", $"{_boss.EnemyState}");
        Assert.Equal(0, Count<B03SwamIdleDown>(until: s => s.HitDown));
    }

    /// <summary>
    /// The rows give Hob's offset from the middle, then the mittens and big ones expected. At 0 one
    /// mitten comes and calls nothing down, at 6 one mitten calls a big one, and at -7 there are
    /// two mittens but still only one big one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(6, 1, 1)]
    [InlineData(-7, 2, 1)]
    public void Her_mittens_call_a_big_one_down_on_a_Hob_who_is_near(float hobX, int mittens, int bigOnes)
    {
        Await(s => s.Attack).Wait(0.5f);
        Stomp();
        // This has to follow Stomp, which puts Hob back in the middle.
        StandAt(hobX);
        Await(s => s.AttackIdle4);

        HashSet<object> seen = [];
        _game.Until(
            () =>
            {
                // All three kinds go into one set because they must be gathered over the same
                // stretch of play; a separate Count for each would run the game on in between.
                // OfType sorts them out afterwards.
                seen.UnionWith([.. _game.All<HandSwam>(), .. _game.All<Hand>(), .. _game.All<B03SwamIdle>()]);
                return _boss.EnemyState.Attack;
            },
            ticks: 30 * Clock.TicksPerSecond
        );

        Assert.Equal(
            (mittens, bigOnes, 5 + 3),
            (seen.OfType<HandSwam>().Count(), seen.OfType<Hand>().Count(), seen.OfType<B03SwamIdle>().Count())
        );
    }

    [Fact]
    public void At_the_left_wall_she_waits_only_while_Hob_is_near_and_then_lets_down_one_chain()
    {
        StandAt(-7);
        // A second after reaching the wall she is still waiting, because Hob is near. Moving him
        // to the other side releases her within three ticks.
        _game.Until(() => _boss.EnemyState.AttackIdle2, ticks: 40 * Clock.TicksPerSecond).Wait(1);
        Assert.Equal("AttackIdle2", $"{_boss.EnemyState}");

        StandAt(7);
        _game.Run("3");
        Assert.Equal("AttackIdle1", $"{_boss.EnemyState}");
        Assert.Equal(1, Count<B03SwamIdleDown>(until: s => s.AttackIdle3));
    }

    [Fact]
    public void Back_at_the_left_wall_after_a_fall_she_sets_a_mitten_on_Hob_if_he_comes_near_while_she_rests()
    {
        Await(s => s.AttackIdle1);
        Stomp();
        StandAt(7);
        // Hob is kept far away until she is back at the left wall and resting, so the mitten can
        // only be the answer to his coming near afterwards.
        _game.Until(() => _boss.runAttackIdle4, ticks: 40 * Clock.TicksPerSecond);
        _game.Until(() => _boss.Position.X < _middle.X - 7.5f).Wait(0.5f);

        StandAt(-7);
        _game.Wait(2);
        Assert.Single(_game.Named("knitter-left-mitten"));
    }

    [Fact]
    public void The_way_on_opens_when_she_is_gone_and_the_level_goes_on()
    {
        _game.Run("240 right");
        // The walk right ends about 8 to 9 units from the middle, so the way on is still shut; the
        // same walk after her end must take him past 15.
        Assert.InRange(_game.Hob.Position.X, _middle.X + 8, _middle.X + 9.2f);
        for (var damage = 1; damage <= _boss.number; damage++)
        {
            // Each point of damage takes two stomps: one brings her down, and the next counts once
            // her cue is active again.
            _game.Until(() => _boss.Cue.Active, ticks: 30 * Clock.TicksPerSecond);
            Stomp();
            _game.Until(() => _boss.Cue.Active);
            Stomp();
            Assert.Equal(("Die", damage), ($"{_boss.EnemyState}", _boss.dem));
        }

        _game.Wait(2).Run("200 right");
        Assert.True(_boss.IsRemoved);
        Assert.True(_game.Hob.Position.X > _middle.X + 15);
        Assert.True(_game.World.Camera!.View.Contains(_game.Hob.Position));
        Assert.Equal("Afterwards", _game.The<BackgroundMusic>().Object.Name);
        Assert.Null(Dialog.Topmost(_game.World));
        Assert.Equal(0, _game.Profile.Boss);
    }

    [Fact]
    public void Whatever_Hob_does_she_comes_within_reach_again()
    {
        // The random play may damage her many times, and this limit keeps her from being beaten
        // before the trial is over.
        _boss.number = int.MaxValue;
        _game.Romp(longestWait: 30, _boss, isOpen: () => _boss.Cue.Active || _boss.EnemyState.HitDown);
    }

    Play Await(Func<EnemyBossB03State, bool> state) => _game.Until(() => state(_boss.EnemyState));

    void StandAt(float x) => _game.Hob.Position = _middle + new Vector2(x, -2.5f);

    /// <summary>
    /// Hob is moved off her straight after the landing so that he does not stay in contact. Tests
    /// that need him elsewhere must call StandAt after this.
    /// </summary>
    void Stomp()
    {
        _game.DropOn(_boss);
        StandAt(0);
    }

    /// <summary>How many of something there are in her room between now and a state.</summary>
    int Count<T>(Func<EnemyBossB03State, bool> until)
        where T : Component
    {
        // A set counts a thing once however many ticks it is seen on. Things already in the room
        // at the call count too, and those more than 12 units from the middle do not.
        HashSet<T> seen = [];
        _game.Until(() =>
        {
            seen.UnionWith(_game.All<T>().Where(one => Vector2.Distance(one.Object.Position, _middle) < 12));
            return until(_boss.EnemyState);
        });
        return seen.Count;
    }
}
