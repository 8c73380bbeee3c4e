using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Hazards;

/// <summary>A thorny ball that rolls along, down slopes and off ledges, until something stops it for good.</summary>
public sealed class RollingSpike : GameBehaviour
{
    const float Radius = 0.6f;
    const float RaySpacing = 0.2f;
    const int GroundRays = 7;
    const float SlopeRayReach = 0.8f;
    const float StopRayLength = 0.9f;

    /// <summary>How far below its middle the slope ray and the stop ray lie.</summary>
    const float Keel = 0.5f;

    /// <summary>The lengths of its obstacle rays, its slope ray and its ground rays.</summary>
    public float RayLengthLeftRight,
        RayLength,
        RayLengthDown;
    public LayerMask LayerMask;

    /// <summary>Its velocity on level ground, on a slope and in the air.</summary>
    public Vector2 speedRun,
        speedDown,
        speedThrow;
    public Sound? StopSound;

    protected override void OnPhysicsStep()
    {
        var grounded = IsGrounded();
        var onSlope = LooksRight(-SlopeRayReach, -Keel, RayLength);
        var blocked = IsObstacleAt(RaySpacing) || IsObstacleAt(0) || IsObstacleAt(-RaySpacing);
        var scraping = IsObstacleAt(-2 * RaySpacing);
        var stopped = speedRun.X != 0 && LooksRight(speedRun.X > 0 ? 0 : -StopRayLength, -Keel, StopRayLength);

        if (!grounded)
            Move(speedThrow);
        else if (!blocked && (onSlope || !scraping))
            Move(onSlope ? speedDown : speedRun);
        if (stopped)
            Stop();

        var still = speedRun == Vector2.Zero;
        Require<SpriteAnimator>().Play(still || blocked ? ClipNames.Idle : "Run");
        Enabled = !(still && grounded) || Object.IsVisible;
    }

    protected override void OnVisible() => Enabled = true;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Disable)
            Object.Remove();
    }

    /// <summary>Never into the floor, which at the foot of a slope its stop ray would take for a wall.</summary>
    void Move(Vector2 velocity)
    {
        Position += velocity * DeltaTime;
        if (HobnailRayCast(Position, Maths.Down, Radius, LayerMask) is { Distance: > 0 } floor)
            Object.Y = floor.Point.Y + Radius;
    }

    void Stop()
    {
        speedRun = speedDown = Vector2.Zero;
        PlaySoundIfSeen(StopSound);
    }

    bool IsGrounded()
    {
        for (var i = 0; i < GroundRays; i++)
            if (
                HobnailRayCast(
                    Position + new Vector2(i * RaySpacing - Radius, 0),
                    Maths.Down,
                    RayLengthDown,
                    LayerMask
                ).IsHit
            )
                return true;
        return false;
    }

    bool IsObstacleAt(float y) => LooksRight(-Radius, y, RayLengthLeftRight);

    bool LooksRight(float x, float y, float length) =>
        HobnailRayCast(Position + new Vector2(x, y), Maths.Right, length, LayerMask).IsHit;
}
