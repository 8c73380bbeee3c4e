using System.Numerics;
using Hobnail.Engine.Geometry;

namespace Hobnail.Game.Level.Platforms.Flying;

/// <summary>Shuttles left and right.</summary>
public class FlyingPlatformLeftRight : PingPongPlatform
{
    /// <summary>Its sign is the first direction.</summary>
    public float VelocityX;

    protected sealed override Vector2 Axis => Maths.Right;
    protected sealed override ref float Velocity => ref VelocityX;
}
