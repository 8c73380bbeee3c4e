/*
 * Builds a standalone SVG document for one picture of a sheet. The constructor indexes elements by
 * id, and Cut then works by recursion: Copy rewrites each attribute, Rewrite hands references to
 * Include, and Include copies the target into the defs, which may lead to further references. Ids
 * are numbered afresh in each cut, so the text doesn't depend on what the sheet calls its
 * materials. CutAll does this for all variants of a sheet's pictures with one cutter.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Art;

/// <summary>Cuts single pictures out of a sheet, each as an SVG document that holds only what it refers to.</summary>
public sealed partial class SheetCutter
{
    /// <summary>The pivot lies this far from the document's left and top edges, since ink outside it is lost.</summary>
    public const float Reach = 8192;

    const string Materials = "materials";

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] Painted = ["fill", "stroke", "stop-color", "stroke-width", "color"];
    /// <summary>
    /// The root's other attributes, such as a fill, go onto the group around the picture, which
    /// would otherwise lose what it inherits.
    /// </summary>
    static readonly string[] NotInherited = ["width", "height", "viewBox", "id", "version", "style"];

    readonly Sheet _sheet;
    readonly XElement _root;
    readonly ILookup<string, XElement> _byId;

    public SheetCutter(ContentLibrary content, Sheet sheet)
    {
        (_sheet, _root) = (sheet, sheet.ReadSvg());
        // The sheet's own elements come before the shared materials, so they win when both use an
        // id. A lookup also gives an empty sequence for an unknown id, which lets Find report it.
        _byId = _root
            .Descendants()
            .Concat(content.Find<Sheet>(Materials)?.ReadSvg().Descendants() ?? [])
            .Where(element => element.Attribute("id") is not null)
            .ToLookup(element => element.Attribute("id")!.Value);
    }

    /// <summary>Each picture of a sheet in every paint asked for so far. Throws on a reference that leads nowhere.</summary>
    public static List<(Picture Picture, string Svg)> CutAll(ContentLibrary content, Sheet sheet)
    {
        var cutter = new SheetCutter(content, sheet);
        return [.. sheet.Pictures.Values.SelectMany(plain => plain.Variants).Select(each => (each, cutter.Cut(each)))];
    }

    /// <summary>Two pictures that come out as the same text look the same.</summary>
    public string Cut(Picture picture)
    {
        // Both are filled as a side effect of building the group below, so the final document must
        // be put together after it.
        var defs = new XElement(Svg + "defs");
        var newIds = new Dictionary<XElement, string>();
        var placed = new XElement(
            Svg + "g",
            _root
                .Attributes()
                .Where(a => !a.IsNamespaceDeclaration && !NotInherited.Contains(a.Name.LocalName))
                .Select(Rewrite),
            new XAttribute("transform", $"translate({Reach} {Reach})"),
            Copy(_byId[picture.Id].First(Sheet.IsPicture))
        );
        // The pivot ends up in the middle: 8192 from the left of a document 16384 wide.
        var size = new XAttribute[] { new("width", 2 * Reach), new("height", 2 * Reach) };
        return new XElement(Svg + "svg", size, defs, placed).ToString(SaveOptions.DisableFormatting);

        // Only elements and attributes are carried over, not text or comments. Old ids are dropped
        // since Include gives new ones, and a picture loses its own transform so that it is drawn
        // about its pivot.
        XElement Copy(XElement element) =>
            new(
                element.Name,
                element
                    .Attributes()
                    .Where(a => a.Name != "id" && !(a.Name == "transform" && Sheet.IsPicture(element)))
                    .Select(Rewrite),
                element.Elements().Select(Copy)
            );

        XAttribute Rewrite(XAttribute attribute)
        {
            // The paint is applied before references are looked for, so a reference that it brings
            // in is the one included.
            var value = Painted.Contains(attribute.Name.LocalName)
                ? picture.Paint.Apply(attribute.Value)
                : attribute.Value;
            return attribute.Name.LocalName == "href"
                ? new("href", Include(value.TrimStart('#'), attribute))
                : new(attribute.Name, Url().Replace(value, url => $"url({Include(url.Groups[1].Value, attribute)})"));
        }

        string Include(string id, XAttribute reference)
        {
            // The target gets its id before it is copied, so materials that refer to each other in
            // a circle don't recurse forever. The first target is d0, the next d1; one shared by
            // several references is copied once.
            var target = Find(id, reference);
            if (newIds.TryAdd(target, $"d{newIds.Count}"))
            {
                var copy = Copy(target);
                copy.SetAttributeValue("id", newIds[target]);
                defs.Add(copy);
            }
            return "#" + newIds[target];
        }
    }

    /// <summary>A picture may share its name with a material: a <c>use</c> means the shape, all else the material.</summary>
    XElement Find(string id, XAttribute reference)
    {
        // This looks at the attribute's parent, so it needs the attribute from the sheet, not a
        // rewritten one. Shapes that contain the use itself are passed over, since they would draw
        // themselves without end.
        var wantsShape = reference.Name.LocalName == "href" && reference.Parent!.Name.LocalName == "use";
        return _byId[id]
                .FirstOrDefault(e =>
                    IsShape(e) == wantsShape && !(wantsShape && reference.Parent!.Ancestors().Contains(e))
                )
            ?? throw _sheet.Error(
                reference,
                Spelling.Unknown(
                    wantsShape ? "shape" : "material",
                    id,
                    _byId.Where(same => same.Any(e => IsShape(e) == wantsShape)).Select(same => same.Key)
                )
            );
    }

    static bool IsShape(XElement element) =>
        element.Name.LocalName
            is not ("linearGradient" or "radialGradient" or "pattern" or "clipPath" or "mask" or "filter" or "marker");

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
