using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Flying;

/// <summary>Shuttles to either side of where it was placed, and rests at each end.</summary>
public abstract class PingPongPlatform : GameBehaviour
{
    /// <summary>The distance between the knobs of an unstretched rail.</summary>
    const float ShortestRail = 0.8f;

    /// <summary>From the start to either end.</summary>
    public float Length;

    /// <summary>Seconds of rest at each end.</summary>
    public float timeHold;

    /// <summary>Without it, the platform sets out on no new leg.</summary>
    public bool start;

    /// <summary>Laid along its way, to show how far it goes.</summary>
    public Template? Rail;

    Vector2 _posStart;
    bool _travelling;

    /// <summary>Resting at an end.</summary>
    public bool Sleep { get; private set; }

    protected abstract Vector2 Axis { get; }
    protected abstract ref float Velocity { get; }

    protected override void OnFirstFrame()
    {
        _posStart = Position;
        if (Rail is null)
            return;
        var rail = Spawn(Rail, Position).Require<Sprite>();
        rail.Turn = Maths.SignedAngle(Maths.Right, Axis);
        rail.Extra = new(2 * Length - ShortestRail, 0);
    }

    protected override void OnFrame()
    {
        if (Vector2.Dot(Position - _posStart, Axis) * Maths.Sign(Velocity) >= Length && _travelling)
            StartRoutine(WaitForSleep());
        else if (start && !Sleep)
            SetTravelling(true);
        Enabled = _travelling;
    }

    protected void StartRun() => start = Enabled = true;

    Routine WaitForSleep()
    {
        Sleep = true;
        SetTravelling(false);
        yield return Wait.Seconds(timeHold);
        Velocity = -Velocity;
        (Sleep, Enabled) = (false, true);
    }

    void SetTravelling(bool travelling)
    {
        _travelling = travelling;
        // Its speed is published only while it moves: a deck that waits to set out would slide its rider off.
        this.Travel(travelling ? Axis * Velocity : Vector2.Zero);
    }
}
