using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Game.Level.Landscape;

/// <summary>The pieces of one world's ground, from the sheet "NAME-terrain". Numbered pictures are variants.</summary>
public sealed class TerrainStyle : IAsset<TerrainStyle>
{
    const string Suffix = "-terrain";

    TerrainStyle(ContentLibrary content, Sheet sheet)
    {
        (Fill, Wall) = (One("fill"), One("wall"));
        (Tops, Lefts, Rights, Unders) = (Variants("top"), Variants("left"), Variants("right"), Variants("under"));
        (Lip, Nook, Heel, Notch) = (One("lip"), One("nook"), One("heel"), One("notch"));
        (Buried, Growth, Hanging) = (Variants("buried"), Variants("growth"), Variants("hanging"));

        Picture One(string id) => content.Get<Picture>($"{sheet.Name}/{id}");

        Picture[] Variants(string id) =>
            [.. sheet.Pictures.Values.Where(p => p.Id.StartsWith($"{id}-")).DefaultIfEmpty(One($"{id}-1"))];
    }

    /// <summary>The inside of the ground: it repeats after a whole number of tiles each way.</summary>
    public Picture Fill { get; }

    /// <summary>The back wall of a room: a middle that repeats as the fill does, inside sliced margins.</summary>
    public Picture Wall { get; }

    /// <summary>Edges, one tile long, with the pivot at their left or upper end.</summary>
    public Picture[] Tops { get; }
    public Picture[] Lefts { get; }
    public Picture[] Rights { get; }
    public Picture[] Unders { get; }

    /// <summary>Where a top ends, to its right, at a drop. Like all corners it is mirrored for the other side.</summary>
    public Picture Lip { get; }

    /// <summary>Where a top ends at a wall.</summary>
    public Picture Nook { get; }

    /// <summary>Where an underside ends in the air.</summary>
    public Picture Heel { get; }

    /// <summary>Where an underside ends at a wall.</summary>
    public Picture Notch { get; }

    /// <summary>Decoration: in the ground, on it, and beneath it.</summary>
    public Picture[] Buried { get; }
    public Picture[] Growth { get; }
    public Picture[] Hanging { get; }

    public static IEnumerable<string> Names(ContentLibrary content) =>
        from sheet in Sheet.Names(content)
        where sheet.EndsWith(Suffix)
        select sheet[..^Suffix.Length];

    public static TerrainStyle? Load(ContentLibrary content, string name) =>
        content.Find<Sheet>(name + Suffix) is { } sheet ? new(content, sheet) : null;
}
