using Hobnail.Engine.Audio.Synthesis;

namespace Hobnail.Engine.Audio;

/// <summary>
/// Synthesises whatever is playing into one stereo stream that never clips. It knows no device: whoever owns the
/// speakers calls <see cref="Render"/>, from any thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A flurry of one effect gives up its oldest copies beyond this many.</summary>
    const int MostCopies = 4;

    readonly Lock _gate = new();
    readonly List<Playback> _playing = [];
    readonly Block _block = new();
    readonly Reverb _reverb = new();
    readonly Limiter _limiter = new();
    int _nextFrame = Block.Frames;

    public Playback Play(Sound sound, float volume = 1, bool loop = false)
    {
        var playback = new Playback(sound, volume, loop);
        lock (_gate)
        {
            if (loop || MakeRoomFor(sound))
                _playing.Add(playback);
        }
        return playback;
    }

    /// <summary>Fills a buffer of any even length with the next samples, left and right by turns.</summary>
    public void Render(Span<short> samples)
    {
        for (var i = 0; i < samples.Length; i += Channels)
        {
            if (_nextFrame == Block.Frames)
                MixBlock();
            var frame = _block.Stereo[_nextFrame++] * short.MaxValue;
            (samples[i], samples[i + 1]) = ((short)frame.X, (short)frame.Y);
        }
    }

    /// <summary>Refuses a copy that would start with another: three coins at once are not three times as loud.</summary>
    bool MakeRoomFor(Sound sound)
    {
        var copies = 1;
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (_playing[i].Sound != sound)
                continue;
            if (_playing[i].IsNew)
                return false;
            if (++copies > MostCopies)
                _playing[i].Stop();
        }
        return true;
    }

    void MixBlock()
    {
        _block.Clear();
        lock (_gate)
        {
            foreach (var playback in _playing)
                playback.AddTo(_block);
            _playing.RemoveAll(static playback => playback.IsOver);
        }
        _reverb.AddTo(_block);
        _limiter.Exchange(_block.Stereo);
        _nextFrame = 0;
    }
}
