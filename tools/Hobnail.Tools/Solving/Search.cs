using System.Diagnostics;
using System.Numerics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Player;
using Hobnail.Soaking;

namespace Hobnail.Tools.Solving;

/// <summary>
/// Finds input that carries out a plan in the real game. It remembers every spot it has stood in, returns to the most
/// promising one, and improvises from there; a spot loses promise with each try, so dead ends are given up.
/// </summary>
sealed class Search
{
    // Promise is measured in cells still to go.
    const float CostOfStep = 25;
    const float CostOfTry = 0.5f;
    const float CostOfSecond = 0.1f;
    const float CostOfFlight = 3;
    const float CostOfPassage = 20;

    /// <summary>A spot keeps its earliest arrival in each of a few slices of time, as platforms come and go.</summary>
    const int Slices = 8,
        SliceTicks = 30;
    const int SnapshotsKept = 60;
    const int LongestEnding = 60 * Clock.TicksPerSecond;

    readonly World _world;
    readonly Plan _plan;
    readonly MainCharacter _hob;
    readonly Dice _dice;
    readonly Moment _start;
    readonly List<DistanceField?> _fields = [];
    readonly List<float> _costAfter = [];
    readonly Dictionary<(int Goal, int Left, int X, int Y, int Bearing, int Time), Spot> _spots = [];
    readonly PriorityQueue<Spot, float> _open = new();
    readonly Queue<Moment> _snapshots = [];

    public Search(World world, Plan plan, Route opening, int seed)
    {
        (_world, _plan, _hob, _dice) = (world, plan, GameManager.Instance(world).Player!, new(seed));
        var (from, legs) = (_hob.Position, new List<float>());
        foreach (var goal in plan.Goals)
        {
            _fields.Add(goal.Target is { } target ? new(world.Scene.Grid, target) : null);
            legs.Add(Distance(_fields.Count - 1, from) + CostOfStep * goal.Left());
            from = goal.Target ?? from;
        }
        _costAfter.AddRange(legs.Select((_, goal) => legs.Skip(goal + 1).Sum()));

        var achieved = opening.Play(world).Aggregate(0, (soFar, _) => Advance(soFar));
        Furthest = _start = new(null, [.. opening.Steps], achieved) { Snapshot = new(world) };
        Note(_start, [], achieved);
    }

    /// <summary>The nearest it has come to its end.</summary>
    public Moment Furthest { get; private set; }
    public int Tries { get; private set; }

    float FurthestCost { get; set; } = float.MaxValue;

