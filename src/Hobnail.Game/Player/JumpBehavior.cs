namespace Hobnail.Game.Player;

/// <summary>Where a jump may start.</summary>
public enum JumpBehavior
{
    CanJumpOnGround,
    CanJumpAnywhere,
}
