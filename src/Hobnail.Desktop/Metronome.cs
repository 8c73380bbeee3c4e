using Hobnail.Engine.Timing;

namespace Hobnail.Desktop;

/// <summary>Turns the time between frames, whatever the display's rate, into whole ticks and a remainder to draw with.</summary>
sealed class Metronome
{
    /// <summary>After a longer stall the game resumes where it was, rather than racing on unseen.</summary>
    public const int MostTicks = 5;

    double _owed;

    /// <summary>How far the present lies between the last two ticks.</summary>
    public float Blend => (float)_owed;

    public int TicksDue(TimeSpan elapsed)
    {
        _owed = Math.Min(_owed + elapsed.TotalSeconds * Clock.TicksPerSecond, MostTicks);
        var due = (int)_owed;
        _owed -= due;
        return due;
    }
}
