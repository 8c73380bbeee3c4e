/*
 * Exercises the 3-6 boss, a walking dish with five scoops on it, and checks its walks, the timing
 * of a scoop's turn, which stomps count and how it dies. Heads lists the scoops chil1 to chil5 in
 * order; chil5 and chil1 take the turns at the walls, and the counted stomps alternate between
 * them, beginning with chil5. Most tests wait until IsOpen holds for a scoop, drop Hob on it and
 * then compare damage, health, clips or bombs. Dish and Heads are looked up through the current
 * game on each use, so they follow when a test starts a new fight.
 */
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Bosses;
using Hobnail.Game.Bosses.Scoops;
using Hobnail.Game.Enemies.Ground.Missiles;
using Hobnail.Game.Level.Bombs;

namespace Hobnail.Tests.Game.Bosses;

public sealed class ScoopsTests
{
    /// <summary>
    /// The limit is in ticks and stands for 30 s, long enough for the dish to cross and set up its
    /// next turn.
    /// </summary>
    const int LongestWait = 30 * Clock.TicksPerSecond;

    Play _game = Fights.Begin("3-6").Park();

    ControllerBossB04 Dish => _game.The<ControllerBossB04>();
    EnemyBossB04[] Heads => [Dish.chil1, Dish.chil2, Dish.chil3, Dish.chil4, Dish.chil5];

    /// <summary>
    /// Idle alone is not enough, because a scoop is also idle during the opening, when a stomp does
    /// no damage.
    /// </summary>
    static bool IsOpen(EnemyBossB04 head) => head.IsOnTurn && head.EnemyState.Idle;

    [Fact]
    public void Every_run_of_stomps_and_misses_goes_on_to_a_turn_of_the_end_scoop_at_the_wall()
    {
        // The six low bits of stomps say which turns are stomped. With 5, binary 000101, turn 0
        // hits chil5, turn 1 misses chil1, turn 2 hits chil1 and the rest miss chil5. Bit 6 is
        // never set, so a seventh turn is always a miss.
        for (var stomps = 0; stomps < 1 << 6; stomps++)
        {
            _game = Fights.Begin("3-6").Park();
            var (dish, counted) = (Dish, 0);
            for (var turn = 0; turn <= 6 && counted < 6; turn++)
            {
                // The end scoop changes only after a counted stomp; after a miss the same one must
                // come up again.
                var head = counted % 2 == 0 ? dish.chil5 : dish.chil1;
                _game.Until(() => IsOpen(head), ticks: LongestWait);
                Assert.Equal(8.3f, Math.Abs(head.Position.X - _game.The<Arena>().Position.X), 0.1f);
                if ((stomps >> turn & 1) == 1)
                {
                    _game.DropOn(head);
                    counted++;
                }
                _game.Until(() => !head.EnemyState.Idle);
                // Damage stops at 5 and health at 1, even for the sixth stomp. Death is therefore
                // read from checkBossDie, which is set only when all six stomps were made.
                Assert.Equal(6 - Math.Min(counted, 5), _game.BossHealth());
                Assert.Equal((Math.Min(counted, 5), Math.Min(counted, 5)), (dish.chil1.dem, dish.chil5.dem));
            }
            Assert.Equal(counted == 6, dish.Require<BossEnding>().checkBossDie);
        }
    }

