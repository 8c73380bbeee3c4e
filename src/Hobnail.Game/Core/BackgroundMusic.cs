using Hobnail.Engine.Audio;

namespace Hobnail.Game.Core;

/// <summary>A scene's tune. It plays on through later scenes until one brings its own.</summary>
public sealed class BackgroundMusic : PersistentHumbleSingleton<BackgroundMusic>
{
    public Sound? SoundClip;

    AudioSource _source = null!;

    protected override void OnFirstFrame()
    {
        _source = Get<AudioSource>() ?? Object.Add<AudioSource>();
        _source.Clip = SoundClip;
        SoundsManager.Instance(World).PlayBackgroundMusic(_source);
    }

    protected override void OnFrame() => _source.Volume = SoundsManager.Instance(World).MusicVolume;
}
