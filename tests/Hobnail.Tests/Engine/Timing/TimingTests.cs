/*
 * Checks waits, delayed calls and tweens to the exact tick, at 60 ticks a second. The shared probe
 * is disabled, so its per-tick notes stay out of the way while its waits and routines still run.
 */
using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Tests.Engine.Timing;

public sealed class TimingTests
{
    readonly Play _game = Play.Toml("");
    readonly Probe _probe;

    public TimingTests() => _probe = _game.World.Create("a").Add(new Probe { Enabled = false });

    SceneObject Target => _probe.Object;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.02f, 2)]
    [InlineData(0.1f, 6)]
    [InlineData(6, 360)]
    public void A_wait_is_as_many_ticks_whenever_it_starts(float seconds, int ticks)
    {
        // The game is not restarted between rounds, so the last wait begins beyond tick 100,000,
        // where an imprecise clock would show. The 400 ticks run each time outlast the longest
        // wait of 360.
        foreach (var head in (int[])[1, 7, 100_003])
        {
            var (start, resumed) = (_game.Run($"{head}").World.Clock.Tick, new List<long>());
            _probe.StartRoutine(Note(resumed));
            _game.Run("400");
            Assert.Equal([start, start + ticks], resumed);
        }

        Routine Note(List<long> resumed)
        {
            resumed.Add(_game.World.Clock.Tick);
            yield return Wait.Seconds(seconds);
            resumed.Add(_game.World.Clock.Tick);
        }
    }

    [Fact]
    public void Calls_due_in_one_tick_go_by_due_time_then_by_start()
    {
        // All three fall due within the first tick: c after 0.9 of it, a and b after 0.3, so the
        // tie goes to a, started first.
        foreach (var (name, delay) in ((string, float)[])[("c", 0.015f), ("a", 0.005f), ("b", 0.005f)])
            _probe.After(delay, () => _probe.Note(name));

        Assert.Equal("a:create a:a a:b a:c", Diary.OfTick(_game.World));
    }

    [Fact]
    public void A_there_and_back_tween_plays_through_its_delay_and_ends_exactly_at_its_start()
    {
        Target.Y = 3.1f;
        var bump = Tween.MoveY(Target, 3.4f, 0.1f).Delayed(0.05f).ThereAndBack();

        // 3 ticks of delay, then 6 up and 6 back. The end is compared without tolerance, so the
        // tween must restore the start value itself.
        _game.Run("3");
        Assert.Equal((true, 3.1f), (bump.IsPlaying, Target.Y));
        _game.Run("6");
        Assert.Equal(3.4f, Target.Y, 1e-4f);
        _game.Run("6");
        Assert.Equal((false, 3.1f), (bump.IsPlaying, Target.Y));
    }

    [Fact]
    public void The_newest_tween_wins_and_a_paused_one_holds_still()
    {
        Tween.MoveX(Target, -50, 1);
        var dive = Tween.Jump(Target, new(4, 0), power: -2, seconds: 1);
        var spin = Tween.Turn(Target, 1440, 1);
        _game.Wait(0.5f);
        // Halfway, the jump is at half its distance and its full depth; the older tween towards
        // -50 has no say.
        Assert.Equal(0, Vector2.Distance(new(2, -2), Target.Position), 1e-4f);

        spin.Pause();
        var angle = Target.Rotation;
        _game.Wait(0.5f);
        Assert.Equal(
            (new Vector2(4, 0), angle, false, false),
            (Target.Position, Target.Rotation, dive.IsPlaying, spin.IsPlaying)
        );

        // The pause came at half time, so the half second left completes the turn.
        spin.Play();
        _game.Wait(0.5f);
        Assert.Equal(1440, Target.Rotation);
    }
}
