using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Map;

/// <summary>Where the way to a bonus node leaves the path.</summary>
public sealed class NodeInfo : Component, IChecked
{
    /// <summary>The first is the node of the path at which the way branches off.</summary>
    public SceneObject[] Node = [];

    public SceneObject Branch => Node[0];

    public string? Problem() => Node is [] ? "a bonus node needs a Node to branch off from" : null;
}
