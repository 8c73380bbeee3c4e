namespace Hobnail.Engine.Timing;

/// <summary>A world's time. Game time follows the time scale and never restarts; ticks and the wall clock never stop.</summary>
public sealed class Clock(float tickLength = 1f / Clock.TicksPerSecond)
{
    public const int TicksPerSecond = 60;

    /// <summary>Game time is counted in whole fractions of a tick, so a wait is equally long whenever it starts.</summary>
    const int UnitsPerTick = 100;

    static readonly DateTime Launch = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public float TickLength => tickLength;

    /// <summary>Takes effect with the next tick.</summary>
    public float TimeScale { get; set; } = 1;
    public long Tick { get; private set; }
    public float DeltaTime { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public double Time => (double)Now / UnitsPerTick * tickLength;

    /// <summary>Seconds since the world began, paused or not.</summary>
    public double UnscaledTime => Tick * (double)tickLength;
    public DateTime WallClock => Launch.AddSeconds(UnscaledTime);

    internal long Now { get; private set; }

    internal long DueAfter(float seconds) =>
        Now + Math.Max(1, (long)Math.Round((double)seconds / tickLength * UnitsPerTick));

    internal void Advance(bool suspended)
    {
        var scale = suspended ? 0 : TimeScale;
        Tick++;
        DeltaTime = tickLength * scale;
        Now += (long)MathF.Round(UnitsPerTick * scale);
    }
}
