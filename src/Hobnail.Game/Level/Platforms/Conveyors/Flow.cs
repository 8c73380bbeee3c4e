using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Conveyors;

/// <summary>Slides the texture beside it, to show which way a belt, a wind or a stream runs. Its picture points right.</summary>
public sealed class Flow : SleepsOffScreen
{
    /// <summary>Units a second, to the right.</summary>
    public float Speed;

    protected override Place Place => Place.Late;

    protected override void OnFirstFrame() => Object.LocalScale = new(Maths.Sign(Speed), 1);

    protected override void OnFrame()
    {
        // Measured from the world and not from the object, which may be following the camera.
        var texture = Require<ScrollingTexture>();
        var slid = (Position.X - Speed * World.Clock.Time) * Maths.Sign(Speed);
        texture.Offset = new((float)(slid * Picture.Unit / texture.Picture.Box!.Value.Width % 1), 0);
    }
}
