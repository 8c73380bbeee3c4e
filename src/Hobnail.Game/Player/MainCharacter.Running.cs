using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Player;

// Running, skidding, crouching and treading the log.
public sealed partial class MainCharacter
{
    const float RunFastThreshold = 0.2f;
    const float SkidFactor = 0.5f;
    const float SkidTime = 0.4f;

    /// <summary>The speed in force: one of those below, chosen by what he last did.</summary>
    public float MovementSpeed = 8;

    /// <summary>Any input on the ground runs, so this is the speed of steering in the air from rest.</summary>
    public float WalkSpeed = 8;
    public float RunSpeed = 16;
    public float RunFastSpeed = 16;
    public float CrouchSpeed = 4;
    public bool RunEnabled = true;
    public bool CrouchEnabled = true;
    public Sound? SkidSound;

    /// <summary>Where his head will be when he stands up. Only its place and width count.</summary>
    public BoxCollider? HeadCollider;

    /// <summary>His speed is eased in this step, instead of following the stick at once.</summary>
    public bool SmoothMovement;

    /// <summary>Asks for <see cref="SmoothMovement"/> until further notice.</summary>
    public bool Smooth;

    float _normalizedHorizontalSpeed;

    /// <summary>What stands in for the stick during a skid.</summary>
    float directionStop;

    /// <summary>The fast run is armed.</summary>
    bool checkRunFast;

    /// <summary>A low roof keeps him crouched.</summary>
    bool _pinnedDown;

    /// <summary>The trigger of the log that he treads.</summary>
    SceneObject? gameObjectIdle;

    public void SetSmoothMovement(bool smooth) => Smooth = smooth;

    /// <summary>Arms the fast run, until the stick next comes to rest.</summary>
    public void SetRunFast(bool armed) => checkRunFast = armed;

    public void RunStart()
    {
        if (!RunEnabled || !State.CanMoveFreely || !IsGrounded || State.Crouching || State.Sit)
            return;
        MovementSpeed = State.RunFast ? RunFastSpeed : RunSpeed;
        State.Running |= !State.RunFast;
    }

    public void RunStop()
    {
        if (!State.CanMoveFreely)
            return;
        MovementSpeed = WalkSpeed;
        State.Running = State.HoverUp = checkRunFast = false;
        if (State.RunFast && IsGrounded)
            Skid();
    }

    void Move()
    {
        SmoothMovement = State.Sit || Smooth;
        if (State.CanMoveFreely)
        {
            Steer();
            SitOrStand();
            CrouchOrRise();
        }
        CheckAnimation();
        if (checkRunFast && Math.Abs(_horizontalMove) > RunFastThreshold && !State.Crouching && !State.Sit)
            State.RunFast = true;
        CheckSlope();
        if (IsGrounded && Math.Abs(_controller.Speed.X) > WalkSpeed)
            directionStop = Maths.Sign(_controller.Speed.X) * SkidFactor;
    }

    void Steer()
    {
        if (State.Stop)
            _normalizedHorizontalSpeed = directionStop;
        else if (Steering == -Facing && LoadWouldSwingIntoWall)
            return;
        else if (!State.WallClinging)
        {
            _normalizedHorizontalSpeed = Steering == 0 ? 0 : _horizontalMove;
            Face(wallJump.IsUp ? 0 : Steering);
        }

        var wanted = _normalizedHorizontalSpeed * MovementSpeed + _boost;
        if (SmoothMovement)
        {
            var grip = IsGrounded ? _controller.SpeedAccelerationOnGround : _controller.SpeedAccelerationInAir;
            _controller.SetHorizontalForce(Maths.Lerp(_controller.Speed.X, wanted, grip * DeltaTime));
        }
        else if (!wallJump.IsUp)
            _controller.SetHorizontalForce(wanted);
    }

    void Skid()
    {
        (State.RunFast, State.Stop) = (false, true);
        PlaySound(SkidSound);
        // Counted from the release itself, which comes in a frame, a tick before the next step can count it.
        After(SkidTime, EndSkid);
    }

    Action EndSkid => field ??= () => State.Stop = false;

    /// <summary>Every step of a skid winds a timer of its own. The first to run out ends it, and the rest may end the next.</summary>
    void TimeSkid()
    {
        if (State.CanMoveFreely && State.Stop)
            After(SkidTime, EndSkid);
    }

    void CrouchOrRise()
    {
        var ducks = PushesDown && CrouchEnabled && IsGrown;
        ducks &= !State.WallClinging && !State.Sit && !State.LadderClimbing && !State.LadderColliding;
        _pinnedDown = !ducks && State.Crouching && !HasHeadroom();
        if (ducks || _pinnedDown)
        {
            State.Crouching = true;
            State.Running = State.RunFast = State.JumpUp = State.JumpDown = false;
            State.CanJump &= !_pinnedDown;
            MovementSpeed = CrouchSpeed;
        }
        else if (State.Crouching)
        {
            (State.Crouching, State.CanJump) = (false, true);
            MovementSpeed = State.Running ? MovementSpeed : WalkSpeed;
        }
    }

    bool HasHeadroom() =>
        HeadCollider is not { } head
        || World.Space.OverlapCircle(head.Object.Position, head.Size.X / 2, _controller.PlatformMask, Object) is null;

    void BoardLog(SceneObject trigger) => gameObjectIdle = trigger;

    /// <summary>On a log his feet turn it instead of moving him. Only a jump gets him off.</summary>
    void IdlePlayer()
    {
        // A log that is gone holds him no longer; else he would tread the air on the spot until he jumped.
        if (!gameObjectIdle.Exists())
            return;
        State.RunFast = false;
        _controller.SetHorizontalForce(0);
        gameObjectIdle.GetInParents<IRollingLog>()?.Roll(-_horizontalMove);
        Face(Steering);
        State.Running |= Steering != 0;
    }
}
