using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Audio;

/// <summary>
/// Plays a sound, equally loud wherever its object is and whatever the time scale. It stops when it is disabled or its
/// object is deactivated or removed.
/// </summary>
public sealed class AudioSource : Component
{
    public Sound? Clip;
    public bool Loop;

    Playback? _playback;

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    [Setting]
    public float Volume
    {
        get;
        set
        {
            field = value;
            _playback?.Volume = value;
        }
    } = 1;

    /// <summary>Played and not stopped since, with or without speakers. A clip that has run out still counts.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsLive || Clip is null)
            return;
        IsPlaying = true;
        _playback = World.Mixer?.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        _playback?.Stop();
        _playback = null;
        IsPlaying = false;
    }

    internal override void OnLiveChanged()
    {
        if (!IsLive)
            Stop();
    }
}
