using Hobnail.Engine.Physics;
using Hobnail.Game.Player.Climbables;

namespace Hobnail.Game.Player;

// Ladders, trees, poles, vines and nets.
public sealed partial class MainCharacter
{
    const float NetReach = 0.35f;
    const float NetLowGrip = -0.25f;
    const float NetMiddleGrip = 0.25f;
    const float NetHighGrip = 0.75f;
    const float NetSpeed = 2;
    const float TrunkOffset = 0.4f;

    /// <summary>How long he keeps his hands off after a jump, or he would catch hold again before he had moved.</summary>
    const float LeapTime = 0.2f;

    public float LadderSpeed = 2;

    /// <summary>The layers of nets. Every other climbable announces itself by a <see cref="Ladder"/>.</summary>
    public LayerMask LayerMask;

    Climbable _climbable;
    IMovingVine? _vine;
    float _handsOffTime;

    public bool LadderColliding => _climbable == Climbable.Ladder;
    public bool TreeColliding => _climbable == Climbable.Tree;
    public bool PoleColliding => _climbable == Climbable.Pole;
    public bool TreeTransferColliding => _climbable == Climbable.Vine;
    public bool LadderNetColliding => _climbable == Climbable.Net;

    bool IsAtTrunk => TreeColliding || PoleColliding || TreeTransferColliding;

    internal void Touch(Ladder ladder) => (_climbable, _vine, State.LadderColliding) = (ladder.Kind, ladder.Vine, true);

    /// <summary>Keeps him in line with what he climbs, until his feet are over its top.</summary>
    internal void StayOn(Ladder ladder)
    {
        if (_climbable == Climbable.None)
            Touch(ladder);
        State.LadderColliding = true;
        // Only a climber is let go at the top: handing control to anyone else would undo a freeze or a passage.
        if (!State.LadderClimbing || LadderNetColliding)
            return;
        Object.X = ladder.Position.X + (IsAtTrunk ? Facing * TrunkOffset : 0);
        if (ladder.Top < _controller.BottomPosition.Y)
            LetGo();
    }

    internal void LeaveClimbable()
    {
        State.LadderColliding = false;
        if (State.LadderClimbing)
            LetGo();
    }

    void LetGo()
    {
        (State.LadderClimbing, State.LadderClimbingSpeed) = (false, 0);
        State.CanMoveFreely = !IsDown && !State.Frozen;
        GravityActive(true);
    }

    void LoseGrip(float seconds) => (State.LadderClimbing, _handsOffTime) = (false, seconds);

    void ClimbLadder()
    {
        _handsOffTime -= DeltaTime;
        CheckRayCastLadder();
        if (State.Frozen || !State.LadderColliding || _handsOffTime > 0)
            return;

        State.Crouching = State.CanShoot = false;
        State.LadderClimbing |= WantsToGrab();
        if (!State.LadderClimbing)
            return;
        Climb();
        // From the ground, this step's force is all that lifts him; he takes hold again in the next.
        if (IsGrounded)
            LeaveClimbable();
    }

    /// <summary>Feels for a net on either side of him.</summary>
    void CheckRayCastLadder()
    {
        var standsTall = IsGrown && !State.Crouching && !State.Frozen;
        if (FeelsNet(NetLowGrip) || FeelsNet(NetMiddleGrip) || (standsTall && FeelsNet(NetHighGrip)))
            (_climbable, State.LadderColliding) = (Climbable.Net, true);
        else if (LadderNetColliding)
        {
            _climbable = Climbable.None;
            LeaveClimbable();
        }
    }

    bool FeelsNet(float height) => ProbeBothSides(height, NetReach, LayerMask);

    /// <summary>
    /// Poles and vines catch him in mid-air; everything else waits for the stick, up or down. Down at the foot of a
    /// ladder he takes hold and lets go in the same step, and stands there.
    /// </summary>
    bool WantsToGrab() =>
        Math.Abs(_verticalMove) > DeadZone
        || (!IsGrounded && PoleColliding)
        || (!IsGrounded && TreeTransferColliding && !_controller.State.IsCollidingAbove);

    void Climb()
    {
        State.JumpUp = State.JumpDown = State.Running = State.RunFast = State.HoverUp = State.HoverDown = false;
        GravityActive(false);
        _controller.CollisionsOn();
        if (PoleColliding)
        {
            State.CanMoveFreely = false;
            _controller.SetForce(new(0, -LadderSpeed));
            return;
        }

        // On a net he keeps the stick: left with the push he took hold with, he could hang under a roof for good.
        State.LadderClimbingSpeed = Math.Abs(_verticalMove);
        var drift = TreeTransferColliding ? _vine?.ClimbSpeed ?? 0 : 0;
        _controller.SetForce(
            new(LadderNetColliding ? NetSpeed * _horizontalMove : 0, LadderSpeed * _verticalMove + drift)
        );
    }
}
