using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Scenery;

/// <summary>Removes its object when Hob burns in lava.</summary>
public sealed class DestroyOnBurn : GameBehaviour
{
    protected override void OnFrame()
    {
        if (GameManager.Player is { BehaviorState.Burn: true })
            Object.Remove();
    }
}
