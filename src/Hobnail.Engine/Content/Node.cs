/*
 * Pairs one parsed value with the file and line it came from, so that asking for the wrong type
 * throws a ContentException that points at the spot. Tables and lists hold further nodes, which
 * makes a whole file one tree with a table at its root. Toml builds the tree through the internal
 * members; callers then test the Is properties, or read a typed property and let it throw.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;

namespace Hobnail.Engine.Content;

/// <summary>A value from a TOML file that remembers where it was written, so that it can be blamed.</summary>
public sealed class Node : IShared
{
    /// <summary>
    /// Holds an ordered dictionary, a list, a string, a bool or a double. The properties below
    /// match these exact types, so a number stored as an int would not count as a number.
    /// </summary>
    readonly object _value;

    internal Node(object value, string file, int line) => (_value, File, Line) = (value, file, line);

    public string File { get; }
    public int Line { get; }

    public bool IsTable => _value is OrderedDictionary<string, Node>;
    public bool IsList => _value is List<Node>;
    public bool IsText => _value is string;
    public bool IsNumber => _value is double;
    public bool IsFalse => _value is false;

    /// <summary>A table's keys and values, in the order they were written.</summary>
    public IReadOnlyDictionary<string, Node> Entries => Table;
    public IReadOnlyList<Node> Items => List;
    public string Text => _value as string ?? throw Error("expected a text in quotes");
    public bool Bool => _value as bool? ?? throw Error("expected true or false");
    /// <summary>
    /// Checked after narrowing, because 1e39 is finite as a double but infinite as a float.
    /// </summary>
    public float Float => _value is double n && float.IsFinite((float)n) ? (float)n : throw Error("expected a number");
    /// <summary>
    /// The cast drops any fraction and the comparison notices: 3.0 passes as 3, but 2.5 becomes 2
    /// and is refused.
    /// </summary>
    public int Int => _value is double n && n == (int)n ? (int)n : throw Error("expected a whole number");
    public Vector2 Vector =>
        _value is List<Node> and [var x, var y] ? new(x.Float, y.Float) : throw Error("expected [x, y]");
    public Color Color =>
        Color.TryParse(Text, out var color) ? color : throw Error("expected \"#rrggbb\" or \"#rrggbbaa\"");

    internal OrderedDictionary<string, Node> Table =>
        _value as OrderedDictionary<string, Node> ?? throw Error("expected a table");
    internal List<Node> List => _value as List<Node> ?? throw Error("expected a list in brackets");

    /// <summary>
    /// Null means that the key is absent; a node that is not a table throws instead.
    /// </summary>
    public Node? this[string key] => Table.GetValueOrDefault(key);

    public Node Required(string key) => this[key] ?? throw Error($"\"{key}\" is missing");

    public float Between(float min, float max) =>
        Float >= min && Float <= max ? Float : throw Error($"expected a number from {min} to {max}");

    public T Enum<T>()
        where T : struct, Enum => (T)Enum(typeof(T));

    /// <summary>
    /// TryParse also takes digits such as "1" for an enum value, so the second test turns them
    /// away.
    /// </summary>
    public object Enum(Type type) =>
        System.Enum.TryParse(type, Text, ignoreCase: true, out var value) && !int.TryParse(Text, out _)
            ? value
            : throw Unknown(type.Name, Text, System.Enum.GetNames(type));

    /// <summary>Refuses a table with any other key: a misspelt one must not pass unnoticed.</summary>
    public Node Allow(params string[] keys)
    {
        foreach (var (key, value) in Table)
            if (!keys.Contains(key))
                throw value.Unknown("key", key, keys);
        return this;
    }

    /// <summary>This value laid over another: tables merge key by key, anything else replaces.</summary>
    public Node Over(Node? under)
    {
        if (!IsTable || under is not { IsTable: true })
            return this;
        // A copy, so the lower table stays as it was. {a=1, b=2} over {b=3, c=4} gives b=2, c=4,
        // a=1.
        var merged = new OrderedDictionary<string, Node>(under.Table);
        foreach (var (key, value) in Table)
            merged[key] = value.Over(under[key]);
        return new(merged, File, Line);
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    public ContentException Unknown(string kind, string name, IEnumerable<string> known) =>
        Error(Spelling.Unknown(kind, name, known));

    internal static Node NewTable(string file, int line) => new(new OrderedDictionary<string, Node>(), file, line);

    internal static Node TableOf(string key, Node value) =>
        new(new OrderedDictionary<string, Node> { [key] = value }, value.File, value.Line);
}
