/*
 * Gives its body one velocity at launch, then casts rays left, right, up and down in each frame
 * until it bursts. A hit at either side bursts it, and only without one does a hit above or below
 * replace its velocity for a bounce.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;

namespace Hobnail.Game.Player.Shots;

/// <summary>A shot that flies as a free body, and feels for the level with four rays.</summary>
public sealed class Projectile : PlayerShot
{
    const float Lifetime = 8;
    const float Range = 13;
    const float ExtraReachDown = 0.3f;
    static readonly Vector2 RayOrigin = new(0, 0.2f);

    /// <summary>The speed of a bounce.</summary>
    public Vector2 velocity;
    public LayerMask LayerMask;
    public float RayLength;

    Body Body => field ??= Require<Body>();

    protected override void Launch(bool fromGround)
    {
        Body.Velocity = Heading * vector;
        After(Lifetime, Burst);
    }

    protected override void Run()
    {
        if (Feels(Maths.Left) || Feels(Maths.Right))
            Burst();
        else if (Feels(Maths.Up))
            Bounce(-1);
        else if (Feels(Maths.Down, ExtraReachDown))
            Bounce(1);
        // If the side rays have just burst it, Burst has already called End, so this call does
        // nothing and the fade runs on.
        if (DistanceToThrower.X > Range)
            End(0);
    }

    protected override void Halt() => Body.IsKinematic = true;

    bool Feels(Vector2 direction, float extra = 0) =>
        World.Space.Cast(Position + RayOrigin, direction, RayLength + extra, LayerMask, Object).IsHit;

    void Bounce(float upward) => (FireBar, Body.Velocity) = (true, Heading * velocity * new Vector2(1, upward));
}
