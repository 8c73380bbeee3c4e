using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>The chain that the Knitter lets down to the floor. Every third cocoon of it hatches.</summary>
public sealed class B03SwamIdleDown : SwarmChain
{
    const float Spacing = 0.85f;
    const int ArmedEvery = 3;

    /// <summary>For each armed segment in turn, on top of <see cref="timeSwam"/>.</summary>
    static readonly float[] Staggers = [0, 0.5f, 0.1f];

    /// <summary>Negative. It rises as fast as it sinks.</summary>
    public float speedDown;

    /// <summary>How far it feels for the floor, and for a wall to its left.</summary>
    public float RayLength = 0.4f,
        RayLength2 = 1;

    /// <summary>Seconds from a segment's coming to its arming.</summary>
    public float timeSwam = 2;

    Motion _motion;
    float _drift;
    int _firstArmed;

    /// <summary>Starts to rise, drifting sideways at this speed, or as it drifted before.</summary>
    public void RunUp(float? speed = null) => (_motion, _drift) = (Motion.Rising, speed ?? _drift);

    /// <summary>It has lost a segment, which it makes good if it is still sinking.</summary>
    public void Seti() => Next--;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _firstArmed = World.Dice.Between(0, 2);
    }

    protected override void OnFrame()
    {
        if (_motion == Motion.Rising)
            Fly(new(Feels(Maths.Left, RayLength2) ? 0 : _drift, -speedDown));
        else if (_motion == Motion.Sinking && Feels(Maths.Down, RayLength))
            Land();
        else if (_motion == Motion.Sinking)
            Sink();
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Test)
            Object.Remove();
    }

    void Sink()
    {
        Fly(new(0, speedDown));
        var (armed, between) = Math.DivRem(Next - _firstArmed, ArmedEvery);
        if (PayOut(StartPos.Y - Object.Y, Spacing) is { } segment && between == 0 && armed < Staggers.Length)
            segment.Arm(timeSwam + Staggers[armed]);
    }

    void Land()
    {
        (_motion, Body.Velocity) = (Motion.Standing, Vector2.Zero);
        Object.GetInParents<EnemyBossB03>()?.SetAttackIdle3(true);
    }

    enum Motion
    {
        Sinking,
        Standing,
        Rising,
    }
}
