/*
 * Checks tunes written as text and the named sounds of the game's content. A tune goes through
 * Studio.Tune, which writes it to a temporary folder and loads it back. The sound is then played
 * on a fresh Mixer and its samples are measured, or the loading error is compared.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Content;

namespace Hobnail.Tests.Engine.Audio;

public sealed class SoundTests
{
    [Theory]
    [InlineData("C", "a4 . bb3 f#5", 440, 0, 233, 740)]
    [InlineData("C", "a4 - - .", 440, 440, 440, 0)]
    [InlineData("Am", "1 3 -5 8", 440, 523, 330, 880)]
    [InlineData("C G7", "3 5 3 7", 330, 392, 494, 698)]
    public void Each_step_sounds_at_its_written_pitch(string chords, string line, params int[] hertz)
    {
        var mixer = new Mixer();
        mixer.Play(Studio.Tune($"chords = '{chords}'\nlead = '{line}'"));

        foreach (var expected in hertz)
        {
            // A step lasts 0.25 s, so skipping 0.05 and measuring 0.2 uses up one step per turn of
            // the loop. The skipped part covers the 0.02 s attack and release.
            mixer.Listen(0.05);
            var wave = mixer.Listen(0.2);
            // A sine rises through zero once a cycle, so 440 Hz gives 88 rises in 0.2 s and
            // silence gives none. One rise more or less shifts the result by 5 Hz, hence the
            // tolerance of 6.
            var cycles = wave.Zip(wave.Skip(1)).Count(pair => pair is (< 0, >= 0));
            Assert.InRange(cycles / 0.2, expected - 6, expected + 6);
        }
    }

    [Theory]
    [InlineData("C | G", "lead = 'c4 - - - | g4 - -'", "8: bar 2 has 3 steps, not 4")]
    [InlineData("C | G | C", "lead = 'c4 - - - | %'", "8: 2 bars do not fit a section of 3")]
    [InlineData("C", "lead = 'c4 h4 . .'", "8: \"h4\" is not a note")]
    [InlineData("C", "lead = 'c4 . - .'", "8: \"-\" has no note to hold")]
    [InlineData("Cminor", "lead = '1 . . .'", "7: \"Cminor\" is not a chord")]
    [InlineData("C", "leed = '1 . . .'", "8: unknown key \"leed\"; did you mean \"lead\"?")]
    public void A_mistake_in_a_tune_is_reported_with_its_line(string chords, string line, string complaint)
    {
        var mistake = Assert.Throws<ContentException>(() => Studio.Tune($"chords = '{chords}'\n{line}"));

        Assert.Contains($"test.toml:{complaint}", mistake.Message);
    }

    [Fact]
    public void Every_sound_is_audible_and_leaves_room_for_others()
    {
        Assert.All(
            Sound.Names(Play.Content),
            name =>
            {
                var sound = Play.Content.Get<Sound>(name);
                var mixer = new Mixer();
                mixer.Play(sound);
                // Longer sounds are judged by their first 4 s.
                Assert.InRange(mixer.Listen(Math.Min(sound.Length, 4)).Peak(), 0.05f, 0.9f);
            }
        );
    }

    [Fact]
    public void Background_music_lasts_half_a_minute_before_it_repeats() =>
        Assert.All(
            ["menu", "map", "meadow", "caverns", "peaks", "bakehouse", "boss", "bonus"],
            (string name) => Assert.True(Play.Content.Get<Sound>(name).Period >= 30)
        );
}
