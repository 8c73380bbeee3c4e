using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Blocks;

/// <summary>The short-lived zone on top of a block that has been hit from below.</summary>
public sealed class checkUpBrick : Behaviour
{
    const float Lifetime = 0.5f;

    protected override void OnFirstFrame() => Object.Remove(Lifetime);
}
