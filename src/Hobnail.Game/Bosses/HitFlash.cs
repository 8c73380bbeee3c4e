using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses;

/// <summary>Shows that a hit on a boss has counted: its sprite flickers red.</summary>
public sealed class HitFlash : GameBehaviour
{
    public int Flashes = 6;
    public float Interval = 0.05f;
    public Sound? HitSound;

    public void Play()
    {
        PlaySound(HitSound);
        if (Object.GetInChildren<Sprite>() is { } sprite)
            StartRoutine(sprite.Flicker(Flickering.Hurt, Flashes, Interval));
    }
}
