using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Bombs;

/// <summary>An explosion on its own, such as a bomb frozen into ice sets free.</summary>
public sealed class BoomInIce : GameBehaviour
{
    const float Lifetime = 0.5f;

    public Sound? soundBoom;

    protected override void OnFirstFrame()
    {
        Require<SpriteAnimator>().Play(ClipNames.Blast);
        PlaySound(soundBoom);
        Require<BoxCollider>().Enabled = true;
        Object.Remove(Lifetime);
    }
}
