using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Player.Looks;

namespace Hobnail.Game.Player;

/// <summary>
/// Hob. Each step turns his input and flags into forces on his mover; each concern has a file of its own, and
/// <see cref="MainCharacterController"/> shows the result.
/// </summary>
public sealed partial class MainCharacter : GameBehaviour
{
    /// <summary>A stick pushed no further than this is at rest.</summary>
    const float DeadZone = 0.1f;
    const float StartingGraceTime = 2;

    public PowerForm status;

    /// <summary>The form he takes into the next level.</summary>
    public PowerForm previousStatus;

    /// <summary>Coins taken in this level.</summary>
    public int numberCoin;

    /// <summary>The stick, from −1 to 1.</summary>
    public float _horizontalMove;
    public float _verticalMove;

    /// <summary>The mover's gravity, kept while it is switched off.</summary>
    public float _originalGravity;

    /// <summary>Whether his own step switches gravity back on. A passage that lifts him clears it.</summary>
    public bool setGravityPlayer = true;

    public CharacterState BehaviorState { get; } = new();
    public Controller _controller => field ??= Require<Controller>();

    /// <summary>1 to the right, −1 to the left.</summary>
    public float Facing => Maths.Sign(Object.LocalScale.X);

    /// <summary>Dead in any way.</summary>
    public bool IsDown => State.IsDead || State.Burn;

    CharacterState State => BehaviorState;
    BoxCollider Box => field ??= Require<BoxCollider>();
    bool IsGrounded => _controller.State.IsGrounded;
    bool IsGrown => status != PowerForm.Small;
    bool PushesDown => _verticalMove < -DeadZone;

    /// <summary>The way the stick points sideways: −1, 0 or 1.</summary>
    float Steering => Math.Abs(_horizontalMove) > DeadZone ? Maths.Sign(_horizontalMove) : 0;

    /// <summary>Takes the form that the last level left in the profile.</summary>
    // A stored form the game does not know comes back as Small, for it would have no clips and no box.
    public void TakeStoredForm() => status = previousStatus = Profile.StoredForm;

    public void SetHorizontalMove(float value) => _horizontalMove = IsDown ? 0 : value;

    public void SetVerticalMove(float value) => _verticalMove = value;

    public void SetGravity(bool restored) => setGravityPlayer = restored;

    /// <summary>Counts coins taken.</summary>
    public void CalculatorCoin(int coins) => numberCoin += coins;

    public void Flip()
    {
        if (!State.Frozen)
            Object.LocalScale *= new Vector2(-1, 1);
    }

    /// <summary>Turns him towards the sign of a direction; 0 leaves him as he is.</summary>
    public void Face(float direction)
    {
        if (direction * Facing < 0)
            Flip();
    }

    /// <summary>Takes him out of the player's hands.</summary>
    public void LockControl()
    {
        JumpEnabled = State.CanMoveFreely = State.CanJump = State.CanShoot = false;
        State.Running = State.RunFast = State.Stop = false;
    }

    /// <summary>Locks him and stops him dead. Left as it was, the stick would go on climbing a ladder or turning a log.</summary>
    public void Halt()
    {
        LockControl();
        GameManager.FreezeCharacter();
        _controller.SetForce(Vector2.Zero);
    }

    public void ReturnControl()
    {
        if (!IsDown)
            JumpEnabled = State.CanMoveFreely = State.CanJump = State.CanShoot = true;
    }

    /// <summary>Switches gravity off or back on, however often either is asked for.</summary>
    public void GravityActive(bool active)
    {
        if (active == (_controller.Gravity != 0))
            return;
        if (!active)
            _originalGravity = _controller.Gravity;
        _controller.Gravity = active ? _originalGravity : 0;
    }

    public void Disable() => Enabled = _controller.Enabled = Box.Enabled = false;

    protected override void OnCreate() => _platformMaskSave = PlatformMask;

    protected override void OnFirstFrame()
    {
        Object.Layer = Layers.Player;
        State.CanJump = true;
        Health = HealthOf(status);
        _controller.SetHorizontalForce(0);
        After(StartingGraceTime, () => neverDie = false);
    }

    protected override void OnPhysicsStep()
    {
        if (Position.Y < FallingRanger)
            EnemyKillPlayer();
        if (!IsDown)
        {
            // A Small Hob takes no more than Small along, whatever a hit after a graze left in this.
            if (status == PowerForm.Small)
                previousStatus = PowerForm.Small;
            Move();
            CheckCollision();
        }

        if (IsDown)
        {
            _horizontalMove = 0;
            _controller.SetHorizontalForce(0);
        }
        else
        {
            // Each of these may overrule the forces set before it.
            Fly();
            TimeSkid();
            IdlePlayer();
            FrozenMainChar();
            ClimbLadder();
            WallClinging();
            CutJumpShort();
        }

        Carry();
        FaceAwayFromWall();
        AimHitBoxes();
        DampFall();
    }

    protected override void OnContactBegin(Contact other)
    {
        switch (other.Tag)
        {
            case Tags.Item:
                Eat(other.Get<IPowerItem>()?.Power);
                break;
            case Tags.IceCube or Tags.Hold:
                NoticeHoldable(other.Object);
                break;
            case Tags.IdlePlayer:
                BoardLog(other.Object);
                break;
            case Tags.ProjectileEnemy:
                Graze();
                break;
            case Tags.IceEnemy:
                Freeze();
                break;
            case Tags.Lava:
                BurnPlayer();
                break;
            case Tags.BossDie:
                DieBoss();
                break;
        }
    }

    /// <summary>Whether a ray from a point beside his middle meets anything but him and his load.</summary>
    bool Probe(Vector2 from, Vector2 direction, float length, LayerMask mask) =>
        World.Space.Cast(Position + from, direction, length, mask, Object).IsHit;

    bool ProbeSide(float side, float height, float length, LayerMask mask) =>
        Probe(new(0, height), new(side, 0), length, mask);

    bool ProbeBothSides(float height, float length, LayerMask mask) =>
        Probe(new(-length, height), Maths.Right, 2 * length, mask);

    /// <summary>An effect that goes where he goes.</summary>
    SceneObject? Attach(Template? template, Vector2 offset = default)
    {
        var copy = template is null ? null : Spawn(template, Position + offset);
        copy?.SetParent(Object);
        return copy;
    }
}
