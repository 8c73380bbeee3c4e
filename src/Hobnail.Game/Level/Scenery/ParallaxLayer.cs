using System.Numerics;

namespace Hobnail.Game.Level.Scenery;

/// <summary>A strip that scrolls as the camera travels.</summary>
public sealed class ParallaxLayer : StripFollower
{
    protected override double Progress(Vector2 camera) => camera.X;
}
