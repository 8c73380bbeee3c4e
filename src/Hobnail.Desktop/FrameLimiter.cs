using System.Diagnostics;

namespace Hobnail.Desktop;

/// <summary>Rests between frames where the display does not hold them back itself.</summary>
sealed class FrameLimiter
{
    /// <summary>A little too eager, so that where the display does set the pace, this never gets in its way.</summary>
    const double Eagerness = 1.02;

    readonly Stopwatch _watch = Stopwatch.StartNew();
    TimeSpan _due;

    public void Wait(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1 / (framesPerSecond * Eagerness));
        var early = (_due += period) - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else if (early < -period)
            _due = _watch.Elapsed;
    }
}
