namespace Hobnail.Game.Player.Climbables;

/// <summary>Beside or above a vine's <see cref="Ladder"/>: carries whoever hangs on it.</summary>
public interface IMovingVine
{
    /// <summary>Units per second, upward.</summary>
    float ClimbSpeed { get; }
}
