namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>A raw wave. Its jumps are rounded off over two samples, so that high notes do not alias.</summary>
struct Oscillator(uint seed)
{
    float _phase;
    float _ringPhase;
    uint _noise = seed;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="ring">How far, in radians, a second sine pushes a sine's phase about.</param>
    public float Next(Instrument instrument, float step, float ring)
    {
        _phase = Wrap(_phase + step);
        switch (instrument.Wave)
        {
            case Wave.Sine:
                _ringPhase = Wrap(_ringPhase + step * instrument.RingRatio);
                return MathF.Sin(MathF.Tau * _phase + (ring == 0 ? 0 : ring * MathF.Sin(MathF.Tau * _ringPhase)));
            case Wave.Triangle:
                return 4 * MathF.Abs(Wrap(_phase + 0.75f) - 0.5f) - 1;
            case Wave.Saw:
                return Saw(_phase, step);
            case Wave.Pulse:
                // The difference of two saws has no offset from zero, whatever its width.
                return Saw(_phase, step) - Saw(Wrap(_phase + instrument.Width), step);
            default:
                return Noise();
        }
    }

    public float Noise()
    {
        _noise = _noise * 1664525 + 1013904223;
        return (int)_noise / (float)int.MaxValue;
    }

    static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(0, 1 - phase / step);
        var beforeJump = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);
}
