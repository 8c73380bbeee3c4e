namespace Hobnail.Game.Player;

/// <summary>On the parent of an "IdlePlayer" trigger: something that Hob's feet turn while he stays in place.</summary>
public interface IRollingLog
{
    /// <param name="horizontalMove">The opposite of his input, from −1 to 1.</param>
    void Roll(float horizontalMove);
}
