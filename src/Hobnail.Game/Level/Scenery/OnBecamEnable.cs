using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Scenery;

/// <summary>Keeps its object's sprite and animator off while the camera does not see it.</summary>
public sealed class OnBecamEnable : SleepsOffScreen
{
    protected override void OnCreate()
    {
        Sleepers = [.. Sleepers, .. new Component?[] { Get<Sprite>(), Get<SpriteAnimator>() }.OfType<Component>()];
        base.OnCreate();
    }
}
