namespace Hobnail.Game.Enemies.Shell;

/// <summary>How often a stage of waking starts the wait that ends it. Waits are never cancelled.</summary>
public enum StageWaits
{
    /// <summary>So for a second after the stage, late waits go on pushing the shell toward walking.</summary>
    EveryFrame,
    OncePerStage,
    OncePerLife,
}

/// <summary>The ways in which the shells of the kinds differ.</summary>
public sealed record ShellHabits
{
    /// <summary>Seconds after a shell has formed in which landing on it neither kicks nor stops it.</summary>
    public float KickDelay { get; init; }

    /// <summary>After any kick its next sleep is timed anew; otherwise only after one that the timer itself saw.</summary>
    public bool KickRewindsTimer { get; init; }

    /// <summary>Having woken by itself, it will do so again.</summary>
    public bool WakesAgain { get; init; }
    public StageWaits StageWaits { get; init; }

    /// <summary>It hurts, and cannot be lifted, from the moment it stirs.</summary>
    public bool WakesCross { get; init; }

    /// <summary>Placed with health 1, it draws into its shell at once.</summary>
    public bool FormsUnstomped { get; init; }
}
