using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using Hobnail.Engine.Content;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Graphics.Pictures;

/// <summary>One drawing of a sheet, named "sheet/id". Its measures are drawing units from its pivot, y down.</summary>
public sealed class Picture : IAsset<Picture>
{
    /// <summary>Drawing units in one world unit.</summary>
    public const float Unit = 100;

    readonly ConcurrentDictionary<string, Picture> _repainted = [];

    internal Picture(Sheet sheet, XElement group)
    {
        (Sheet, Id, Paint) = (sheet, group.Attribute("id")!.Value, Paint.None);
        if (Numbers("data-box", 4) is [var x, var y, var width, var height])
            Box = new(new(x, y), new(x + width, y + height));
        if (Numbers("data-slice", 4) is [var left, var top, var right, var bottom])
            Slice = new(new(left, top), new(right, bottom));
        Density = Numbers("data-density", 1)?[0] ?? 1;
        Advance = Numbers("data-advance", 1)?[0] ?? 0;
        if (Density <= 0 || Box is { Width: <= 0 } or { Height: <= 0 })
            throw sheet.Error(group, "a picture's box and density must be above 0");

        float[]? Numbers(string attribute, int count)
        {
            var words = group.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (words is not null && (words.Length != count || !words.All(word => float.TryParse(word, out _))))
                throw sheet.Error(group, $"{attribute} takes {count} number(s)");
            return words?.Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray();
        }
    }

    Picture(Picture plain, Paint paint) =>
        (Sheet, Id, Box, Slice, Density, Advance, Paint) = (
            plain.Sheet,
            plain.Id,
            plain.Box,
            plain.Slice,
            plain.Density,
            plain.Advance,
            paint
        );

    public Sheet Sheet { get; }
    public string Id { get; }
    public string Name => $"{Sheet.Name}/{Id}";
    public Paint Paint { get; }

    /// <summary>The rectangle it is cut to, if it has to tile.</summary>
    public Rect? Box { get; }

    /// <summary>The margins that keep their size when it is stretched or repeated.</summary>
    public Margins Slice { get; }

    /// <summary>How finely it is rasterised, relative to the usual.</summary>
    public float Density { get; }

    /// <summary>For a letter: how far on the next one starts.</summary>
    public float Advance { get; }

    /// <summary>This picture, and every repainting of it that has been asked for so far.</summary>
    public IEnumerable<Picture> Variants => _repainted.OrderBy(v => v.Key).Select(v => v.Value).Prepend(this);

    public static IEnumerable<string> Names(ContentLibrary content) =>
        Sheet.Names(content).SelectMany(name => content.Get<Sheet>(name).Pictures.Values.Select(p => p.Name));

    public static Picture? Load(ContentLibrary content, string name) =>
        name.Split('/', 2) is [var sheet, var id] ? content.Find<Sheet>(sheet)?.Pictures.GetValueOrDefault(id) : null;

    internal Picture Repainted(Paint paint) =>
        paint.Key == "" ? this : _repainted.GetOrAdd(paint.Key, _ => new(this, paint));

    public override string ToString() => Name;
}
