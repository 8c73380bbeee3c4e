using System.Numerics;

namespace Hobnail.Game.Level.Scenery;

/// <summary>A strip that scrolls as time passes: the sky and its clouds.</summary>
public sealed class BackGround : StripFollower
{
    const string SkyLayer = "Layer4";

    /// <summary>"Layer4" is the sky, which follows the camera up and down as well.</summary>
    public string Layer = "";

    protected override bool FollowsVertically => Layer == SkyLayer;

    protected override double Progress(Vector2 camera) => World.Clock.Time;
}
