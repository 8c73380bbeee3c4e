/*
 * Compares the player's height with that of the frame before, and when it has passed down through
 * the water's surface, spawns short-lived spray there and plays a sound.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Landscape;

/// <summary>Throws up spray where Hob falls into the <see cref="Water"/> beside it.</summary>
public sealed class Splashes : GameBehaviour
{
    const float SprayTime = 0.7f;

    public Template Spray = null!;
    public Sound? SplashSound;

    /// <summary>
    /// The lowest float, so that the first frame never counts as a fall.
    /// </summary>
    float _lastHeight = float.MinValue;

    Water Water => field ??= Require<Water>();

    protected override void OnFrame()
    {
        // Without a player the last height stays as it was.
        if (GameManager.Player is not { Position: var hob })
            return;
        if (hob.Y < _lastHeight && Water.SurfaceAt(hob) is { } surface && hob.Y <= surface && _lastHeight > surface)
        {
            Spawn(Spray, hob with { Y = surface }).Remove(SprayTime);
            PlaySound(SplashSound);
        }
        _lastHeight = hob.Y;
    }
}