    [Fact]
    public void It_shuttles_with_two_scoops_up_and_crosses_with_four_and_the_middle_ones_cannot_be_stomped()
    {
        var dish = Dish;
        // Each walk becomes a direction and a row of raised scoops, so "-1 .I.I." is a walk in
        // direction -1 with the second and fourth up. Stretches at speed 0 give an empty string
        // and are filtered out.
        IEnumerable<string> Walks(float seconds) =>
            _game
                .Watch(seconds, () => dish.aiSimpleWalk.Speed == 0 ? "" : $"{dish.aiSimpleWalk._direction} {Raised()}")
                .Select(step => step.State)
                .Where(state => state != "");
        string Raised() => string.Concat(Heads.Select(head => head.Height > 2.9f ? 'I' : '.'));

        Assert.Equal(["-1 .I.I.", "1 I.I.."], Walks(18));
        _game.Until(() => IsOpen(dish.chil5)).DropOn(dish.chil5);
        // The counted stomp turns the next walk into a crossing with four scoops up; after it the
        // dish shuttles again with two.
        Assert.Equal(["-1 .IIII"], Walks(10));
        Assert.Equal(["1 .I.I.", "-1 ..I.I"], Walks(20));

        _game.Until(() => Heads.All(head => head.Height == 0)).Run("1");
        Assert.Empty(_game.All<BodyB04>());
        Assert.Equal(1, dish.Object.LocalScale.X);

        var health = _game.BossHealth();
        // The raised middle scoop takes the drop, but health stays as it was and dem stays at the
        // 1 from the earlier stomp.
        _game.Until(() => dish.chil3.Height > 2.9f, ticks: LongestWait).DropOn(dish.chil3);
        Assert.Equal((health, 1), (_game.BossHealth(), dish.dem));
    }

    [Fact]
    public void A_turn_waits_rises_holds_uncovers_idles_spits_covers_and_sinks()
    {
        var head = Dish.chil5;
        _game.Until(() => head.IsOnTurn, ticks: LongestWait);
        // The seven steps add up to 5.75 s, which leaves room in the 7 s for the sinking to
        // finish.
        _game
            .Watch(7, () => Flags(head))
            .AssertBeginsWith(
                ("CoverIdle", 0.4),
                ("Up", 1.6),
                ("CoverDown", 0.35),
                ("Idle", 1),
                ("Attack", 0.95),
                ("CoverUp", 0.65),
                ("Down", 0.8)
            );
    }

    [Fact]
    public void The_opening_is_quick_harmless_and_once()
    {
        var head = Dish.chil5;
        _game.Run("1");
        // Compared with a real turn the rise takes a third of the time, the idle is shorter and no
        // Attack comes between it and CoverUp.
        _game
            .Watch(3, () => Flags(head))
            .AssertBeginsWith(("Up", 0.53), ("CoverDown", 0.35), ("Idle", 0.55), ("CoverUp", 0.65), ("Down", 0.4));

        // A fresh fight is needed, since the first one has already played its opening. The stomp
        // falls in the opening's idle and must cost no health, and checkStartGame is off by the
        // first real turn.
        _game = Fights.Begin("3-6").Park();
        head = Dish.chil5;
        _game.Until(() => head.EnemyState.Idle).DropOn(head);
        Assert.Equal((0, 6f), (Dish.dem, _game.BossHealth()));
        Assert.Empty(_game.All<FireBoom>());
        _game.Until(() => head.IsOnTurn, ticks: LongestWait);
        Assert.False(head.checkStartGame);
    }

    /// <summary>
    /// In turns an x is a stomp and a dot a miss. Only the last row, stomp, miss, stomp, miss, has
    /// the next scoop skip CoverIdle and rise at once.
    /// </summary>
    [Theory]
    [InlineData("..", true)]
    [InlineData("x.", true)]
    [InlineData("xx.", true)]
    [InlineData("x.x.", false)]
    public void A_scoop_waits_under_its_cone_before_its_turn_unless_it_was_armed_again_after_a_miss_at_the_far_wall(
        string turns,
        bool waits
    )
    {
        var heads = Heads;
        foreach (var turn in turns)
        {
            _game.Until(() => heads.Any(IsOpen), ticks: LongestWait);
            var open = heads.Single(IsOpen);
            if (turn == 'x')
                _game.DropOn(open);
            // Waiting for Down to start and then to end makes sure this turn is over, so the next
            // search cannot find the same opening again.
            _game.Until(() => open.EnemyState.Down).Until(() => !open.EnemyState.Down).Wait(0.5f);
        }

        _game.Until(() => heads.Any(head => head.IsOnTurn), ticks: LongestWait).Run("2");
        var next = heads.Single(head => head.IsOnTurn).EnemyState;
        Assert.Equal(waits, next.CoverIdle);
        Assert.Equal(!waits, next.Up);
    }

