/*
 * Collects the notes of one instrument as its caller writes steps in order of time. The order
 * matters, because a dash lengthens the notes that the word before it left at the end of the list,
 * even across calls to Write.
 */
using Hobnail.Engine.Audio.Synthesis;
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Audio.Notation;

/// <summary>Turns what one instrument plays, step by step, into notes.</summary>
sealed class Staff(Instrument instrument, Node source)
{
    const float SoftHit = 0.5f;

    readonly List<Note> _notes = [];

    /// <summary>Where in the list the notes begin that a dash would hold on.</summary>
    int _sounding;

    public IReadOnlyList<Note> Notes => _notes;

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Writes one step, which commas divide evenly. Degrees count from the instrument's own pitch up.</summary>
    public void Write(string step, double start, double length, float strength = 1, Chord? chord = null)
    {
        var words = step.Split(',');
        // A step "c4,e4" of 0.2 seconds becomes two notes of 0.1.
        var each = length / words.Length;
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] == "-")
            {
                HoldOn(each);
                continue;
            }
            // Set before the notes are added: after a rest it equals the count, so a dash that
            // follows is an error.
            _sounding = _notes.Count;
            var loudness = words[i] == "o" ? strength * SoftHit : strength;
            foreach (var pitch in words[i].Split('+').SelectMany(word => PitchesOf(word, chord)))
                _notes.Add(new(instrument, start + i * each, each, pitch, loudness));
        }
    }

    /// <summary>
    /// Lengthens every note of the last word, so "c4+e4" is held as a whole, and repeated dashes
    /// add up.
    /// </summary>
    void HoldOn(double time)
    {
        if (_sounding == _notes.Count)
            throw source.Error("\"-\" has no note to hold");
        for (var i = _sounding; i < _notes.Count; i++)
            _notes[i] = _notes[i] with { Length = _notes[i].Length + time };
    }

    /// <summary>
    /// Note names are tried before degrees; the two cannot collide, as a name starts with a letter
    /// and a degree does not.
    /// </summary>
    IEnumerable<int> PitchesOf(string word, Chord? chord) =>
        word switch
        {
            "." => [],
            "x" or "o" => [instrument.Pitch],
            "*" when chord is not null => chord.Voicing(instrument.Pitch),
            _ =>
            [
                Pitches.Parse(word)
                    ?? chord?.Degree(word, instrument.Pitch)
                    ?? throw source.Error($"\"{word}\" is not a note"),
            ],
        };
}
