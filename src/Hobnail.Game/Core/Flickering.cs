using Hobnail.Engine.Graphics;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Core;

/// <summary>How Hob and the bosses show that something has happened to them.</summary>
static class Flickering
{
    public static readonly Color Hurt = Color.FromBytes(255, 61, 16, 139);

    /// <param name="interval">Seconds for which it has its own colour, and then as many for the flash.</param>
    public static Routine Flicker(this Sprite sprite, Color flash, int times, float interval, Func<bool>? unless = null)
    {
        for (var i = 0; i < 2 * times && unless?.Invoke() != true; i++)
        {
            sprite.Color = i % 2 == 0 ? Color.White : flash;
            yield return Wait.Seconds(interval);
        }
        sprite.Color = Color.White;
    }
}
