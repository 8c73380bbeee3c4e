using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Blocks;

/// <summary>A thin trigger under a block, which feels Hob's head.</summary>
public abstract class HeadSensor : GameBehaviour
{
    protected abstract void OnHead(MainCharacter hob);

    protected sealed override void OnContactBegin(Contact other)
    {
        if (other.Hob is { } hob)
            OnHead(hob);
    }
}
