using Hobnail.Engine.Audio.Synthesis;
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Audio.Notation;

/// <summary>Reads a piece of music: tracks that play sections of bars, in the order of its form.</summary>
sealed class Tune
{
    /// <summary>A player leans on the beat; notes between the beats are this much softer.</summary>
    const float OffBeat = 0.82f;

    readonly List<Note> _notes = [];
    readonly int _beats;
    readonly int _steps;
    readonly double _barTime;
    readonly float _swing;
    readonly float _volume;

    public Tune(Node file, Band band)
    {
        file.Allow("tempo", "beats", "steps", "swing", "volume", "form", "tracks", "sections");
        _beats = (int)file.Required("beats").Between(1, 12);
        _steps = (int)file.Required("steps").Between(1, 48);
        _barTime = _beats * 60.0 / file.Required("tempo").Between(20, 400);
        _swing = file["swing"]?.Between(0, 0.5f) ?? 0;
        _volume = file["volume"]?.Between(0, 8) ?? 1;

        var tracks = file.Required("tracks").Entries;
        var sections = new Dictionary<string, Node>();
        Node Section(Node name) =>
            sections.GetValueOrDefault(name.Text) ?? throw name.Unknown("section", name.Text, sections.Keys);
        foreach (var (name, section) in file.Required("sections").Entries)
        {
            section.Allow(["like", "chords", .. tracks.Keys]);
            sections[name] = section.Over(section["like"] is { } like ? Section(like) : null);
        }

        foreach (var section in file.Required("form").Items.Select(Section))
        {
            var chords = ReadChords(section.Required("chords"));
            foreach (var (name, track) in tracks)
                if ((section[name] ?? track["play"]) is { IsFalse: false } line)
                    Add(ReadLine(line, band.Read(track, "play", "echo"), chords), track["echo"]?.Between(0.1f, 16));
            Length += chords.Length * _barTime;
        }
        _notes.RemoveAll(note => note.Start > Length - Block.Seconds);
        if (_notes.Count == 0)
            throw file.Error("there is no note to play");
    }

    public IEnumerable<Note> Notes => _notes;

    /// <summary>Seconds to the last bar line.</summary>
    public double Length { get; }

    static Chord[][] ReadChords(Node line) =>
        [.. Bars(line).Select(bar => Array.ConvertAll(bar, name => Chord.Parse(name, line)))];

    /// <summary>A line shorter than its section repeats until the section ends.</summary>
    IReadOnlyList<Note> ReadLine(Node line, Instrument instrument, Chord[][] chords)
    {
        var bars = Bars(line);
        if (chords.Length % bars.Count != 0)
            throw line.Error($"{bars.Count} bars do not fit a section of {chords.Length}");
        if (bars.FindIndex(bar => bar.Length != _steps) is >= 0 and var wrong)
            throw line.Error($"bar {wrong + 1} has {bars[wrong].Length} steps, not {_steps}");

        var staff = new Staff(instrument, line);
        foreach (var (bar, harmony) in chords.Index())
        foreach (var (step, word) in bars[bar % bars.Count].Index())
        {
            var start = Length + bar * _barTime + TimeOf(step);
            var strength = _volume * (step * _beats % _steps == 0 ? 1 : OffBeat);
            staff.Write(
                word,
                start,
                TimeOf(step + 1) - TimeOf(step),
                strength,
                harmony[step * harmony.Length / _steps]
            );
        }
        return staff.Notes;
    }

    /// <summary>Seconds from the bar line to a step. Swing delays every second one.</summary>
    double TimeOf(int step) => (step + (step % 2 == 1 && step < _steps ? _swing : 0)) * _barTime / _steps;

    /// <summary>Adds a track's notes and, some steps after each, its echo from the other side.</summary>
    void Add(IReadOnlyList<Note> notes, float? echoSteps)
    {
        const float EchoVolume = 0.28f;
        const float EchoPan = 0.7f;

        _notes.AddRange(notes);
        if (echoSteps is not { } steps || notes is not [{ Instrument: var near }, ..])
            return;
        var far = near with { Volume = near.Volume * EchoVolume, Pan = near.Pan > 0 ? -EchoPan : EchoPan };
        _notes.AddRange(
            notes.Select(note => note with { Instrument = far, Start = note.Start + steps * _barTime / _steps })
        );
    }

    /// <summary>The words of each bar. A bar ends at a stroke or a line's end, and <c>%</c> repeats the one before.</summary>
    static List<string[]> Bars(Node line)
    {
        List<string[]> bars = [];
        foreach (var bar in line.Text.Split('|', '\n').Select(Staff.Words).Where(bar => bar.Length > 0))
            bars.Add(bar is ["%"] && bars.Count > 0 ? bars[^1] : bar);
        return bars.Count > 0 ? bars : throw line.Error("expected at least one bar");
    }
}
