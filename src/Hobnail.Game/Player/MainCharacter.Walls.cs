using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Player;

// Sliding down walls and jumping off them.
public sealed partial class MainCharacter
{
    const float KneeHeight = -0.15f;
    const float ChestHeight = 0.35f;
    const float BrowHeight = 0.9f;
    const float WallJumpTime = 0.1f;
    const float FlyWallJumpPush = 2;
    const float FlyWallJumpLift = 8;

    public bool WallClingingEnabled = true;

    /// <summary>Multiplies his falling speed in every step of a wall slide.</summary>
    public float WallClingingSlowFactor = 0.6f;

    /// <summary>His speed away from the wall.</summary>
    public float WallJumpForce = 3;

    /// <summary>At 2, a wall jump is as high as a jump from the ground.</summary>
    public float WallJumpY = 2;
    public LayerMask LayerMaskWallCling;

    /// <summary>How near a wall must be to hold him.</summary>
    public float rayWallLenght;

    /// <summary>How near the ground must be for him to let go.</summary>
    public float rayWallGroundLengt;

    /// <summary>Where the wall is that holds him: −1, 1, or 0 for none.</summary>
    float _wallSide;

    /// <summary>He has just kicked off, and the stick cannot steer him yet.</summary>
    readonly TimedFlag wallJump = new();

    /// <summary>The way of the last kick off a wall: away from it.</summary>
    float wallJumpDirection;

    void WallClinging()
    {
        if (!WallClingingEnabled)
            return;
        // Only a wall out of reach lets go of him; while he is not his own master, frozen say, he keeps sliding.
        if (!HasAnyWallBeside())
            State.WallClinging = false;
        if (!State.CanMoveFreely)
            return;

        var canCling =
            _controller.State.IsFalling
            // On a ladder beside a wall he climbs it: a slide there would take his grip and turn his leap into a kick.
            && !State.LadderClimbing
            && !Probe(new(0, KneeHeight), Maths.Down, rayWallGroundLengt, LayerMaskWallCling);
        var (left, right) = (canCling && HasWallAt(-1), canCling && HasWallAt(1));
        if (!left && !right)
        {
            (State.WallClinging, _wallSide) = (false, 0);
            return;
        }

        // Between two walls the right one has the last word.
        if (left)
            Face(-1);
        if (right)
            Face(1);
        _wallSide = left ? -1 : 1;
        State.WallClinging |= _controller.Speed.Y < 0;
        if (State.WallClinging)
            State.HoverUp = State.HoverDown = false;
    }

    bool HasAnyWallBeside() => HasWallAt(-1, all: false) || HasWallAt(1, all: false);

    /// <summary>Whether the probes of a side meet a wall: all of them, or any.</summary>
    bool HasWallAt(float side, bool all = true)
    {
        var knee = ProbeSide(side, KneeHeight, rayWallLenght, LayerMaskWallCling);
        var chest = ProbeSide(side, ChestHeight, rayWallLenght, LayerMaskWallCling);
        var brow = IsGrown && ProbeSide(side, BrowHeight, rayWallLenght, LayerMaskWallCling);
        return all ? knee && chest && (!IsGrown || brow) : knee || chest || brow;
    }

    void JumpOffWall()
    {
        var (push, lift) = status == PowerForm.Fly ? (FlyWallJumpPush, FlyWallJumpLift) : (1, 1);
        wallJumpDirection = -_wallSide;
        _controller.SetForce(
            new(wallJumpDirection * push * WallJumpForce, SpeedToRise(lift * JumpHeight * WallJumpY / 2))
        );
        Face(wallJumpDirection);
        (State.WallClinging, _wallSide) = (false, 0);
        wallJump.Raise(this, WallJumpTime);
    }

    /// <summary>The wall still beside him turns him to it, so until the kick is over he is turned back away.</summary>
    void FaceAwayFromWall()
    {
        if (wallJump.IsUp && !IsGrounded)
            Face(wallJumpDirection);
    }

    void DampFall() =>
        _controller.SlowFall(
            State.WallClinging ? WallClingingSlowFactor
            : State.HoverDown ? HoverDownSlowFactor
            : 0
        );
}
