namespace Hobnail.Game.Enemies.Common;

/// <summary>The flags in every kind's state record. Contacts and waits set them; the enemy's next step acts on them.</summary>
public abstract class CommonState
{
    public bool Idle { get; set; }

    /// <summary>In an ice cube.</summary>
    public bool Frozen { get; set; }

    /// <summary>Frozen at speed, and sliding on in a block of ice.</summary>
    public bool FrozenRun { get; set; }

    /// <summary>Knocked out: it tumbles off the screen.</summary>
    public bool Die1 { get; set; }

    /// <summary>Squashed.</summary>
    public bool Die2 { get; set; }

    public bool DieBurn { get; set; }

    /// <summary>Knocked out or squashed. One that only burns still has its body.</summary>
    public bool Felled => Die1 || Die2;
    public bool Dead => Felled || DieBurn;
    public bool Iced => Frozen || FrozenRun;

    /// <summary>About to attack. Its sprite shows it with a <see cref="WarningBlink"/>, and keeps its clip.</summary>
    public virtual bool WindsUp => false;

    /// <summary>Clears the flags of whatever it was doing in life. A kind adds its own.</summary>
    public virtual void ClearForms() => Idle = false;
}
