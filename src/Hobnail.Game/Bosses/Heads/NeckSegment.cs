using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Heads;

/// <summary>A piece of a neck. It hangs from its head, and is gone once that has sunk it out of sight.</summary>
public abstract class NeckSegment : GameBehaviour
{
    protected sealed override void OnContactBegin(Contact other)
    {
        if (other.Tag != Tags.Test)
            return;
        Object.GetInParents<BossHead>()?.Seti();
        Object.Remove();
    }
}
