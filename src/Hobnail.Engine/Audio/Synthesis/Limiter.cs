using System.Numerics;

namespace Hobnail.Engine.Audio.Synthesis;

/// <summary>Holds the mix back by one block, so that it can turn it down before a peak that would clip.</summary>
sealed class Limiter
{
    const float Ceiling = 0.95f;

    /// <summary>The gain won back per block: from half to full in about a sixth of a second.</summary>
    const float Recovery = 0.002f;

    readonly Vector2[] _held = new Vector2[Block.Frames];
    float _heldLimit = 1;
    float _gain = 1;

    /// <summary>Takes a block in, and leaves the previous one, limited, in its place.</summary>
    public void Exchange(Span<Vector2> frames)
    {
        var peak = new Vector2(Ceiling);
        foreach (var frame in frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        var limit = Ceiling / MathF.Max(peak.X, peak.Y);
        var rise = (MathF.Min(_gain + Recovery, MathF.Min(limit, _heldLimit)) - _gain) / Block.Frames;
        _heldLimit = limit;
        for (var i = 0; i < Block.Frames; i++)
        {
            _gain += rise;
            (frames[i], _held[i]) = (_held[i] * _gain, frames[i]);
        }
    }
}
