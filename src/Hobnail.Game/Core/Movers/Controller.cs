using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Movers;

/// <summary>Hob's mover: it looks both ways, and passes through one-way platforms from the side and from below.</summary>
public sealed class Controller : Mover
{
    /// <summary>What stays solid while collisions are off.</summary>
    public LayerMask _ground;
    public float SpeedAccelerationOnGround = 10;
    public float SpeedAccelerationInAir = 5;

    /// <summary>The ground last found beneath him.</summary>
    public SceneObject? StandingOn { get; private set; }

    /// <summary>A load widens his box, which may then reach into a wall.</summary>
    public bool IsCarrying { get; set; }

    /// <summary>A jump or a bounce will lift him off the ground in the next step.</summary>
    public bool IsLaunching => _externalForce.Y > 0;

    private protected override float MovingPlatformsGravity => -250;
    private protected override float SideInset => 0.05f;

    float Heading => IsSentLeft ? -1 : 1;

    public override void CollisionsOff() => PlatformMask = _ground;

    public void CollisionsOffAll() => PlatformMask = LayerMask.None;

    private protected override void CastRays()
    {
        CastRaysToTheSidesRight(Heading, Feeler);
        CastRaysToTheSidesLeft(Heading);
        NoteRiseOrFall();
        if (Gravity <= 0 || State.IsFalling)
            CastRaysBelow();
        if (_newPosition.Y >= 0)
            CastRaysAbove();
    }

    private protected override bool IsOpenSided(SceneObject met) => met.Layer == Layers.OneWayPlatforms;

    /// <summary>Whatever he stands in, be it a wall that his load reaches into or a bomb, the floor still bears him.</summary>
    private protected override bool SeesThroughFrom(int buriedRay) => IsCarrying || buriedRay == 0;

    private protected override bool Lands(RayHit ground)
    {
        StandingOn = ground.Object!;
        // A moving platform turns solid as his feet pass its middle, and would catch him in mid-leap.
        if (StandingOn.Layer == Layers.MovingPlatforms && !State.WasGroundedLastFrame && _speed.Y > 0)
            return false;
        var halfwayThrough = !State.WasGroundedLastFrame && ground.Distance < _box.Height / 2;
        return !(halfwayThrough && StandingOn.Layer == Layers.OneWayPlatforms);
    }

    private protected override Vector2? CarryAgainstWall(Vector2 carry) => carry with { X = 0 };

    private protected override float RiseUnder(RayHit ceiling) => 0;
}
