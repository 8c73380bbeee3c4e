using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Blocks;

/// <summary>Bumps the block above it at every knock, full or empty.</summary>
public sealed class Poppable : HeadSensor
{
    protected override void OnHead(MainCharacter hob) => Object.Parent!.Require<Bump>().Jolt();
}
