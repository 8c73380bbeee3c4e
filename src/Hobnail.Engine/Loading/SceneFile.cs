using Hobnail.Engine.Content;

namespace Hobnail.Engine.Loading;

/// <summary>A scene as its file describes it, merged over the one it extends: what stands where.</summary>
public sealed class SceneFile : IAsset<SceneFile>
{
    /// <summary>The files in this folder exist to be extended, not played.</summary>
    const string CommonFolder = "common";
    const float SmallestTile = 0.1f,
        LargestTile = 10;

    readonly ContentLibrary _content;
    readonly List<Node> _objects;
    readonly Dictionary<char, Node> _legend;
    readonly Node? _grid;

    SceneFile(ContentLibrary content, string name, Node file)
    {
        file.Allow("extends", "omit", "grid", "legend", "object");
        var parent = file["extends"] is { } extended ? Extended(content, extended) : null;
        (_content, Name) = (content, name);
        _objects = [.. parent?._objects ?? []];
        _legend = new(parent?._legend ?? []);
        _grid = file["grid"]?.Allow("tile", "rows").Over(parent?._grid) ?? parent?._grid;
        Grid = new(_grid?["rows"], _grid?["tile"]?.Between(SmallestTile, LargestTile) ?? 1);

        foreach (var omitted in file["omit"]?.Items ?? [])
            if (_objects.RemoveAll(o => NameOf(o) == omitted.Text) == 0)
                throw omitted.Unknown("object", omitted.Text, _objects.Select(NameOf).OfType<string>());
        AddObjects(file["object"]?.Items ?? []);
        foreach (var (symbol, entry) in file["legend"]?.Table ?? [])
            _legend[Symbol(symbol, entry)] = entry.IsText ? Node.TableOf("template", entry) : entry;
    }

    enum Merge
    {
        Row,
        Column,
        Area,
        Grid,
    }

    public static string Kind => "scene";

    public string Name { get; }
    public TileGrid Grid { get; }

    /// <summary>The listed objects in their order, then those of the legend.</summary>
    internal IReadOnlyList<Placement> Placements => field ??= [.. _objects.SelectMany(PlaceListed), .. PlaceLegend()];

    /// <summary>The scenes that can be played.</summary>
    public static IEnumerable<string> Names(ContentLibrary content) =>
        from file in Files(content)
        where Path.GetFileName(Path.GetDirectoryName(file.Value)) != CommonFolder
        select file.Key;

    /// <summary>One of the game's scenes by name, or a draft from anywhere by its path.</summary>
    public static SceneFile Open(ContentLibrary content, string nameOrPath) =>
        File.Exists(nameOrPath)
            ? new(
                content,
                Path.GetFileNameWithoutExtension(nameOrPath),
                Toml.Parse(File.ReadAllText(nameOrPath), nameOrPath)
            )
            : content.Get<SceneFile>(nameOrPath);

    public static SceneFile? Load(ContentLibrary content, string name) =>
        Files(content).TryGetValue(name, out var path) ? new(content, name, content.ReadToml(path)) : null;

    public static SceneFile Parse(ContentLibrary content, string name, string text) =>
        new(content, name, Toml.Parse(text, name));

    /// <summary>The name that was meant may be a common scene's, which <see cref="Names"/> leaves out.</summary>
    static SceneFile Extended(ContentLibrary content, Node name) =>
        content.Find<SceneFile>(name.Text, name) ?? throw name.Unknown(Kind, name.Text, Files(content).Keys);

    static IReadOnlyDictionary<string, string> Files(ContentLibrary content) => content.Files("scenes", ".toml");

    /// <summary>An object with the name of an inherited one changes that one.</summary>
    void AddObjects(IReadOnlyList<Node> own)
    {
        var inherited = _objects.Count;
        foreach (var added in own)
            if (NameOf(added) is { } name && _objects.FindIndex(0, inherited, o => NameOf(o) == name) is var i and >= 0)
                _objects[i] = added.Over(_objects[i]);
            else
                _objects.Add(added);
    }

    IEnumerable<Placement> PlaceListed(Node listed)
    {
        var description = Blueprint.Expand(_content, listed);
        if (MarkOf(listed) is { } mark)
            return PlaceAt(mark, description) is { Count: > 0 } placed
                ? placed
                : throw listed.Error($"the grid has no '{mark}'");
        var coversGrid = description["span"]?.Enum<Merge>() == Merge.Grid;
        return [new(description, coversGrid ? new(0, 0, Grid.Columns, Grid.Rows, Grid.Tile) : null, listed)];
    }

    IEnumerable<Placement> PlaceLegend()
    {
        var marks = _objects.Select(MarkOf).ToHashSet();
        foreach (var (symbol, row) in Grid.Symbols().Where(use => !marks.Contains(use.Symbol)))
        {
            var entry =
                _legend.GetValueOrDefault(symbol)
                ?? throw row.Error($"'{symbol}' is neither in the legend nor an object's mark");
            foreach (var placement in PlaceAt(symbol, Blueprint.Expand(_content, entry)))
                yield return placement;
        }
    }

    List<Placement> PlaceAt(char symbol, Node description)
    {
        var merge = description["span"] is { IsFalse: false } span ? span.Enum<Merge>() : (Merge?)null;
        var spans = Grid.Spans(symbol, merge is Merge.Row or Merge.Area, merge is Merge.Column or Merge.Area);
        return [.. spans.Select(cells => new Placement(description, cells, Grid.SourceOf(cells)))];
    }

    static string? NameOf(Node listed) => listed["name"]?.Text;

    static char? MarkOf(Node listed) => listed["mark"] is { } mark ? Symbol(mark.Text, mark) : null;

    static char Symbol(string text, Node where) =>
        text is [var symbol] ? symbol : throw where.Error($"\"{text}\" is not one character");
}

/// <summary>An object's full description, and the cells it stands in if it stands on the grid.</summary>
/// <param name="Source">The table or the row of the grid that puts it there.</param>
sealed record Placement(Node Description, GridSpan? Cells, Node Source);
