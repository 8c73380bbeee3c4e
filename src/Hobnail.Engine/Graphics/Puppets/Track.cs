using Hobnail.Engine.Content;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>What a track changes about its part.</summary>
enum Channel
{
    X,
    Y,
    Turn,
    Scale,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Hidden,
    Picture,
}

/// <summary>The keys of one number of one part over a clip, or over a period of their own.</summary>
sealed class Track
{
    readonly float[] _times;
    readonly float[] _values;
    readonly bool _linear;
    readonly bool _wraps;
    readonly float _period;

    /// <param name="read">Turns a key as it is written into its number.</param>
    public Track(int part, Channel channel, Node node, bool clipLoops, Func<Node, float> read)
    {
        (Part, Channel) = (part, channel);
        if (node.IsTable)
        {
            (_period, _linear) = (node["every"]?.Float ?? 0, node["linear"]?.Bool ?? false);
            node = node["keys"] is null ? node : node.Allow("every", "linear", "keys").Required("keys");
        }
        _wraps = (clipLoops || _period > 0) && !_linear;

        var keys = node.IsTable ? Timed(node) : Spread(node.IsList ? node.Items : [node]);
        if (keys.Count == 0)
            throw node.Error("a track needs a key");
        (_times, _values) = ([.. keys.Select(key => key.Time)], [.. keys.Select(key => read(key.Value))]);
    }

    public int Part { get; }
    public Channel Channel { get; }

    bool Steps => Channel is Channel.Hidden or Channel.Picture;

    /// <param name="progress">The fraction of the clip that has been played.</param>
    /// <param name="clock">Seconds that run on from clip to clip.</param>
    public float Sample(float progress, double clock)
    {
        var time = _period > 0 ? (float)(clock / _period % 1) : progress;
        var key = _times.Length - 1;
        while (key >= 0 && _times[key] > time)
            key--;
        if (!_wraps && (key < 0 || key == _times.Length - 1))
            return _values[Math.Max(key, 0)];
        if (Steps)
            return Value(key);

        var span = Time(key + 1) - Time(key);
        var t = span > 0 ? (time - Time(key)) / span : 0;
        if (_linear)
            return float.Lerp(Value(key), Value(key + 1), t);
        var bend = t * (1 - t) * span * ((1 - t) * Tangent(key) - t * Tangent(key + 1));
        return float.Lerp(Value(key), Value(key + 1), t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The motion rests where it turns back and flows through the other keys, never overshooting one.</summary>
    float Tangent(int key)
    {
        if (!_wraps && (key == 0 || key == _times.Length - 1))
            return 0;
        var (before, after) = (Slope(key - 1, -1), Slope(key, 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    /// <summary>Keys at both 0 and 1 leave no time between them, so there the next stretch counts instead.</summary>
    float Slope(int key, int onward) =>
        Time(key + 1) - Time(key) is > 0 and var span
            ? (Value(key + 1) - Value(key)) / span
            : Slope(key + onward, onward);

    float Time(int key) => _times[Wrapped(key)] + (key - Wrapped(key)) / _times.Length;

    float Value(int key) => _values[Wrapped(key)];

    int Wrapped(int key) => (key + 2 * _times.Length) % _times.Length;

    List<(float Time, Node Value)> Spread(IReadOnlyList<Node> keys)
    {
        var stretches = _wraps || Steps ? keys.Count : Math.Max(1, keys.Count - 1);
        return [.. keys.Select((key, i) => ((float)i / stretches, key))];
    }

    static List<(float Time, Node Value)> Timed(Node table) =>
        [
            .. from entry in table.Entries
            where entry.Key is not ("every" or "linear")
            let time = float.TryParse(entry.Key, out var t) && t is >= 0 and <= 1 && !entry.Value.IsTable
                ? t
                : throw entry.Value.Error("a key's time is a fraction from 0 to 1, in quotes: \"0.5\"")
            orderby time
            select (time, entry.Value),
        ];
}
