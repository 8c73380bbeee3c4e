using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Heads;

/// <summary>
/// The flags of a head under a cover. Its waits are never called off, so several may be set at once: a cover can close
/// over a round that goes on beneath it.
/// </summary>
public abstract class HeadState
{
    /// <summary>What a head shows; with none of these set, it keeps the clip it had.</summary>
    public static readonly ClipTable<HeadState> Clips =
    [
        (s => s.Die, ClipNames.Die),
        (s => s.Attack, ClipNames.Attack),
        (s => s.CoverDown, ClipNames.CoverDown),
        (s => s.CoverIdle, ClipNames.CoverIdle),
        (s => s.CoverUp, ClipNames.CoverUp),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Idle, ClipNames.Idle),
    ];

    public bool Die { get; set; }
    public bool Attack { get; set; }

    /// <summary>The cover coming off, staying on, and going back on.</summary>
    public bool CoverDown { get; set; }
    public bool CoverIdle { get; set; }
    public bool CoverUp { get; set; }

    /// <summary>Never set: a head cannot be frozen.</summary>
    public bool Frozen { get; set; }
    public bool Idle { get; set; }

    /// <summary>Rising, or at the top.</summary>
    public bool Up { get; set; }

    public bool Covered => CoverUp || CoverIdle || CoverDown;

    public virtual void Initialize()
    {
        Die = Attack = CoverDown = CoverIdle = CoverUp = Frozen = Idle = false;
        Up = true;
    }
}
