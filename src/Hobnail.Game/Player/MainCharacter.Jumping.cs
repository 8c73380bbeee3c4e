using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player;

// Jumping, and passing through ledges.
public sealed partial class MainCharacter
{
    const float PassThroughNudge = 0.1f;
    const float RiseThroughTime = 0.1f;
    const float DropThroughTime = 0.3f;
    const float LeavePlatformTime = 0.1f;
    const float DustOffset = 0.15f;
    const float DustTime = 0.4f;

    public bool JumpEnabled = true;
    public float JumpHeight = 3.025f;

    /// <summary>Chosen anew at every press.</summary>
    public JumpBehavior JumpRestrictions;
    public bool JumpIsProportionalToThePressTime = true;

    /// <summary>Letting go of the button costs as much speed as this many steps of gravity.</summary>
    public float JumpButtonReleaseForce = 12;
    public Template? JumpDust;
    public Sound? PlayerJumpSfx;

    bool _hasJumped;
    bool _jumpButtonReleased;

    /// <summary>The mover remembers a ledge long after he has left it, so it must also be seen to cross him.</summary>
    bool IsInsideLedge => LastStoodOn(Layers.OneWayPlatforms) && _controller.StandingOn!.Bounds.Overlaps(Box.Bounds);

    public bool JumpAuthorized() => JumpRestrictions == JumpBehavior.CanJumpAnywhere || IsGrounded;

    public void JumpStart()
    {
        if (State.Frozen)
            TimeFrozen -= StruggleGain;
        var hasGrip = State.WallClinging || (State.LadderClimbing && !PoleColliding);
        JumpRestrictions = hasGrip ? JumpBehavior.CanJumpAnywhere : JumpBehavior.CanJumpOnGround;
        GravityActive(true);
        // Pinned under a low roof he cannot jump, though he stands on the ground: he would only knock his head.
        if (!JumpEnabled || !JumpAuthorized() || IsDown || _pinnedDown || _controller.State.IsCollidingAbove)
            return;

        State.CanJump = true;
        if (_verticalMove > 0 && !IsGrounded && IsInsideLedge)
            PassThrough(PassThroughNudge, RiseThroughTime);
        else if (_verticalMove < 0 && IsGrounded && LastStoodOn(Layers.OneWayDownPlatforms))
            PassThrough(-PassThroughNudge, DropThroughTime);
        else
            Jump();
    }

    public void JumpStop()
    {
        _jumpButtonReleased = true;
        State.HoverUp = State.HoverDown = false;
        // Cleared in the air, the rise would show him standing for a frame at every short hop, until the next step.
        if (IsGrounded)
            State.JumpUp = State.JumpDown = State.RunFast = false;
    }

    bool LastStoodOn(int layer) => _controller.StandingOn?.Layer == layer;

    void Jump()
    {
        // A moving platform holds its rider down for as long as his rays can see it.
        if (IsGrounded && LastStoodOn(Layers.MovingPlatforms))
            PassThrough(0, LeavePlatformTime);
        if (State.LadderClimbing)
            LoseGrip(LeapTime);
        State.CanMoveFreely = true;
        (_hasJumped, _jumpButtonReleased, gameObjectIdle) = (true, false, null);

        KickUpDust();
        PlaySound(PlayerJumpSfx);
        if (State.WallClinging)
            JumpOffWall();
        else
            _controller.SetVerticalForce(SpeedToRise(JumpHeight));
    }

    float SpeedToRise(float height) => MathF.Sqrt(2 * height * Math.Abs(_controller.Gravity));

    void PassThrough(float nudge, float seconds)
    {
        Object.Y += nudge;
        StartRoutine(_controller.DisableCollisions(seconds));
        _controller.ResetMovingPlatformsGravity();
        if (nudge < 0)
            LoseGrip(seconds);
    }

    void KickUpDust()
    {
        if (JumpDust is null || (!IsGrounded && _wallSide == 0))
            return;
        var wall = IsGrounded ? 0 : _wallSide;
        var dust = Spawn(JumpDust, Position + DustOffset * new Vector2(wall, wall < 0 ? 0 : -1));
        dust.Rotation = 90 * wall;
        dust.Remove(DustTime);
    }

    void CutJumpShort()
    {
        if (!JumpEnabled || !_hasJumped || !_jumpButtonReleased)
            return;
        _jumpButtonReleased = false;
        if (JumpIsProportionalToThePressTime)
            _controller.AddVerticalForce(-JumpButtonReleaseForce * Math.Abs(_controller.Gravity) * DeltaTime);
    }

    /// <summary>Tells rising from falling, and ends on landing what belongs to the air.</summary>
    void CheckAnimation()
    {
        var mover = _controller.State;
        var isLoose = !State.LadderClimbing && !State.Crouching;
        if (isLoose && mover.Jumping)
            (State.JumpUp, State.JumpDown) = (true, false);
        if (isLoose && mover.IsFalling && !(mover.IsCollidingLeft && mover.IsCollidingRight))
            (State.JumpUp, State.JumpDown) = (false, true);
        if (IsGrounded)
            State.JumpUp = State.JumpDown = State.HoverUp = State.HoverDown = wallJump.IsUp = false;
    }
}
