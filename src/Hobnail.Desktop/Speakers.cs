using Hobnail.Engine.Audio;
using static Hobnail.Desktop.Native.OpenAl;

namespace Hobnail.Desktop;

/// <summary>
/// Streams a mixer to the audio device from a thread of its own. MonoGame's streaming is fed by the game loop, and
/// would fall silent whenever a scene loads.
/// </summary>
sealed class Speakers : IDisposable
{
    /// <summary>About 60 ms, which is not heard as lag. A computer too busy to keep that up gets more, one by one.</summary>
    const int FewestBuffers = 5;
    const int MostBuffers = 14;
    const int FramesPerBuffer = 512;
    const int RestMilliseconds = 3;

    readonly Mixer _mixer;
    readonly Thread _pump;
    readonly short[] _samples = new short[FramesPerBuffer * Mixer.Channels];
    volatile bool _closing;

    public Speakers(Mixer mixer)
    {
        _mixer = mixer;
        _pump = new(Run)
        {
            Name = nameof(Speakers),
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        _pump.Start();
    }

    public void Dispose()
    {
        _closing = true;
        _pump.Join();
    }

    void Run()
    {
        var device = alcOpenDevice(0);
        var context = device == 0 ? 0 : alcCreateContext(device, [Frequency, Mixer.SampleRate, 0]);
        if (context == 0)
        {
            PlaySilently();
            return;
        }
        alcMakeContextCurrent(context);
        Stream();
        alcMakeContextCurrent(0);
        alcDestroyContext(context);
        alcCloseDevice(device);
    }

    void Stream()
    {
        var (buffers, inUse) = (new uint[MostBuffers], 0);
        alGenBuffers(MostBuffers, buffers);
        alGenSources(1, out var source);
        alSourcei(source, DirectChannels, 1);

        for (; !_closing; Thread.Sleep(RestMilliseconds))
        {
            // Asked first: a source that ran dry and is started again would repeat what is still in its queue.
            alGetSourcei(source, SourceState, out var state);
            alGetSourcei(source, BuffersProcessed, out var spent);
            for (; spent > 0; spent--)
            {
                alSourceUnqueueBuffers(source, 1, out var buffer);
                Queue(source, buffer);
            }
            if (state == Playing)
                continue;
            for (var wanted = Math.Clamp(inUse + 1, FewestBuffers, MostBuffers); inUse < wanted; inUse++)
                Queue(source, buffers[inUse]);
            alSourcePlay(source);
        }
        alDeleteSources(1, source);
        alDeleteBuffers(MostBuffers, buffers);
    }

    void Queue(uint source, uint buffer)
    {
        _mixer.Render(_samples);
        alBufferData(buffer, Stereo16, _samples, _samples.Length * sizeof(short), Mixer.SampleRate);
        alSourceQueueBuffers(source, 1, buffer);
    }

    /// <summary>Without a device the sounds must still come to their end, or they would pile up in the mixer.</summary>
    void PlaySilently()
    {
        for (; !_closing; Thread.Sleep(1000 * FramesPerBuffer / Mixer.SampleRate))
            _mixer.Render(_samples);
    }
}
