/*
 * Turns an SVG file from the "art" content into pictures keyed by their group ids. Load looks up
 * the path, parses the file through ReadSvg and builds a Picture from each element that IsPicture
 * accepts. Malformed XML and bad groups both surface as a ContentException that carries the file
 * and line.
 */
using System.Xml;
using System.Xml.Linq;
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Graphics.Pictures;

/// <summary>An SVG file whose top-level groups are pictures. The engine reads their names and measures only.</summary>
public sealed class Sheet : IAsset<Sheet>
{
    readonly OrderedDictionary<string, Picture> _pictures = [];

    Sheet(string name, string path, string file) => (Name, Path, File) = (name, path, file);

    public string Name { get; }
    public string Path { get; }

    /// <summary>The path as error messages give it.</summary>
    public string File { get; }

    public IReadOnlyDictionary<string, Picture> Pictures => _pictures;

    public static IEnumerable<string> Names(ContentLibrary content) => content.Files("art", ".svg").Keys;

    public static Sheet? Load(ContentLibrary content, string name)
    {
        // An unknown name gives null, whereas a sheet that exists but is faulty throws.
        if (!content.Files("art", ".svg").TryGetValue(name, out var path))
            return null;
        var sheet = new Sheet(name, path, content.Describe(path));
        foreach (var group in sheet.ReadSvg().Elements().Where(IsPicture))
            if (new Picture(sheet, group) is var picture && !sheet._pictures.TryAdd(picture.Id, picture))
                throw sheet.Error(group, $"there are two pictures called \"{picture.Id}\"");
        return sheet;
    }

    /// <summary>
    /// The parent must be the root, which has no parent itself, so nested groups stay part of their
    /// picture's drawing.
    /// </summary>
    public static bool IsPicture(XElement element) =>
        element is { Name.LocalName: "g", Parent: { Parent: null } } && element.Attribute("id") is not null;

    public XElement ReadSvg()
    {
        try
        {
            // Without SetLineInfo the elements would carry no line numbers for Error to report.
            return XDocument.Load(Path, LoadOptions.SetLineInfo).Root!;
        }
        catch (XmlException mistake)
        {
            throw new ContentException(File, mistake.LineNumber, mistake.Message);
        }
    }

    public ContentException Error(IXmlLineInfo place, string problem) => new(File, place.LineNumber, problem);
}
