namespace Hobnail.Game.Core;

/// <summary>What an enemy, in its present state, does to the level objects it runs into.</summary>
public interface IEnemyImpact
{
    /// <summary>It charges or spins hard enough to knock items out of blocks and to smash bricks and ice.</summary>
    bool RamsBlocks { get; }

    /// <summary>It is a shell, buried or frozen, and so fetches a diamond for the player.</summary>
    bool CollectsDiamonds { get; }

    /// <summary>It knocks out the enemies it touches, and sets bombs off.</summary>
    bool IsLethal { get; }
}
