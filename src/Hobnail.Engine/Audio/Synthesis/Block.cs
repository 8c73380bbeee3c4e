using System.Numerics;

namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>
/// The slice of time in which all sound is made. Notes start, and envelopes, pitches and filters move, once a block;
/// it lasts under a millisecond, which no ear can tell from smooth.
/// </summary>
sealed class Block
{
    public const int Frames = 32;
    public const double Seconds = (double)Frames / Mixer.SampleRate;

    /// <summary>Left in X, right in Y.</summary>
    public readonly Vector2[] Stereo = new Vector2[Frames];

    /// <summary>What is sent to the reverb.</summary>
    public readonly float[] Send = new float[Frames];

    public void Clear()
    {
        Array.Clear(Stereo);
        Array.Clear(Send);
    }
}
