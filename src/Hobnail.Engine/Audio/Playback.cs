using System.Runtime.InteropServices;
using Hobnail.Engine.Audio.Synthesis;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Audio;

/// <summary>One playing of a sound, from <see cref="Mixer.Play"/> until it ends or is stopped.</summary>
public sealed class Playback
{
    /// <summary>Seconds from full volume to silence: at once to the ear, but without a click.</summary>
    const float FadeTime = 0.015f;

    readonly List<Voice> _voices = [];
    readonly bool _loops;
    volatile bool _stopped;
    float _level;
    double _time;
    int _nextNote;
    uint _seed;

    internal Playback(Sound sound, float volume, bool loops)
    {
        (Sound, Volume, _loops) = (sound, volume, loops);
        _level = Math.Clamp(volume, 0, 1);
    }

    public Sound Sound { get; }

    /// <summary>From 0 to 1. It may change while the sound plays.</summary>
    public float Volume { get; set; }

    /// <summary>Whether it is still to be heard from its very beginning.</summary>
    internal bool IsNew => _time == 0 && !_stopped;

    internal bool IsOver => _stopped ? _level == 0 : !_loops && _nextNote == Sound.Notes.Length && _voices.Count == 0;

    public void Stop() => _stopped = true;

    internal void AddTo(Block block)
    {
        _level = Maths.MoveTowards(_level, _stopped ? 0 : Math.Clamp(Volume, 0, 1), (float)Block.Seconds / FadeTime);
        _time += Block.Seconds;
        StartDueNotes();
        foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            voice.AddTo(block, _level);
        _voices.RemoveAll(static voice => voice.IsOver);
    }

    void StartDueNotes()
    {
        const uint SeedStride = 0x9E3779B9;

        var notes = Sound.Notes;
        while (_nextNote < notes.Length && notes[_nextNote].Start < _time)
        {
            _voices.Add(new(notes[_nextNote], _seed += SeedStride));
            if (++_nextNote == notes.Length && _loops)
                (_nextNote, _time) = (0, _time - Sound.Period);
        }
    }
}
