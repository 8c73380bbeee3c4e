using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Movers;

// The four casts. Each corrects the step's displacement and sets its flags.
public abstract partial class Mover
{
    /// <summary>Lets a side ray still find the wall that the box has stopped short of.</summary>
    private protected const float Feeler = 0.02f;

    const float SmallValue = 0.0001f;

    private protected bool IsSentLeft => _speed.X < 0 || _externalForce.X < 0;
    private protected bool IsSentRight => _speed.X > 0 || _externalForce.X > 0;

    /// <summary>How far above the box's bottom, and below its top, the side rays begin.</summary>
    private protected abstract float SideInset { get; }

    LayerMask MaskWithoutEdges => PlatformMask.Without(EdgeColliderPlatformMask);

    /// <summary>Whether a steep face of this object lets the box through.</summary>
    private protected virtual bool IsOpenSided(SceneObject met) => false;

    /// <summary>Whether the down cast looks on for ground when this ray starts inside something, in place of ending.</summary>
    private protected virtual bool SeesThroughFrom(int buriedRay) => false;

    /// <summary>Whether the ground that the down rays found bears the box.</summary>
    private protected abstract bool Lands(RayHit ground);

    /// <summary>What becomes of a platform's velocity when it carries the box into a wall: null for no carry at all.</summary>
    private protected abstract Vector2? CarryAgainstWall(Vector2 carry);

    /// <summary>The vertical displacement left to a box whose head has met a ceiling.</summary>
    private protected abstract float RiseUnder(RayHit ceiling);

    /// <summary>Looks ahead, whichever way that is, and stops at the lowest wall. A gentle slope is left to the down cast.</summary>
    private protected void CastRaysToTheSidesRight(float direction, float feeler)
    {
        for (var i = 0; i < NumberOfHorizontalRays; i++)
        {
            if (SideRay(i, direction, feeler) is not { Distance: > 0, Object: { } met } hit)
                continue;
            State.SlopeAngleUp = Maths.Angle(hit.Normal, Maths.Up);
            if (State.SlopeAngleUp <= MaximumSlopeAngle)
                continue;

            var blocks = !IsOpenSided(met);
            State.SetBlocked(direction, blocks);
            if (blocks)
            {
                _newPosition.X = direction * (hit.Distance - _box.Width / 2 - 2 * RayOffset);
                (_speed.X, _wall) = (0, hit.Collider);
            }
            return;
        }
    }

    /// <summary>Looks behind, whichever way that is, and only reports what it meets.</summary>
    private protected void CastRaysToTheSidesLeft(float direction)
    {
        for (var i = 0; i < NumberOfHorizontalRays; i++)
        {
            if (SideRay(i, -direction, Feeler) is not { Distance: > 0, Object: { } met } hit)
                continue;
            State.SlopeAngleDown = Maths.Angle(hit.Normal, Maths.Up);
            if (State.SlopeAngleDown <= MaximumSlopeAngle)
                continue;

            var blocks = !IsOpenSided(met);
            State.SetBlocked(-direction, blocks);
            if (!blocks)
                return;
        }
    }

    private protected void NoteRiseOrFall()
    {
        if (Math.Abs(_newPosition.Y) > SmallValue)
            (State.Jumping, State.IsFalling) = (_newPosition.Y > 0, _newPosition.Y < 0);
    }

    private protected void CastRaysBelow()
    {
        var ground = NearestGround();
        if (!ground.IsHit)
            ResetMovingPlatformsGravity();
        State.IsCollidingBelow = ground.IsHit && Lands(ground);
        if (!State.IsCollidingBelow)
            return;

        State.IsFalling = false;
        var ontoGround = RayOffset + _box.Height / 2 - ground.Distance;
        _newPosition.Y = ontoGround;
        if (_externalForce.Y > 0)
        {
            _newPosition.Y += _speed.Y * DeltaTime;
            State.IsCollidingBelow = false;
        }
        if (!State.WasGroundedLastFrame && _speed.Y > 0)
            _newPosition.Y += _speed.Y * DeltaTime;
        if (Math.Abs(_newPosition.Y) < SmallValue)
            _newPosition.Y = 0;

        Ride(ground.Object!.Get<MovingPlatforms>(), ontoGround);
    }

