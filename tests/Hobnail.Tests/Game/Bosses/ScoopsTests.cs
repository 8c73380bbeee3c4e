using Hobnail.Engine.Graphics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Bosses;
using Hobnail.Game.Bosses.Scoops;
using Hobnail.Game.Enemies.Ground.Missiles;
using Hobnail.Game.Level.Bombs;
using State = Hobnail.Game.Bosses.Scoops.EnemyBossB04State;

namespace Hobnail.Tests.Game.Bosses;

public sealed class ScoopsTests
{
    const int LongestWait = 30 * Clock.TicksPerSecond;

    Play _game = Fights.Begin("3-6").Park();

    ControllerBossB04 Dish => _game.The<ControllerBossB04>();
    EnemyBossB04[] Heads => [Dish.chil1, Dish.chil2, Dish.chil3, Dish.chil4, Dish.chil5];

    [Fact]
    public void Every_run_of_stomps_and_misses_leads_to_another_opening_on_the_right_side()
    {
        for (var stomps = 0; stomps < 1 << 6; stomps++)
        {
            _game = Fights.Begin("3-6").Park();
            var (dish, counted) = (Dish, 0);
            for (var turn = 0; turn <= 6 && counted < 6; turn++)
            {
                var head = counted % 2 == 0 ? dish.chil5 : dish.chil1;
                _game.Until(() => head.stompable.teen, ticks: LongestWait);
                Assert.Equal(8.3f, Math.Abs(head.Position.X - _game.The<Arena>().Position.X), 0.1f);
                if ((stomps >> turn & 1) == 1)
                {
                    _game.DropOn(head);
                    counted++;
                }
                _game.Until(() => !head.stompable.teen);
                Assert.Equal(6 - Math.Min(counted, 5), _game.BossHealth());
            }
            Assert.Equal(counted == 6, dish.Require<BossEnding>().checkBossDie);
        }
    }

    [Fact]
    public void It_shuttles_with_two_heads_up_and_crosses_with_four()
    {
        var dish = Dish;
        IEnumerable<string> Walks(float seconds) =>
            _game
                .Watch(seconds, () => dish.aiSimpleWalk.Speed == 0 ? "" : $"{dish.aiSimpleWalk._direction} {Raised()}")
                .Select(step => step.State)
                .Where(state => state != "");
        string Raised() => string.Concat(Heads.Select(head => head.Height > 2.9f ? 'I' : '.'));

        Assert.Equal(["-1 .I.I.", "1 I.I.."], Walks(18));
        _game.Until(() => dish.chil5.stompable.teen).DropOn(dish.chil5);
        Assert.Equal(["-1 .IIII"], Walks(10));
        Assert.Equal(["1 .I.I.", "-1 ..I.I"], Walks(20));

        _game.Until(() => Heads.All(head => head.Height == 0)).Run("1");
        Assert.Empty(_game.All<BodyB04>());
        Assert.Equal(1, dish.Object.LocalScale.X);
    }

    [Theory]
    [InlineData("..", true)]
    [InlineData("x.", true)]
    [InlineData("xx.", true)]
    [InlineData("x.x.", false)]
    public void A_head_waits_before_its_turn_unless_it_is_the_right_one_missed_after_a_single_stomp(
        string turns,
        bool waits
    )
    {
        var heads = Heads;
        foreach (var turn in turns)
        {
            _game.Until(() => heads.Any(head => head.stompable.teen), ticks: LongestWait);
            var open = heads.Single(head => head.stompable.teen);
            if (turn == 'x')
                _game.DropOn(open);
            _game.Until(() => open.EnemyState == State.Resting);
        }

        _game.Until(() => heads.Any(IsOnTurn), ticks: LongestWait);
        Assert.Equal(waits ? State.CoverIdle : State.Up, heads.Single(IsOnTurn).EnemyState);

        static bool IsOnTurn(EnemyBossB04 head) => head is { Errand: Errand.Turn, EnemyState: not State.Resting };
    }

    [Fact]
    public void A_head_waiting_for_its_turn_shows_its_cover_still_and_rattles_it_only_as_it_rises()
    {
        var head = Dish.chil5;
        _game.Until(() => head is { Errand: Errand.Turn, EnemyState: State.CoverIdle }, ticks: LongestWait).Run("2");
        Assert.Equal("Cover Idle", head.Require<SpriteAnimator>().Clip);

        _game.Until(() => head.EnemyState == State.Up).Run("2");
        Assert.Equal("Cover Loose", head.Require<SpriteAnimator>().Clip);
    }

    [Fact]
    public void Only_a_stomp_before_the_attack_counts_though_a_late_one_ends_the_turn()
    {
        var (dish, right, left) = (Dish, Dish.chil5, Dish.chil1);
        _game.Until(() => right.EnemyState == State.Idle).DropOn(right);
        Assert.False(right.WasStomped);

        _game.Until(() => right.EnemyState == State.Attack, ticks: LongestWait).DropOn(right).Wait(0.6f);
        Assert.Equal((0, 6f), (dish.dem, _game.BossHealth()));
        Assert.Equal([-8.4f, -6, -4], _game.All<FireBoom>().Select(bomb => bomb.Speed.X));
        Assert.Equal(right.Object.LocalScale.X, Burst()._direction);

        _game.Until(() => left.EnemyState == State.Attack).Wait(0.6f);
        Assert.Equal([8.4f, 6, 4], _game.All<FireBoom>().Select(bomb => bomb.Speed.X));
        Assert.Equal(left.Object.LocalScale.X, Burst()._direction);

        FireE10 Burst() => right.FireBoss.Root.Require<FireE10>();
    }
}
