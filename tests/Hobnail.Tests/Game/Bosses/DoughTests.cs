/*
 * Follows one boss through his cycle of phases and checks their lengths, his suction, the rocks,
 * and when hits count. Each test starts in the arena with Hob parked on the high ledge and unable
 * to die; those about danger switch that off first. Await plays on until a phase begins, so
 * awaiting a phase that is already past leads into the next round. The order of these calls
 * therefore decides which round is tested.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Game.Bosses;
using Hobnail.Game.Bosses.Dough;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Player;
using Hobnail.Tests.Game.Player;
using static Hobnail.Game.Bosses.Dough.EnemyBossB05State;

namespace Hobnail.Tests.Game.Bosses;

public sealed class DoughTests
{
    /// <summary>
    /// Not readonly, because one test needs a Hob who can shoot and begins the fight again.
    /// </summary>
    Play _game = Fights.Begin("4-6").Park();

    EnemyBossB05 Boss => _game.The<EnemyBossB05>();

    [Fact]
    public void He_eats_the_yeast_and_goes_round()
    {
        Await(Enlarge)
            .Watch(16, () => Boss.EnemyState)
            .AssertBeginsWith(
                (Enlarge, 0.45),
                (Idle, 0.45),
                (PullReady, 0.35),
                (Pull, 2.7),
                (RunReady, 0.95),
                (RunFast, 1.85),
                (Shock, 0.55),
                (Stun, 1.3),
                (Miniature, 0.75),
                (StunSmall, 2.5),
                (IdleSmall, 2),
                (Enlarge, 0.45)
            );
        Assert.Empty(_game.Named("yeast"));
    }

    [Fact]
    public void A_timed_phase_lasts_its_wait_and_the_frame_in_which_that_wait_begins()
    {
        // The first phase seen is already partly over, so it is skipped. The 16 seconds leave room
        // for the eleven whole phases that follow.
        var seen = Await(Idle).Run("1").Watch(16, () => Boss.EnemyState);

        var ticks = seen.Skip(1).Take(11).Select(step => (step.State, (int)Math.Round(step.Seconds * 60)));
        Assert.Equal(
            [
                (PullReady, 21 + 1),
                (Pull, 162 + 1),
                (RunReady, 57 + 1),
                (RunFast, ticks.ElementAt(3).Item2),
                (Shock, 33 + 1),
                (Stun, 78 + 1),
                (Miniature, 45 + 1),
                (StunSmall, 150 + 1),
                (IdleSmall, 120 + 1),
                (Enlarge, 27 + 1),
                (Idle, 27 + 1),
            ],
            ticks
        );
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void His_suction_swallows_a_Hob_who_does_not_walk_away(int facing, bool flees)
    {
        // He faces left in the first round. Waiting for Stun first makes the next Pull the one of
        // the second round, when he faces right.
        if (facing > 0)
            Await(Stun);
        Await(Pull);
        _game.Hob.Position = Boss.Position + new Vector2(4 * facing, 0.4f);
        _game.Hob.SetNeverDie(false);

        _game.Until(
            () => Boss.EnemyState != Pull,
            !flees ? ""
                : facing > 0 ? "right"
                : "left"
        );

        Assert.Equal(!flees, _game.Hob.BehaviorState.DieBoss);
    }

    [Fact]
    public void Whatever_leaves_his_suction_lets_Hob_go_for_that_frame_and_a_gone_morsel_is_pulled_no_more()
    {
        Await(Pull).Run("2");
        _game.Hob.Position = Boss.Position + new Vector2(-5, 0.4f);
        var morsel = _game.World.Spawn(_game.World.Template("yeast").Root, Boss.Position + new Vector2(-6, 2));
        _game.Run("10");

        var steps = new List<float>();
        for (var tick = 0; tick < 4; tick++)
        {
            var x = _game.Hob.Position.X;
            if (tick == 1)
                morsel.Remove();
            _game.Run("1");
            // The step is turned into units per second and rounded, so 3.2 is the pull and 0 a
            // frame without it.
            steps.Add(MathF.Round((_game.Hob.Position.X - x) * 60, 1));
        }
        // The removal is asked for before the second step, which is still pulled; the gap shows in
        // the third, and the pull is back in the fourth.
        Assert.Equal([3.2f, 3.2f, 0, 3.2f], steps);
    }

    [Fact]
    public void An_impact_sends_rocks_across_the_arena_and_a_ledge_keeps_them_off()
    {
        Await(Shock);
        var middle = _game.The<Arena>().Position.X;
        _game.Hob.Position = new(middle + 4.4f, Boss.Position.Y + 0.4f);
        _game.Hob.SetNeverDie(false);

        var rocks = new HashSet<RockFallBoss>();
        // Watch serves only to look once or more in each tick; the set keeps rocks that have since
        // gone, and Add ignores those already counted.
        _game.Watch(6, () => _game.All<RockFallBoss>().Count(rocks.Add));

        Assert.InRange(rocks.Count, 24, 25);
        Assert.InRange(rocks.Max(rock => rock.Position.X) - middle, 8.4f, 9.2f);
        Assert.Empty(_game.All<RockFallBoss>());
        Assert.Empty(_game.All<RockFallBossParent>());
        Assert.False(_game.Hob.IsDown);
    }

    [Fact]
    public void A_rock_whose_ground_goes_from_under_it_falls_on_and_still_crumbles_in_its_time()
    {
        var game = Yard.Start(
            Yard.Flat,
            extra: """
            [[object]]
            name = 'Ledge'
            at = [6, 4]
            layer = 'Ground'
            BoxCollider.Size = [2, 0.4]
            [[object]]
            template = 'rock-cake'
            at = [6, 7]
            """
        );
        var rock = game.The<RockFallBoss>();
        var clip = rock.Require<SpriteAnimator>();
        // The "Die" clip starts on landing, so this is the moment the rock touches the ledge.
        game.Until(() => clip.Clip == "Die");
        var landedAt = rock.Position.Y;

        Assert.Single(game.Named("Ledge")).Remove();
        game.Run("10");
        Assert.Equal(("Fall", true), (clip.Clip, rock.Position.Y < landedAt - 0.5f));

        // Counted from the landing, the rock is still there after 32 ticks and gone after 34, so
        // the second fall did not restart its time.
        Assert.True(game.Run("22").The<RockFallBoss>() == rock);
        Assert.Empty(game.Run("2").All<RockFallBoss>());
    }

    [Fact]
    public void Only_the_bun_can_be_stomped_and_only_every_two_seconds()
    {
        _game.DropOn(Boss);
        Await(Stun).DropOn(Boss);
        Assert.Equal(0, Boss.dem);

        // A drop takes 8 ticks, so the second starts 68 ticks after the first, too soon, and the
        // third after 136, just past two seconds.
        Await(StunSmall).DropOn(Boss).Wait(1).DropOn(Boss);
        Assert.Equal(1, Boss.dem);

        _game.Wait(1).DropOn(Boss);
        Assert.Equal((2, 5f), (Boss.dem, _game.BossHealth()));
    }

    [Fact]
    public void A_shot_in_the_pause_after_a_hit_counts_when_that_is_over()
    {
        _game = Fights.Begin("4-6", PowerForm.Fire).Park();
        Await(StunSmall).DropOn(Boss);
        _game.Hob.Position = Boss.Position + new Vector2(3, 0.4f);

        // The shot is fired and given 60 ticks while the pause still runs, so it shows only after
        // the further second.
        _game.Run("4 left, 1 fire, 60");
        Assert.Equal(1, Boss.dem);
        _game.Wait(1);
        Assert.Equal(2, Boss.dem);
    }

    [Fact]
    public void The_right_wall_brings_down_a_truffle_that_heals_him_once_if_he_gets_it()
    {
        Await(StunSmall).DropOn(Boss).Wait(2).DropOn(Boss);
        // He has been through one Stun by now, after his run to the left, and that brought nothing
        // down.
        Assert.Empty(_game.All<Enemy>());

        Await(Stun);
        var truffle = Assert.Single(_game.All<Enemy>());
        _game.Until(() => truffle.IsRemoved).Until(() => Boss.dem < 2);
        Assert.Equal(Pull, Boss.EnemyState);

        // Waiting out the rest of the phase shows that the truffle heals only one hit: 2 becomes
        // 1, and health goes from 5 to 6.
        Await(RunReady);
        Assert.Equal((1, 6f), (Boss.dem, _game.BossHealth()));
    }

    [Theory]
    [InlineData(StunSmall, 2, "Dizzy Small", 0)]
    [InlineData(IdleSmall, 1, "Hit", 1)]
    public void Beaten_as_he_lies_dizzy_a_stomp_still_counts_until_he_is_gone_and_beaten_as_he_walks_he_walks_on(
        EnemyBossB05State phase,
        int hits,
        string clip,
        float speed
    )
    {
        Await(phase);
        // One hit is now enough to beat him.
        Boss.soLan = 1;
        _game.DropOn(Boss);
        Assert.True(Boss.Require<BossEnding>().checkBossDie);

        // 2.1 seconds outlast the pause between hits, so a second stomp that does not count is
        // refused because he is beaten.
        _game.Wait(2.1f).DropOn(Boss).Run("1");
        Assert.Equal((hits, clip, speed), (Boss.dem, Boss.Require<SpriteAnimator>().Clip, Boss.aisimpleWalk.Speed));
    }

    Play Await(EnemyBossB05State phase) => _game.Until(() => Boss.EnemyState == phase);
}
