using System.Numerics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Lifts;

/// <summary>"Thang máy" is a lift: sends them out on a steady beat.</summary>
public sealed class InstantiateThangMay : GameBehaviour, ISpanning
{
    public Template Elevator = null!;
    public Vector2 speedElevator;

    /// <summary>Seconds that each lift lasts.</summary>
    public float timeDestroy;

    /// <summary>Segments in each lift.</summary>
    public int sizeElevator2;

    /// <summary><see cref="Beats"/> from one lift to the next.</summary>
    public float timeWait;

    /// <summary>Switched on. If it has a trigger, the camera's zones switch it, and a beat that finds it off is skipped.</summary>
    public bool check;

    float Period => Math.Max(1, timeWait * Beats.Frames) * World.Clock.TickLength;

    public void Span(GridSpan span) => sizeElevator2 = Object.StartRowAt(span);

    protected override void OnFirstFrame() => StartRoutine(KeepTheBeat());

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag is Tags.Enable or Tags.Disable)
            check = other.Tag == Tags.Enable;
    }

    Routine KeepTheBeat()
    {
        while (true)
        {
            if (check)
                instantiateElevator();
            yield return Wait.Seconds(Period);
        }
    }

    void instantiateElevator()
    {
        var lift = Object.AddSegment(Elevator, Vector2.Zero).Require<Elevator>();
        (lift.sizeElevator, lift.Speed, lift.timeDestroy) = (sizeElevator2, speedElevator, timeDestroy);
    }
}