    /// <summary>The whole route up to the dialog that ends the level, or null if time runs out.</summary>
    public Route? Run(TimeSpan patience)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < patience; Tries++)
        {
            var spot = _open.Dequeue();
            _open.Enqueue(spot, spot.Cost + CostOfTry * ++spot.Tries);
            var arrivals = spot.Arrivals.OfType<Moment>().ToList();
            if (
                TryFrom(spot.Tries == 1 ? arrivals.MinBy(a => a.Ticks)! : arrivals[_dice.Between(0, arrivals.Count)]) is
                { } end
            )
                return end.Route;
        }
        return null;
    }

    Moment? TryFrom(Moment from)
    {
        ReturnTo(from);
        var (steps, achieved) = (new List<Route.Step>(), from.Achieved);
        foreach (var held in Improviser.Improvise(_dice, Onward(achieved), _plan.MayDash))
        {
            if (!Play(new(Improviser.Beat, held)))
                return null;
            if (Dialog.Topmost(_world) is UITutorial)
                foreach (
                    var step in (Route.Step[])
                        [
                            new(30, Control.None),
                            Route.Step.Tapping(_world.Ui.Focused!.Object.Name),
                            new(Improviser.Beat, Control.None),
                        ]
                )
                    Play(step);

            if (achieved == _plan.Goals.Count)
                return SeeItOut(steps) ? new(from, [.. steps], achieved) : null;
            if (
                _hob._controller.State is { IsFalling: false }
                || _hob.BehaviorState is { LadderClimbing: true } or { WallClinging: true } or { HoverDown: true }
            )
                Note(from, steps, achieved);
        }
        return null;

        bool Play(Route.Step step)
        {
            steps.Add(step);
            var (kicks, form) = (_hob.BehaviorState.WallClinging, _hob.status);
            foreach (var _ in new Route([step]).Play(_world))
                achieved = Advance(achieved);
            var wasHit = _hob.status < form && _hob.status is PowerForm.Small or PowerForm.Big;
            return KeepsToTheRules()
                && (_plan.MayBeHit || !wasHit)
                && (_plan.MayKickWalls || !kicks || _hob._controller.Speed.Y <= 0);
        }
    }

    int Advance(int achieved) =>
        achieved < _plan.Goals.Count && _plan.Goals[achieved].Left() == 0 ? achieved + 1 : achieved;

    bool KeepsToTheRules() =>
        !_hob.IsDown && !_hob.BehaviorState.DieBoss && (_plan.MayGrow || _hob.status == PowerForm.Small);

    /// <summary>Lets go of everything and waits for the level's last dialog.</summary>
    bool SeeItOut(List<Route.Step> steps)
    {
        var wait = new Route.Step(Improviser.Beat, Control.None);
        for (var ticks = 0; ticks < LongestEnding && KeepsToTheRules(); ticks += wait.Ticks)
        {
            if (Dialog.Topmost(_world) is StageClear or UITimeOut)
                return true;
            steps.Add(wait);
            new Route([wait]).PlayThrough(_world);
        }
        return false;
    }

    void ReturnTo(Moment moment)
    {
        moment.ReturnTo(_world);
        if (moment.Snapshot is not null)
            return;
        moment.Snapshot = new(_world);
        _snapshots.Enqueue(moment);
        // Now and then one is kept for good, so that no moment is a long replay away.
        if (_snapshots.Count > SnapshotsKept && _snapshots.Dequeue() is var oldest && Tries % (10 + Tries / 20) != 0)
            oldest.Snapshot = null;
    }

    void Note(Moment from, List<Route.Step> steps, int achieved)
    {
        var (ticks, left) = (_world.Scene.Age, _plan.Goals[achieved].Left());
        var flying = !_hob._controller.State.IsGrounded && !_hob.BehaviorState.LadderClimbing;
        var (column, row) = _world.Scene.Grid.CellAt(_hob.Position);
        var bearing =
            (int)_hob.status * 8
            + (flying ? 4 : 0)
            + (_hob.BehaviorState.HoldBottom ? 2 : 0)
            + (_hob.BehaviorState.RunFast ? 1 : 0);

        // With nowhere to go, as in a fight, getting on means living to see the next opening.
        var key = _fields[achieved] is null
            ? (achieved, left, column / 2, row / 2, bearing, ticks / (4 * SliceTicks))
            : (achieved, left, column, row, bearing, 0);
        if (!_spots.TryGetValue(key, out var spot))
        {
            var toGo = Distance(achieved, _hob.Position) + CostOfStep * left + _costAfter[achieved];
            _spots[key] = spot = new(toGo + (flying ? CostOfFlight : 0) + CostOfSecond * ticks / Clock.TicksPerSecond);
            _open.Enqueue(spot, spot.Cost);
        }

        // An arrival that has led nowhere in many tries may be doomed: a later one gets its chance.
        ref var arrival = ref spot.Arrivals[ticks / SliceTicks % Slices];
        if (arrival is null || ticks < arrival.Ticks || (spot.Tries > Slices && _dice.Fraction() < 0.1f))
            arrival = new(from, [.. steps], achieved);
        if (spot.Cost < FurthestCost)
            (Furthest, FurthestCost) = (arrival, spot.Cost);
    }

    /// <summary>Where the terrain leaves no way to a goal, he keeps near the one before, which is a passage's entrance.</summary>
    float Distance(int goal, Vector2 point) =>
        goal < 0 ? 0
        : _fields[goal] is not { } field ? Math.Max(0, Distance(goal - 1, point) - CostOfPassage)
        : field.From(point) ?? CostOfPassage + _fields[goal]!.Furthest + Distance(goal - 1, point);

    Control Onward(int goal)
    {
        var step = new Vector2(_world.Scene.Grid.Tile, 0);
        var slope = Distance(goal, _hob.Position + step) - Distance(goal, _hob.Position - step);
        return (Math.Abs(slope) is > 0 and <= 2 && _dice.Fraction() < 0.8f ? slope < 0 : _dice.Fraction() < 0.6f)
            ? Control.Right
            : Control.Left;
    }

    sealed class Spot(float cost)
    {
        public float Cost => cost;
        public int Tries { get; set; }
        public Moment?[] Arrivals { get; } = new Moment?[Slices];
    }
}