    private protected void CastRaysAbove()
    {
        // In the air the rays barely leave the box, so a ceiling is met only once the head has reached it.
        var length = _box.Height / 2 + (State.IsGrounded ? RayOffset : _newPosition.Y * DeltaTime);
        RayHit ceiling = default;
        for (var i = 0; i < NumberOfVerticalRays; i++)
            ceiling = Nearer(
                ceiling,
                World.Space.Cast(new(RayX(i), _box.Center.Y), Maths.Up, length, MaskWithoutEdges)
            );
        if (!ceiling.IsHit)
            return;

        (_speed.Y, _newPosition.Y, State.IsCollidingAbove) = (0, RiseUnder(ceiling), true);
        if (!State.WasTouchingTheCeilingLastFrame)
            _newPosition.X = _speed.X = 0;
    }

    RayHit SideRay(int index, float direction, float feeler)
    {
        var y = float.Lerp(_box.Min.Y + SideInset, _box.Max.Y - SideInset, index / (NumberOfHorizontalRays - 1f));
        var length = Math.Abs(_speed.X * DeltaTime) + _box.Width / 2 + 2 * RayOffset + feeler;
        var mask = index == 0 && State.WasGroundedLastFrame ? PlatformMask : MaskWithoutEdges;
        return World.Space.Cast(new(_box.Center.X, y), new(direction, 0), length, mask);
    }

    RayHit NearestGround()
    {
        var length = _box.Height / 2 + RayOffset + Math.Max(-_newPosition.Y, 0);
        var mask = _newPosition.Y > 0 && !State.WasGroundedLastFrame ? MaskWithoutEdges : PlatformMask;
        RayHit nearest = default;
        var seesThrough = false;
        for (var i = 0; i < NumberOfVerticalRays; i++)
        {
            var origin = new Vector2(RayX(i), _box.Center.Y + RayOffset);
            var hit = World.Space.Cast(origin, Maths.Down, length, mask);
            // Something that has come down over the box, such as a jolted block settling back, is a ceiling.
            if (IsBuried(hit) && hit.Collider!.Bounds.Center.Y > _box.Center.Y)
                hit = World.Space.Cast(origin, Maths.Down, length, mask, ignore: hit.Object);
            if (IsBuried(hit))
            {
                seesThrough |= SeesThroughFrom(i);
                // Otherwise a buried first ray finds no ground, and a later one lifts the box out.
                if (!seesThrough)
                    return i == 0 ? default : hit;
                hit = World.Space.Cast(origin, Maths.Down, length, mask, ignore: hit.Object);
            }
            if (!IsBuried(hit))
                nearest = Nearer(nearest, hit);
        }
        return nearest;
    }

    static bool IsBuried(RayHit hit) => hit is { IsHit: true, Distance: < SmallValue };

    void Ride(MovingPlatforms? platform, float ontoGround)
    {
        State.OnAMovingPlatform = false;
        if (platform is null)
        {
            ResetMovingPlatformsGravity();
            return;
        }

        var velocity = platform.SpeedMovingPlatforms;
        if ((State.IsBlocked(velocity.X) ? CarryAgainstWall(velocity) : velocity) is not { } carry)
            return;
        (_movingPlatformsCurrentGravity, State.OnAMovingPlatform) = (MovingPlatformsGravity, true);
        // The snap onto the top comes along with the carry: without it a rider would hang in the air above the
        // platform by as much as his last step of falling, for as long as he rode it.
        Position += Maths.Rotate(carry * DeltaTime, Object.Rotation) + new Vector2(0, ontoGround);
        _newPosition.Y = 0;
    }

    /// <summary>The vertical rays are spread over the box as it will stand after its sideways move.</summary>
    float RayX(int index) => _box.Min.X + _newPosition.X + _box.Width * index / (NumberOfVerticalRays - 1);

    static RayHit Nearer(RayHit first, RayHit second) =>
        second.IsHit && (!first.IsHit || second.Distance < first.Distance) ? second : first;
}
