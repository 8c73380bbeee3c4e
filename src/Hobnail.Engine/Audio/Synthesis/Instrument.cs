namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>The shape that an oscillator draws.</summary>
enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}

/// <summary>Which frequencies a filter lets through.</summary>
enum Pass
{
    All,
    Low,
    Band,
    High,
}

/// <summary>How a note sounds. Times are seconds and intervals semitones; docs/sound.md explains each setting.</summary>
sealed record Instrument
{
    public Wave Wave { get; init; }
    public float Width { get; init; } = 0.5f;
    public float Detune { get; init; }
    public float Breath { get; init; }

    public float Ring { get; init; }
    public float RingRatio { get; init; } = 1;
    public float RingTime { get; init; } = 0.1f;

    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; } = 0.1f;
    public float Sustain { get; init; } = 1;
    public float Release { get; init; } = 0.04f;
    public float Hold { get; init; } = 1;

    public float Slide { get; init; }
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.03f;
    public float Vibrato { get; init; }
    public float VibratoRate { get; init; } = 5.5f;
    public float VibratoDelay { get; init; }

    public Pass Filter { get; init; }
    public float Cutoff { get; init; } = 2000;
    public float Resonance { get; init; } = 0.7f;
    public float Sweep { get; init; }
    public float SweepTime { get; init; } = 0.1f;

    /// <summary>The pitch of a hit, and the lowest that notes taken from a chord count from.</summary>
    public int Pitch { get; init; } = 60;
    public float Volume { get; init; } = 1;
    public float Pan { get; init; }
    public float Reverb { get; init; } = 0.1f;
}
