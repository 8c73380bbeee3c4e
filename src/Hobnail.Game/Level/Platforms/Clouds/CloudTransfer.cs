using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Platforms.Clouds;

/// <summary>The landing sensor of the dipping cloud, which is its parent and dips by its bump.</summary>
public sealed class CloudTransfer : Behaviour
{
    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayerLanding)
            Object.Parent!.Require<Bump>().Jolt();
    }
}
