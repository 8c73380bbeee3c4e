using Hobnail.Engine.Content;
using static Hobnail.Engine.Audio.Notation.Pitches;

namespace Hobnail.Engine.Audio.Notation;

/// <summary>A harmony, from which accompanying tracks take their notes.</summary>
/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Root, third, fifth and perhaps a fourth note, in semitones above the root.</param>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim7"] = [0, 3, 6, 9],
        ["m7b5"] = [0, 3, 6, 10],
    };

    public static Chord Parse(string name, Node source) =>
        Split(name) is var (root, kind) && Kinds.TryGetValue(kind, out var intervals)
            ? new(root, intervals)
            : throw source.Error(
                $"\"{name}\" is not a chord; a letter takes one of {string.Join(' ', Kinds.Keys.Skip(1))}"
            );

    /// <summary>
    /// Every note, folded into the octave from <paramref name="low"/> up. From one chord to the next, common notes
    /// therefore stay and the others move as little as they can.
    /// </summary>
    public IEnumerable<int> Voicing(int low) => Intervals.Select(interval => Fold(Root + interval, low));

    /// <summary>One note by its degree, counted from the first root at or above <paramref name="low"/>.</summary>
    public int? Degree(string degree, int low) =>
        Fold(Root, low)
        + degree switch
        {
            "-5" => Intervals[2] - Octave,
            "1" => 0,
            "3" => Intervals[1],
            "5" => Intervals[2],
            "7" => Intervals.Length > 3 ? Intervals[3] : Octave,
            "8" => Octave,
            "10" => Intervals[1] + Octave,
            "12" => Intervals[2] + Octave,
            _ => null,
        };

    static int Fold(int pitch, int low) => low + ((pitch - low) % Octave + Octave) % Octave;
}
