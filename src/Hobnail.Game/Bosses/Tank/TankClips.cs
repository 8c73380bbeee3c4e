/*
 * Holds clip names as compile-time constants, shared without any instance.
 */
namespace Hobnail.Game.Bosses.Tank;

public static class TankClips
{
    public const string Hit = "Hit";
    public const string Charge = "Charge";
}
