/*
 * Plays each effect from a temporary object of its own, so effects can overlap, but music from the
 * caller's source, remembered so that the next track can stop it.
 */
using System.Numerics;
using Hobnail.Engine.Audio;

namespace Hobnail.Game.Core;

/// <summary>Plays every effect and the music, at the volumes the player has chosen.</summary>
public sealed class SoundsManager : PersistentSingleton<SoundsManager>
{
    public bool MusicOn = true;
    public bool SfxOn = true;
    public float MusicVolume = 1;
    public float SfxVolume = 1;

    AudioSource? _backgroundMusic;

    /// <summary>
    /// Reaches only the next track started; one already playing keeps its volume.
    /// </summary>
    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public void SetSfxVolume(float volume) => SfxVolume = volume;

    public AudioSource? PlaySound(Sound? sfx, Vector2 location)
    {
        if (!SfxOn || sfx is null)
            return null;
        var source = World.Create("TempAudio", location).Add(new AudioSource { Clip = sfx, Volume = SfxVolume });
        source.Play();
        // Removal waits for the clip's length, so callers can use the returned source only until
        // then.
        source.Object.Remove(sfx.Length);
        return source;
    }

    public void PlayBackgroundMusic(AudioSource music)
    {
        if (!MusicOn)
            return;
        _backgroundMusic?.Stop();
        _backgroundMusic = music;
        (music.Volume, music.Loop) = (MusicVolume, true);
        music.Play();
    }
}