    [Fact]
    public void A_scoop_keeps_its_cone_still_while_it_waits_and_its_last_clip_while_it_sinks()
    {
        var head = Dish.chil5;
        var clip = () => head.Require<SpriteAnimator>().Clip;
        _game.Until(() => head is { IsOnTurn: true, EnemyState.CoverIdle: true }, ticks: LongestWait).Run("2");
        Assert.Equal("Cover Idle", clip());

        _game.Until(() => head.EnemyState.Up).Run("2");
        Assert.Equal("Cover Loose", clip());

        // Sinking takes 0.8 s, so 20 ticks in the scoop is still above the dish, and the clip of
        // the covering before it must still be showing.
        _game.Until(() => head.EnemyState.Down).Run("20");
        Assert.True(head.Height > 0);
        Assert.Equal("Cover Up", clip());

        // A scoop raised only for a walk keeps the still cone all the way up, unlike the end
        // scoop, which switches to the loose one.
        var plain = Dish.chil2;
        _game.Until(() => plain.EnemyState.Up && plain.Height > 1).Run("1");
        Assert.Equal("Cover Idle", plain.Require<SpriteAnimator>().Clip);
    }

    [Fact]
    public void Only_a_stomp_before_the_attack_counts_though_a_late_one_ends_the_turn()
    {
        var (dish, right, left) = (Dish, Dish.chil5, Dish.chil1);
        // The stomp comes during the attack, too late to count, but the bombs are still thrown.
        // Their speeds are negative from the right scoop and the same numbers, positive, from the
        // left.
        _game.Until(() => right.IsOnTurn && right.EnemyState.Attack, ticks: LongestWait).DropOn(right).Wait(0.6f);
        Assert.Equal((0, 6f), (dish.dem, _game.BossHealth()));
        Assert.Equal([-8.4f, -6, -4], _game.All<FireBoom>().Select(bomb => bomb.Speed.X));
        Assert.Equal(right.Object.LocalScale.X, Burst()._direction);

        _game.Until(() => left.IsOnTurn && left.EnemyState.Attack, ticks: LongestWait).Wait(0.6f);
        Assert.Equal([8.4f, 6, 4], _game.All<FireBoom>().Select(bomb => bomb.Speed.X));
        Assert.Equal(left.Object.LocalScale.X, Burst()._direction);

        // Both checks read the burst through right.FireBoss, even after the left scoop's attack,
        // so its direction has to match whichever scoop spat last.
        FireE10 Burst() => right.FireBoss.Root.Require<FireE10>();
    }

    [Fact]
    public void The_sixth_stomp_kills_and_the_dish_stands_until_it_is_gone_four_seconds_later()
    {
        var dish = Dish;
        for (var counted = 0; counted < 6; counted++)
        {
            var head = counted % 2 == 0 ? dish.chil5 : dish.chil1;
            _game.Until(() => IsOpen(head), ticks: LongestWait).DropOn(head);
        }
        // The sixth stomp has an odd index, 5, so it falls on chil1. It sets Die but leaves dem at
        // 5 and health at 1.
        var killer = dish.chil1;
        Assert.True(killer.EnemyState.Die);
        Assert.Equal((5, 1f), (dish.dem, _game.BossHealth()));

        var x = dish.Position.X;
        // The two waits bracket the removal: at 3.8 s the dish still stands where it was, and by
        // 4.2 s it is gone.
        _game.Wait(3.8f);
        Assert.Equal(x, dish.Position.X);
        Assert.Equal("Die", killer.Require<SpriteAnimator>().Clip);
        _game.Wait(0.4f);
        Assert.True(dish.IsRemoved);
    }

    /// <summary>
    /// Flags set at the same time are joined with a space, so a turn that overlapped two of them
    /// would not match the single names the tests expect.
    /// </summary>
    static string Flags(EnemyBossB04 head) =>
        string.Join(
            " ",
            new (bool Set, string Name)[]
            {
                (head.EnemyState.CoverIdle, "CoverIdle"),
                (head.EnemyState.Up, "Up"),
                (head.EnemyState.CoverDown, "CoverDown"),
                (head.EnemyState.Idle, "Idle"),
                (head.EnemyState.Attack, "Attack"),
                (head.EnemyState.CoverUp, "CoverUp"),
                (head.EnemyState.Down, "Down"),
            }
                .Where(flag => flag.Set)
                .Select(flag => flag.Name)
        );
}
