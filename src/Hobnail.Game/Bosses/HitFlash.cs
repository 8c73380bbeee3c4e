using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses;

/// <summary>Shows that a hit on a boss has counted: its sprite flickers red.</summary>
public sealed class HitFlash : GameBehaviour
{
    static readonly Color Flash = Color.FromBytes(255, 61, 16, 139);

    public int Flashes = 6;
    public float Interval = 0.05f;
    public Sound? HitSound;

    public void Play()
    {
        PlaySound(HitSound);
        if (Object.GetInChildren<Sprite>() is { } sprite)
            StartRoutine(Flicker(sprite));
    }

    Routine Flicker(Sprite sprite)
    {
        for (var i = 0; i < 2 * Flashes; i++)
        {
            sprite.Color = i % 2 == 0 ? Color.White : Flash;
            yield return Wait.Seconds(Interval);
        }
        sprite.Color = Color.White;
    }
}
