using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Scenery;

/// <summary>Marks a camera whose movement <see cref="ParallaxElement"/>s copy.</summary>
public sealed class ParallaxCamera : Component
{
    /// <summary>The elements ignore the camera's move in the frame when this is switched back on.</summary>
    public bool MoveParallax = true;
}
