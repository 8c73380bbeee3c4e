/*
 * Merges the layered tables of a puppet file into a resting pose for each part under one named
 * form. The constructor checks the form's keys against the skeleton, then reads swaps and paint
 * before the poses, because resolving a pose's picture uses both. PictureIndex adds to Pictures as
 * it goes and the poses hold indexes into that list, so its order must not change.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>One guise of a puppet while it is read: its resting pose, and the pictures that its names stand for.</summary>
sealed class Form
{
    static readonly string[] PartKeys = ["at", "turn", "scale", "picture", "hidden"];

    readonly ContentLibrary _content;
    readonly Sheet[] _sheets;
    readonly Node[] _swaps;
    readonly Paint _paint;

    /// <param name="name">Empty for a puppet without forms.</param>
    public Form(ContentLibrary content, PuppetFile file, Skeleton skeleton, string name)
    {
        var tables = file.Lineage("forms", name, parent => [parent]);
        // Apart from these three, a key must name a part; IndexOf is called here only for the
        // error it throws.
        foreach (var (key, value) in tables.SelectMany(table => table.Entries))
            if (key is not ("extends" or "swap" or "paint"))
                skeleton.IndexOf(key, value.Allow(PartKeys));

        (Name, _content, _sheets, _swaps) = (name, content, file.Sheets, [.. Within("swap")]);
        _paint = ReadPaint([.. file.All("paint"), .. Within("paint")]);
        Rest =
        [
            .. skeleton.Names.Select(part =>
                ReadRest(
                    part,
                    [.. file.All("parts", part).Select(p => p.Allow([.. PartKeys, "parent"])), .. Within(part)]
                )
            ),
        ];

        IEnumerable<Node> Within(string key) => tables.Select(table => table[key]).OfType<Node>();
    }

    public string Name { get; }
    public PartPose[] Rest { get; }
    public List<Picture> Pictures { get; } = [];

    /// <summary>Finds a picture, swapped and painted for this form, and gives its place among <see cref="Pictures"/>.</summary>
    public int PictureIndex(string name, Node asker)
    {
        // A swap is applied once: the new name is not looked up among the swaps again. Swapping to
        // an empty name leaves no picture.
        if (_swaps.Last(name) is { } swap)
            (name, asker) = (swap.Text, swap);
        if (name == "")
            return PartPose.NoPicture;

        var plain = name.Contains('/')
            ? _content.Get<Picture>(name, asker)
            : _sheets.Select(sheet => sheet.Pictures.GetValueOrDefault(name)).FirstOrDefault(p => p is not null)
                ?? throw asker.Unknown("picture", name, _sheets.SelectMany(sheet => sheet.Pictures.Keys));
        var picture = plain.Repainted(_paint);
        if (!Pictures.Contains(picture))
            Pictures.Add(picture);
        return Pictures.IndexOf(picture);
    }

    /// <summary>
    /// Each key is settled separately by the last table that has it, so a form that sets only
    /// "turn" keeps the file's "at". Without "picture", a part other than the root takes the
    /// picture of its own name, and then needs at least one table.
    /// </summary>
    PartPose ReadRest(string part, Node[] tables) =>
        new(
            tables.Last("at")?.Vector ?? Vector2.Zero,
            tables.Last("turn")?.Float ?? 0,
            tables.Last("scale") is { } scale ? (scale.IsList ? scale.Vector : new(scale.Float)) : Vector2.One,
            Color.White,
            tables.Last("hidden")?.Bool ?? false,
            tables.Last("picture") is { } picture ? PictureIndex(picture.Text, picture)
                : part == Skeleton.Root ? PartPose.NoPicture
                : PictureIndex(part, tables[0])
        );

    static Paint ReadPaint(Node[] tables)
    {
        var replacements = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (from, to) in tables.SelectMany(table => table.Entries))
            replacements[Spelt(from)] = Spelt(to.Text);
        return new(replacements);

        // "#fff" and "none" stay as written, while a name such as "glow" becomes "url(#glow)".
        static string Spelt(string paint) => paint is ['#', ..] or "none" ? paint : $"url(#{paint})";
    }
}
