using System.Numerics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms;

/// <summary>"Thang máy" is a lift: sends them out on a steady beat while the camera is near.</summary>
public sealed class InstantiateThangMay : GameBehaviour, ISpanning
{
    const int FramesPerBeat = 45;

    public Template Elevator = null!;
    public Vector2 speedElevator;

    /// <summary>Seconds that each lift lasts.</summary>
    public float timeDestroy;

    /// <summary>Segments in each lift.</summary>
    public int sizeElevator2;

    /// <summary>Beats of 45 frames from one lift to the next.</summary>
    public float timeWait;

    /// <summary>Switched on.</summary>
    public bool check;

    double _lastDue;
    double _lastSent = double.NegativeInfinity;

    float Period => Math.Max(1, timeWait * FramesPerBeat) * World.Clock.TickLength;

    public void Span(GridSpan span) => sizeElevator2 = Object.StartRowAt(span);

    protected override void OnFirstFrame() => StartRoutine(KeepTheBeat());

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag is not (Tags.Enable or Tags.Disable))
            return;
        check = other.Tag == Tags.Enable;
        SendDueLifts();
    }

    Routine KeepTheBeat()
    {
        while (true)
        {
            _lastDue = World.Clock.Time;
            SendDueLifts();
            yield return Wait.Seconds(Period);
        }
    }

    /// <summary>Also those that it missed while it was off, so that Hob never has to wait at an empty shaft.</summary>
    void SendDueLifts()
    {
        if (!check)
            return;
        var now = World.Clock.Time;
        for (var due = _lastDue; due > _lastSent + Period / 2 && now - due < timeDestroy; due -= Period)
            instantiateElevator((float)(now - due));
        _lastSent = _lastDue;
    }

    void instantiateElevator(float age)
    {
        var lift = Object.AddSegment(Elevator, speedElevator * age).Require<Elevator>();
        (lift.sizeElevator, lift.Speed, lift.timeDestroy) = (sizeElevator2, speedElevator, timeDestroy - age);
    }
}
