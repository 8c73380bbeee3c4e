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

    void WallClinging()
    {
        _wallSide = CanCling() ? SideOfWall() : 0;
        State.WallClinging = _wallSide != 0 && (State.WallClinging || _controller.Speed.Y < 0);
        if (!State.WallClinging)
            return;
        State.HoverUp = State.HoverDown = false;
        Face(_wallSide);
    }

    bool CanCling() =>
        WallClingingEnabled
        && State.CanMoveFreely
        && !State.LadderClimbing
        && _controller.State.IsFalling
        && !Probe(new(0, KneeHeight), Maths.Down, rayWallGroundLengt, LayerMaskWallCling);

    float SideOfWall() =>
        HasWallAt(-1) ? -1
        : HasWallAt(1) ? 1
        : 0;

    bool HasWallAt(float side) =>
        ProbeSide(side, KneeHeight, rayWallLenght, LayerMaskWallCling)
        && ProbeSide(side, ChestHeight, rayWallLenght, LayerMaskWallCling)
        && (!IsGrown || ProbeSide(side, BrowHeight, rayWallLenght, LayerMaskWallCling));

    void JumpOffWall()
    {
        var (push, lift) = status == PowerForm.Fly ? (FlyWallJumpPush, FlyWallJumpLift) : (1, 1);
        _controller.SetForce(new(-_wallSide * push * WallJumpForce, SpeedToRise(lift * JumpHeight * WallJumpY / 2)));
        Face(-_wallSide);
        (State.WallClinging, _wallSide) = (false, 0);
        wallJump.Raise(this, WallJumpTime);
    }

    void DampFall() =>
        _controller.SlowFall(
            State.WallClinging ? WallClingingSlowFactor
            : State.HoverDown ? HoverDownSlowFactor
            : 0
        );
}
