/*
 * Builds instruments from tables that state only how they differ from another instrument or from
 * the defaults. The constructor reads the named ones into a dictionary, and Read later serves the
 * tables of effect layers and tune tracks in the same way. During a read, the local functions both
 * fetch values and record the keys they asked for, and that record decides at the end what the
 * table may hold.
 */
using Hobnail.Engine.Audio.Synthesis;
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Audio.Notation;

/// <summary>The named instruments, and the reading of a table that is <c>like</c> one of them.</summary>
sealed class Band
{
    /// <summary>Shorter times would click.</summary>
    const float Instant = 0.001f;
    const float LongestTime = 10;
    const float WidestInterval = 72;

    readonly Dictionary<string, Instrument> _instruments = [];

    public Band(Node file)
    {
        // Each instrument is stored only once it has been read, so "like" can name only one that
        // came earlier; itself or a later one is thrown as unknown.
        foreach (var (name, table) in file.Entries)
            _instruments[name] = Read(table);
    }

    /// <param name="otherKeys">What else the table may hold, for the caller to read.</param>
    public Instrument Read(Node table, params string[] otherKeys)
    {
        // Keys that are not fetched through Number have to be listed here, or the check at the end
        // would not know them.
        List<string> keys = ["like", "wave", "filter", "pitch", .. otherKeys];
        var like = table["like"] is { } name ? Named(name) : new();
        // Only an absent key falls back to the other instrument: a detune of 0 over one of 0.3
        // gives 0, not 0.3.
        var instrument = new Instrument
        {
            Wave = table["wave"]?.Enum<Wave>() ?? like.Wave,
            Width = Number("width", 0.05f, 0.95f) ?? like.Width,
            Detune = Number("detune", 0, 1) ?? like.Detune,
            Breath = Number("breath", 0, 4) ?? like.Breath,
            Ring = Number("ring", 0, 8) ?? like.Ring,
            RingRatio = Number("ring-ratio", 0.1f, 16) ?? like.RingRatio,
            RingTime = Time("ring-time") ?? like.RingTime,
            Attack = Time("attack") ?? like.Attack,
            Decay = Time("decay") ?? like.Decay,
            Sustain = Number("sustain", 0, 1) ?? like.Sustain,
            Release = Time("release") ?? like.Release,
            Hold = Number("hold", 0.1f, 1) ?? like.Hold,
            Slide = Interval("slide") ?? like.Slide,
            Bend = Interval("bend") ?? like.Bend,
            BendTime = Time("bend-time") ?? like.BendTime,
            Vibrato = Interval("vibrato") ?? like.Vibrato,
            VibratoRate = Number("vibrato-rate", 0, 100) ?? like.VibratoRate,
            VibratoDelay = Time("vibrato-delay") ?? like.VibratoDelay,
            Filter = table["filter"]?.Enum<Pass>() ?? like.Filter,
            Cutoff = Number("cutoff", 20, 20000) ?? like.Cutoff,
            Resonance = Number("resonance", 0.5f, 10) ?? like.Resonance,
            Sweep = Interval("sweep") ?? like.Sweep,
            SweepTime = Time("sweep-time") ?? like.SweepTime,
            Pitch = table["pitch"] is { } pitch ? PitchOf(pitch) : like.Pitch,
            Volume = Number("volume", 0, 8) ?? like.Volume,
            Pan = Number("pan", -1, 1) ?? like.Pan,
            Reverb = Number("reverb", 0, 1) ?? like.Reverb,
        };
        // This has to follow the initializer, whose calls to Number add keys such as "width" to
        // the list.
        table.Allow([.. keys]);
        return instrument;

        float? Time(string key) => Number(key, Instant, LongestTime);
        float? Interval(string key) => Number(key, -WidestInterval, WidestInterval);
        float? Number(string key, float min, float max)
        {
            // The key is recorded even when the table lacks it, so the list does not depend on
            // what was written.
            keys.Add(key);
            return table[key]?.Between(min, max);
        }
    }

    Instrument Named(Node name) =>
        _instruments.GetValueOrDefault(name.Text) ?? throw name.Unknown("instrument", name.Text, _instruments.Keys);

    static int PitchOf(Node name) => Pitches.Parse(name.Text) ?? throw name.Error($"\"{name.Text}\" is not a note");
}
