using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Core.Movers;

/// <summary>
/// Moves a box through the level, once per physics step, by casting rays out of it.
/// Its owner steers it with forces, which are velocities, and reads what it met from <see cref="State"/>.
/// </summary>
public abstract partial class Mover : Behaviour
{
    public float Gravity = -15;

    /// <summary>A face steeper than this, in degrees, is a wall.</summary>
    public float MaximumSlopeAngle = 45;
    public int NumberOfHorizontalRays = 8;
    public int NumberOfVerticalRays = 8;

    /// <summary>The skin around the box. It stops two skins short of a wall.</summary>
    public float RayOffset = 0.05f;
    public LayerMask PlatformMask;
    public LayerMask MovingPlatformMask;

    /// <summary>Thin edges, which are met only from above.</summary>
    public LayerMask EdgeColliderPlatformMask;

    /// <summary>The speed given to a loose body that it walks into.</summary>
    public float Physics2DPushForce = 2;
    public Vector2 MaxVelocity = new(200, 200);

    private protected Vector2 _speed;

    /// <summary>The forces set since the last step.</summary>
    private protected Vector2 _externalForce;

    /// <summary>This step's displacement, as the casts correct it.</summary>
    private protected Vector2 _newPosition;

    /// <summary>The box before this step's move.</summary>
    private protected Rect _box;

    BoxCollider _boxCollider = null!;
    LayerMask _platformMaskSave;
    float _fallSlowFactor;
    float _movingPlatformsCurrentGravity;
    Collider? _wall;

    public ControllerState State { get; } = new();
    public Vector2 Speed => _speed;

    /// <summary>The middle of the box's underside.</summary>
    public Vector2 BottomPosition => _boxCollider.Bounds.Center with { Y = _boxCollider.Bounds.Min.Y };

    protected sealed override Place Place => Place.Late;

    /// <summary>Extra gravity on a platform. It only lengthens the down rays, so that a rider keeps up with a sinking one.</summary>
    private protected abstract float MovingPlatformsGravity { get; }

    public void SetForce(Vector2 force) => _speed = _externalForce = force;

    public void SetHorizontalForce(float x) => _speed.X = _externalForce.X = x;

    public void SetVerticalForce(float y) => _speed.Y = _externalForce.Y = y;

    public void AddForce(Vector2 force) => (_speed, _externalForce) = (_speed + force, _externalForce + force);

    public void AddHorizontalForce(float x) => AddForce(new(x, 0));

    public void AddVerticalForce(float y) => AddForce(new(0, y));

    /// <summary>Multiplies the vertical speed by a factor in every step, until it is set back to 0.</summary>
    public void SlowFall(float factor) => _fallSlowFactor = factor;

    public void ResetMovingPlatformsGravity() => _movingPlatformsCurrentGravity = 0;

    public void CollisionsOn() => PlatformMask = _platformMaskSave | EdgeColliderPlatformMask | MovingPlatformMask;

    public abstract void CollisionsOff();

    public Routine DisableCollisions(float duration)
    {
        CollisionsOff();
        yield return Wait.Seconds(duration);
        CollisionsOn();
    }

    protected sealed override void OnCreate()
    {
        _boxCollider = Require<BoxCollider>();
        _platformMaskSave = PlatformMask;
        CollisionsOn();
    }

    protected sealed override void OnPhysicsStep()
    {
        _speed.Y += (Gravity + _movingPlatformsCurrentGravity) * DeltaTime;
        if (_fallSlowFactor != 0)
            _speed.Y *= _fallSlowFactor;
        _newPosition = _speed * DeltaTime;

        State.BeginStep();
        (_box, _wall) = (_boxCollider.Bounds, null);
        CastRays();

        Position += _newPosition;
        _speed = Vector2.Clamp(_newPosition / DeltaTime, -MaxVelocity, MaxVelocity);
        State.JustGotGrounded = State.IsCollidingBelow && !State.WasGroundedLastFrame;
        OnHobnailColliderHit();
        _externalForce = Vector2.Zero;
    }

    /// <summary>The casts of one step, in this mover's order.</summary>
    private protected abstract void CastRays();

    void OnHobnailColliderHit()
    {
        if (_wall?.Object.GetInParents<Body>() is { IsKinematic: false } pushed)
            pushed.Velocity = new(Math.Sign(_externalForce.X) * Physics2DPushForce, 0);
    }
}
