using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>Cracks the ice above it, unless Hob only brushes it while he clings to a wall.</summary>
public abstract class IceHeadSensor : HeadSensor
{
    protected sealed override void OnHead(MainCharacter hob)
    {
        if (!hob.BehaviorState.WallClinging)
            Object.Parent!.Require<IceBlock>().Crack();
    }
}
