using System.Numerics;

namespace Hobnail.Engine.Scenes;

/// <summary>Random numbers that are the same on every machine for the same seed (SplitMix64).</summary>
public sealed class Dice(int seed, string salt = "")
{
    ulong _state = salt.Aggregate((ulong)seed, (state, letter) => Mix(state + letter));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Mix(_state += 0x9E3779B97F4A7C15) >> 40) / (float)(1 << 24);

    public float Between(float from, float to) => from + (to - from) * Fraction();

    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public int Between(int from, int to) => from + (int)((to - from) * (double)Fraction());

    /// <summary>A point inside the unit sphere, as seen from the front.</summary>
    public Vector2 InsideUnitSphere()
    {
        Vector3 point;
        do point = new(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
        while (point.LengthSquared() > 1);
        return new(point.X, point.Y);
    }

    /// <summary>A fraction that looks random but is always the same for the same numbers, so drawing may use it.</summary>
    public static float Scatter(int x, int y, int salt) =>
        (Mix(Mix((ulong)x << 32 | (uint)y) + (ulong)salt) >> 40) / (float)(1 << 24);

    static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
