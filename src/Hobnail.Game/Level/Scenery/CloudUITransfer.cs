using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Scenery;

/// <summary>Scrolls the picture beside it as time passes: the clouds that drift across a menu.</summary>
public sealed class CloudUITransfer : Behaviour
{
    /// <summary>Lengths of the picture in a second.</summary>
    public float rate;

    protected override void OnFrame() => Require<SlidingPicture>().Offset = new((float)(World.Clock.Time * rate), 0);
}
