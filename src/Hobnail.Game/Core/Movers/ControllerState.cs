namespace Hobnail.Game.Core.Movers;

/// <summary>What a mover met in its last step.</summary>
public sealed class ControllerState
{
    public bool IsCollidingRight { get; set; }
    public bool IsCollidingLeft { get; set; }
    public bool IsCollidingAbove { get; set; }
    public bool IsCollidingBelow { get; set; }

    /// <summary>Degrees from level of the surfaces met ahead and behind; 0 where there is none.</summary>
    public float SlopeAngleUp { get; set; }
    public float SlopeAngleDown { get; set; }

    /// <summary>It was carried in the last step that met ground.</summary>
    public bool OnAMovingPlatform { get; set; }

    /// <summary>Neither rising nor standing.</summary>
    public bool IsFalling { get; set; } = true;

    /// <summary>It has risen more recently than it has sunk.</summary>
    public bool Jumping { get; set; }
    public bool WasGroundedLastFrame { get; private set; }
    public bool WasTouchingTheCeilingLastFrame { get; private set; }
    public bool JustGotGrounded { get; set; }

    public bool IsGrounded => IsCollidingBelow;
    public bool IsAtWall => IsCollidingRight || IsCollidingLeft;

    /// <summary>Whether it is blocked on the side that a direction points to.</summary>
    public bool IsBlocked(float direction) => direction > 0 ? IsCollidingRight : direction < 0 && IsCollidingLeft;

    public void Reset()
    {
        IsCollidingRight = IsCollidingLeft = IsCollidingAbove = JustGotGrounded = false;
        SlopeAngleUp = SlopeAngleDown = 0;
        IsFalling = true;
    }

    internal void BeginStep()
    {
        (WasGroundedLastFrame, WasTouchingTheCeilingLastFrame) = (IsCollidingBelow, IsCollidingAbove);
        Reset();
    }

    internal void SetBlocked(float direction, bool blocked)
    {
        if (direction > 0)
            IsCollidingRight = blocked;
        else
            IsCollidingLeft = blocked;
    }
}
