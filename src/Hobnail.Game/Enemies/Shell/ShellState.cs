using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Shell;

/// <summary>The flags in every shell enemy's state record.</summary>
public abstract class ShellState : CommonState
{
    /// <summary>Hopping on wings.</summary>
    public bool Fly { get; set; }

    /// <summary>Flying straight.</summary>
    public bool IdleBullet { get; set; }

    /// <summary>A shell at rest, which Hob can kick or carry.</summary>
    public bool Sleep { get; set; }

    /// <summary>A kicked shell.</summary>
    public bool Spin { get; set; }

    /// <summary>The first second of waking, in which a jump on it kicks it.</summary>
    public bool WakeUp { get; set; }

    /// <summary>The second, in which a jump on it sends it back to sleep.</summary>
    public bool FullWakeUp { get; set; }

    public override void ClearForms() => Idle = Fly = IdleBullet = Sleep = Spin = WakeUp = FullWakeUp = false;
}
