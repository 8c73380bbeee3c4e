namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>One note of a sound. Times are seconds; the pitch counts semitones, with middle C at 60.</summary>
readonly record struct Note(Instrument Instrument, double Start, double Length, int Pitch, float Strength)
{
    /// <summary>Seconds until the note is let go and its release begins.</summary>
    public double Held => Length * Instrument.Hold;

    /// <summary>When the release has died away.</summary>
    public double End => Start + Held + Instrument.Release;
}
