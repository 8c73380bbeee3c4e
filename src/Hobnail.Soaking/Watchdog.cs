using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Enemies.Common.Spawning;

namespace Hobnail.Soaking;

/// <summary>Looks at a game after each tick for what must never happen, however it is played.</summary>
sealed class Watchdog(World world)
{
    const int LongestBuried = Clock.TicksPerSecond / 4;
    const int LongestHelpless = 15 * Clock.TicksPerSecond;
    const int CensusEvery = 30;

    /// <summary>Growth is without bound when the least count of a stretch has risen this often running, by this much.</summary>
    const int Stretch = 20 * Clock.TicksPerSecond,
        Rises = 5,
        Rise = 5;

    readonly Trend _objects = new();
    readonly Trend _waits = new();
    int _buried;
    int _helpless;
    int _played;

    /// <summary>What is wrong, or null.</summary>
    public string? Inspect()
    {
        if (world.Clock.DeltaTime == 0)
            return null;
        return (++_played % CensusEvery == 0 ? Census() : null) ?? CheckOnHob();
    }

    string? Census()
    {
        if (world.AllObjects.FirstOrDefault(o => !float.IsFinite(o.X + o.Y)) is { } lost)
            return $"{lost} is at {lost.Position}";
        var stretchEnds = _played % Stretch == 0;
        // A spout lets out enemies for as long as it is seen, and nothing need ever take them away.
        var released = world
            .FindAll<Pipe>()
            .SelectMany(pipe => new[] { pipe.Enemy, pipe.Item })
            .OfType<Template>()
            .Select(template => template.Root.Name)
            .ToHashSet();
        var counted = world.AllObjects.Where(o => !IsReleased(o)).ToList();
        if (_objects.KeepsRising(counted.Count, stretchEnds))
            return $"objects keep growing; most are {counted.CountBy(o => o.Name).OrderByDescending(n => n.Value).Take(4).Aggregate("", (all, n) => all + n)}";
        var waits = world.PendingWaitsOf(o => !IsReleased(o));
        return _waits.KeepsRising(waits, stretchEnds) ? $"routines keep growing: {waits}" : null;

        bool IsReleased(SceneObject o) => o.Parent is { } parent ? IsReleased(parent) : released.Contains(o.Name);
    }

    string? CheckOnHob()
    {
        if (GameManager.Instance(world).Player is not { } hob || world.Find<UIManager>() is not { atWorldMap: false })
            return null;

        // In a passage he has no control, and then the other count runs.
        var inControl = hob.BehaviorState.CanMoveFreely && !hob.IsDown;
        var ground = world.Space.OverlapCircle(hob.Position, 0, LayerMask.Of(Layers.Ground, Layers.Ice));
        _buried = inControl && ground is not null ? _buried + 1 : 0;
        _helpless = inControl || world.Ui.Dialog is not null ? 0 : _helpless + 1;

        return _buried > LongestBuried ? $"Hob is buried in {ground} at {world.Scene.Grid.CellAt(hob.Position)}"
            : _helpless > LongestHelpless ? $"Hob is out of control at {world.Scene.Grid.CellAt(hob.Position)}"
            : null;
    }

    sealed class Trend
    {
        int _least = int.MaxValue;
        int _leastBefore = int.MaxValue;
        int _rises;

        public bool KeepsRising(int count, bool stretchEnds)
        {
            _least = Math.Min(_least, count);
            if (stretchEnds)
                (_rises, _leastBefore, _least) = (_least - _leastBefore >= Rise ? _rises + 1 : 0, _least, int.MaxValue);
            return _rises >= Rises;
        }
    }
}
