namespace Hobnail.Game.Level;

/// <summary>Lava, lifts and the imp keep time by counting frames, in beats that are shorter than a second.</summary>
public static class Beats
{
    public const int Frames = 45;

    /// <summary>The frame in which a first rise begins.</summary>
    public const int FirstRise = 5;

    /// <summary>The frames from one rise to the next, with a beat counted for each second up and down.</summary>
    public static int RiseAndRest(int rise, int rest) => (2 * rise + rest) * Frames;
}
