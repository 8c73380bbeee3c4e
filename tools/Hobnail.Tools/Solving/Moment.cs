using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Tools.Solving;

/// <summary>A state of the game that the search has been in, and the input that led there from an earlier one.</summary>
/// <param name="achieved">How many of the plan's goals are behind it.</param>
sealed class Moment(Moment? earlier, Route.Step[] steps, int achieved)
{
    public int Achieved => achieved;
    public int Ticks { get; } = (earlier?.Ticks ?? 0) + steps.Sum(step => step.Ticks);

    /// <summary>Kept for the moments visited lately; the others are played up to again.</summary>
    public Snapshot? Snapshot { get; set; }

    /// <summary>All the input since the scene began, with equal neighbours joined.</summary>
    public Route Route
    {
        get
        {
            var joined = new List<Route.Step>(earlier?.Route.Steps ?? []);
            foreach (var step in steps)
                if (joined is [.., { Tap: null } last] && step.Tap is null && last.Held == step.Held)
                    joined[^1] = last with { Ticks = last.Ticks + step.Ticks };
                else
                    joined.Add(step);
            return new(joined);
        }
    }

    public void ReturnTo(World world)
    {
        if (Snapshot is not null)
        {
            Snapshot.Restore();
            return;
        }
        earlier!.ReturnTo(world);
        new Route(steps).PlayThrough(world);
    }
}
