namespace Hobnail.Engine.Audio.Notation;

/// <summary>Reads the names of notes.</summary>
static class Pitches
{
    public const int Octave = 12;

    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Keyboard = "c d ef g a b";

    /// <summary>The pitch of a name such as <c>c4</c> (middle C, 60), <c>f#5</c> or <c>bb2</c>.</summary>
    public static int? Parse(string name) =>
        Split(name) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + Octave * (octave - '0' + 1)
            : null;

    /// <summary>Takes a letter with its sharp or flat off the front of a name.</summary>
    public static (int Semitone, string Suffix)? Split(string name)
    {
        if (
            name is not [var letter, .. var rest]
            || Keyboard.IndexOf(char.ToLower(letter)) is not (>= 0 and var natural)
        )
            return null;
        return rest switch
        {
            ['#', .. var suffix] => (natural + 1, suffix),
            ['b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, rest),
        };
    }
}
