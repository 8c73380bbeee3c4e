namespace Hobnail.Game.Player;

/// <summary>On something Hob can carry. He only lets go of it; it launches itself, the way he faces.</summary>
public interface IThrowable
{
    void Throw();

    /// <summary>Called in each step in which he carries it with the stick pushed up.</summary>
    void AimUp() { }
}
