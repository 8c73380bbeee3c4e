/*
 * Listens to what the mixer gives out and measures its loudness and its largest step between
 * samples, where a click would show. Each test has a mixer of its own, and time in it moves on
 * just as far as the test listens.
 */
using Hobnail.Engine.Audio;

namespace Hobnail.Tests.Engine.Audio;

public sealed class MixerTests
{
    /// <summary>Well above the steepest step of <see cref="Hum"/>, well below what cutting it off would leave.</summary>
    const float Click = 0.01f;

    static readonly Sound Hum = Studio.Tune("chords = 'C'\nlead = 'c3 - - -'");

    readonly Mixer _mixer = new();

    [Fact]
    public void A_sound_is_over_when_its_length_has_passed()
    {
        _mixer.Play(Hum);

        // The last 1000 samples must still sound, so the tune may not end early either.
        Assert.True(_mixer.Listen(Hum.Length)[^1000..].Peak() > 0.05f);
        Assert.True(_mixer.Listen(1).Peak() < 0.005f);
    }

    [Fact]
    public void A_loop_has_no_click_and_keeps_time()
    {
        _mixer.Play(Studio.Tune("chords = 'C'\nlead = 'c3 . c3 -'"), loop: true);

        Assert.True(_mixer.Listen(30).Jump() < Click);
        var bar = _mixer.Listen(0.5).Chunk(Mixer.SampleRate / 20).Select(slice => slice.Peak() > 0.01f);
        // Ten slices of 0.05 seconds: six with sound, four without. Any drift gathered over the 30
        // seconds before would shift this pattern.
        Assert.Equal([true, true, true, true, true, true, false, false, false, false], bar);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stopping_or_muting_is_quick_and_has_no_click(bool stop)
    {
        var playback = _mixer.Play(Hum, loop: true);
        var before = _mixer.Listen(0.3);
        if (stop)
            playback.Stop();
        else
            playback.Volume = 0;

        // The two parts are joined so that the step between them is measured too.
        float[] fade = [.. before, .. _mixer.Listen(0.02)];

        Assert.True(fade.Jump() < Click);
        // Exactly zero from the first sample on, so the fade must be over within the 0.02 seconds
        // above.
        Assert.Equal(0, _mixer.Listen(2).Peak());
    }

    [Fact]
    public void A_din_is_turned_down_and_not_clipped()
    {
        for (var i = 0; i < 40; i++)
            _mixer.Play(Hum, loop: true);

        var wave = _mixer.Listen(1);

        Assert.InRange(wave.Peak(), 0.9f, 0.96f);
        // A clipped wave would lie flat at its limit for much of the time.
        Assert.True(wave.Count(sample => MathF.Abs(sample) > 0.94f) < wave.Length / 4);
    }

    [Fact]
    public void Copies_of_an_effect_that_start_together_sound_as_one()
    {
        var alone = new Mixer();
        alone.Play(Hum);
        _mixer.Play(Hum);
        _mixer.Play(Hum);

        // Adding the second copy would double the samples, so equal ones show that it counts for
        // nothing.
        Assert.Equal(alone.Listen(0.1), _mixer.Listen(0.1));
    }

    [Fact]
    public void The_stream_is_the_same_however_it_is_cut_into_buffers()
    {
        var other = new Mixer();
        other.Play(Hum);
        _mixer.Play(Hum);
        short[] whole = new short[7000],
            pieces = new short[7000];

        other.Render(whole);
        // 14 divides 7000, so the last of the 500 pieces ends where the array does.
        for (var i = 0; i < pieces.Length; i += 14)
            _mixer.Render(pieces.AsSpan(i, 14));

        Assert.Equal(whole, pieces);
    }
}
