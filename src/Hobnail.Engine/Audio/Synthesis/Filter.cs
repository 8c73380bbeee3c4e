/*
 * Filters one sample at a time, carrying two states between calls. Tune has to come before Next,
 * since a zero scale yields only silence.
 */
namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff is swept.</summary>
struct Filter
{
    const float HighestCutoff = 0.45f * Mixer.SampleRate;

    float _gain;
    float _damping;
    float _scale;
    float _bandState;
    float _lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The tangent grows without bound towards half the sample rate, so the cutoff stops short
        // of it.
        _gain = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Mixer.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Next(float input, Pass pass)
    {
        var high = (input - (_gain + _damping) * _bandState - _lowState) * _scale;
        var band = _gain * high + _bandState;
        var low = _gain * band + _lowState;
        // Both states move only after the outputs are computed from their old values.
        _bandState = _gain * high + band;
        _lowState = _gain * band + low;
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => high,
        };
    }
}
