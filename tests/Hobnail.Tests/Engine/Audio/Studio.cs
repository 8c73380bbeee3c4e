using Hobnail.Engine.Audio;
using Hobnail.Engine.Content;

namespace Hobnail.Tests.Engine.Audio;

/// <summary>Makes small sounds from text and listens to a mixer.</summary>
static class Studio
{
    /// <summary>A bar a second, four steps to the bar, for a dry sine called <c>lead</c>. The section starts on line 7.</summary>
    public static Sound Tune(string section)
    {
        var root = Directory.CreateTempSubdirectory();
        try
        {
            var tunes = root.CreateSubdirectory("sound/tunes");
            File.WriteAllText(Path.Combine(root.FullName, "sound/instruments.toml"), "sine = { reverb = 0 }");
            File.WriteAllText(
                Path.Combine(tunes.FullName, "test.toml"),
                $$"""
                tempo = 240
                beats = 4
                steps = 4
                form = ["only"]
                tracks.lead = { like = "sine", pitch = "c4", attack = 0.02, release = 0.02 }
                [sections.only]
                {{section}}
                """
            );
            return new ContentLibrary(root.FullName).Get<Sound>("test");
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <summary>The left channel of the next seconds, from −1 to 1.</summary>
    public static float[] Listen(this Mixer mixer, double seconds)
    {
        var samples = new short[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Render(samples);
        var left = new float[samples.Length / Mixer.Channels];
        for (var i = 0; i < left.Length; i++)
            left[i] = samples[i * Mixer.Channels] / (float)short.MaxValue;
        return left;
    }

    public static float Peak(this float[] wave) => wave.Max(MathF.Abs);

    /// <summary>The largest step from one sample to the next: in a low sine, anything large is a click.</summary>
    public static float Jump(this float[] wave) => wave.Zip(wave.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
