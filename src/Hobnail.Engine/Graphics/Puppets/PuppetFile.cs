using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>A puppet as it is written: its own file, lying over those that it extends.</summary>
sealed class PuppetFile : IAsset<PuppetFile>
{
    PuppetFile(Node[] layers, Sheet[] sheets) => (Layers, Sheets) = (layers, sheets);

    /// <summary>The files, the puppet's own last.</summary>
    public Node[] Layers { get; }

    /// <summary>Where its pictures are looked for, in order.</summary>
    public Sheet[] Sheets { get; }

    public static IEnumerable<string> Names(ContentLibrary content) => content.Files("art", ".toml").Keys;

    public static PuppetFile? Load(ContentLibrary content, string name)
    {
        if (!content.Files("art", ".toml").TryGetValue(name, out var path))
            return null;
        var own = content
            .ReadToml(path)
            .Allow("extends", "sheet", "paint", "blend", "parts", "forms", "always", "clips");
        var under = own["extends"] is { } other ? content.Get<PuppetFile>(other) : new([], []);
        var sheet = own["sheet"] is { } named ? content.Get<Sheet>(named) : content.Find<Sheet>(name);
        return new([.. under.Layers, own], sheet is null ? under.Sheets : [sheet, .. under.Sheets]);
    }

    /// <summary>What each file has under a key, the one that counts most last.</summary>
    public IEnumerable<Node> All(string key) => Layers.Select(layer => layer[key]).OfType<Node>();

    public IEnumerable<Node> All(string section, string name) => All(section).Select(s => s[name]).OfType<Node>();

    public IEnumerable<string> NamesIn(string section) => All(section).SelectMany(s => s.Entries.Keys).Distinct();

    /// <summary>The tables of a form or clip, after those of whatever it extends.</summary>
    /// <param name="spellings">The entries that a name after "extends" may mean, the likeliest first.</param>
    public List<Node> Lineage(string section, string name, Func<string, string[]> spellings)
    {
        List<string> names = [name];
        while (All(section, names[0]).Last("extends") is { } parent)
        {
            var written = spellings(parent.Text).Intersect(NamesIn(section)).ToList();
            if (written.Count == 0)
                throw parent.Unknown(section[..^1], parent.Text, NamesIn(section));
            names.Insert(0, written.Except(names).FirstOrDefault() ?? throw parent.Error($"\"{name}\" extends itself"));
        }
        return [.. names.SelectMany(each => All(section, each))];
    }
}

/// <summary>Reads tables that lie over one another.</summary>
static class Layered
{
    /// <summary>The value that the last table to have this key gives it.</summary>
    public static Node? Last(this IEnumerable<Node> tables, string key) =>
        tables.Select(table => table[key]).LastOrDefault(value => value is not null);
}
