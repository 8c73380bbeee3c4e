using System.Numerics;
using Hobnail.Engine.Geometry;

namespace Hobnail.Game.Level.Platforms.Flying;

/// <summary>Shuttles up and down while it is seen. Off screen it finishes its leg and waits.</summary>
public sealed class FlyingPlatformUpDown : PingPongPlatform
{
    /// <summary>Its sign is the first direction.</summary>
    public float VelocityY;

    protected override Vector2 Axis => Maths.Up;
    protected override ref float Velocity => ref VelocityY;

    protected override void OnVisible() => StartRun();

    protected override void OnInvisible() => start = false;
}
