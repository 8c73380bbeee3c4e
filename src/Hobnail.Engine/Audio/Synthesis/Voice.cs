using System.Numerics;

namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>A note while it sounds: oscillators, through a filter, under an envelope.</summary>
struct Voice(Note note, uint seed)
{
    const int ConcertA = 69;
    const float ConcertAHertz = 440;

    /// <summary>The level of a note at volume 1, which leaves room for a whole band and the effects over it.</summary>
    const float FullLevel = 0.25f;

    readonly Vector2 _pan = PanGains(note.Instrument.Pan);
    Oscillator _first = new(seed);
    Oscillator _second = new(~seed);
    Filter _filter;
    float _age;
    float _level;

    public readonly bool IsOver => _age >= note.Held + note.Instrument.Release;

    public void AddTo(Block block, float volume)
    {
        var instrument = note.Instrument;
        var step = ConcertAHertz / Mixer.SampleRate * Ratio(Pitch() - ConcertA);
        var spread = Ratio(instrument.Detune / 2);
        var ring = instrument.Ring * Fall(instrument.RingTime);
        if (instrument.Filter != Pass.All)
            _filter.Tune(
                instrument.Cutoff * Ratio(instrument.Sweep * Fall(instrument.SweepTime)),
                instrument.Resonance
            );

        _age += (float)Block.Seconds;
        var rise = (FullLevel * volume * instrument.Volume * note.Strength * Envelope() - _level) / Block.Frames;
        for (var i = 0; i < Block.Frames; i++)
        {
            var sample = _first.Next(instrument, step / spread, ring);
            // The second oscillator is the weaker, so that the two shimmer and never cancel.
            if (instrument.Detune != 0)
                sample = 0.7f * sample + 0.4f * _second.Next(instrument, step * spread, ring);
            sample += instrument.Breath * _first.Noise();
            if (instrument.Filter != Pass.All)
                sample = _filter.Next(sample, instrument.Filter);

            _level += rise;
            block.Stereo[i] += sample * _level * _pan;
            block.Send[i] += sample * _level * instrument.Reverb;
        }
    }

    readonly float Pitch()
    {
        var instrument = note.Instrument;
        var slide = instrument.Slide * MathF.Min(1, _age / (float)note.Held);
        var bend = instrument.Bend * Fall(instrument.BendTime);
        var vibrato = instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.VibratoRate * _age);
        return note.Pitch + slide + bend + vibrato * Rise(instrument.VibratoDelay);
    }

    readonly float Envelope()
    {
        var instrument = note.Instrument;
        var release = Math.Clamp(1 - (_age - (float)note.Held) / instrument.Release, 0, 1);
        return Rise(instrument.Attack) * float.Lerp(instrument.Sustain, 1, Fall(instrument.Decay)) * release * release;
    }

    /// <summary>From 0 straight up to 1, which it reaches after <paramref name="time"/>.</summary>
    readonly float Rise(float time) => _age >= time ? 1 : _age / time;

    /// <summary>From 1 towards 0, losing about two thirds in every <paramref name="time"/>.</summary>
    readonly float Fall(float time) => MathF.Exp(-MathF.Min(_age / time, 30));

    static float Ratio(float semitones) => float.Exp2(semitones / 12);

    static Vector2 PanGains(float pan) => new(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
}
