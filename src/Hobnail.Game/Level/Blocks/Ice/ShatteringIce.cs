/*
 * GiveWay changes the ice's layer, hides it and spawns the break effect in its place, with removal
 * following last.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>Ice that gives way in a shower of shards.</summary>
public abstract class ShatteringIce : IceBlock
{
    const float RemovalTime = 0.1f;

    public Template EffectCubeDestroy = null!;
    public Sound? BreakSound;

    protected override void GiveWay()
    {
        Object.Layer = Layers.Default;
        // Hidden by hand, because the object itself stays for another 0.1 seconds.
        Require<Sprite>().Enabled = false;
        Spawn(EffectCubeDestroy, Position);
        PlaySound(BreakSound);
        Object.Remove(RemovalTime);
    }
}
