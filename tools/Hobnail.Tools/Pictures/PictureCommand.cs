/*
 * Decides from the name alone what to paint. Run sends scenes to PaintScene, which starts a world
 * and leaves the rest to SceneShots, and puppets and sheets to PaintArt, which fills a
 * ContactSheet. An unknown name ends in a ContentException that offers the names there are. The
 * pattern and the number of moments have no effect on a scene.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Hobnail.Art;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Graphics.Puppets;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game;

namespace Hobnail.Tools.Pictures;

/// <summary><c>picture</c>: shows art on one page, to be looked at.</summary>
sealed class PictureCommand : Command
{
    /// <summary>
    /// Used when no scale is given; art then gets 1, since a whole scene is much larger than a
    /// card.
    /// </summary>
    const float SceneScale = 0.3f;

    readonly Argument<string> _name = new("NAME") { Description = "A scene, a puppet, or a sheet (NAME.svg)" };
    readonly Argument<string> _png = new("PNG") { Description = "The file to write" };
    readonly Option<string> _only = new("--only") { Description = "Only clips or pictures that match this pattern" };
    readonly Option<float?> _scale = new("--scale") { Description = "Pixels to a drawing unit; 0.72 is game size" };
    readonly Option<int> _moments = new("--moments") { Description = "Poses to a clip", DefaultValueFactory = _ => 4 };

    public PictureCommand()
        : base("picture", "Paint a whole scene, every clip of a puppet or every picture of a sheet")
    {
        Add(_name);
        Add(_png);
        Add(_only);
        Add(_scale);
        Add(_moments);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        var name = given.GetRequiredValue(_name);
        // Anything that ends in .toml is taken as the path of a scene file without a look at the
        // known names. Scenes are tried first, so a scene hides a puppet or sheet of the same
        // name.
        if (name.EndsWith(".toml") || SceneFile.Names(content).Contains(name))
            PaintScene(content, name, given);
        else if (Puppet.Names(content).Contains(name) || Sheet.Names(content).Contains(name.Replace(".svg", "")))
            PaintArt(content, name, given);
        else
            throw new ContentException(
                Spelling.Unknown(
                    "scene, puppet or sheet",
                    name,
                    [.. SceneFile.Names(content), .. Puppet.Names(content), .. Sheet.Names(content)]
                )
            );
    }

    void PaintScene(ContentLibrary content, string name, ParseResult given)
    {
        var world = new World(content, HobnailGame.Vocabulary);
        world.Start(SceneFile.Open(content, name));
        SceneShots.Whole(world, given.GetValue(_scale) ?? SceneScale, given.GetRequiredValue(_png));
    }

    void PaintArt(ContentLibrary content, string name, ParseResult given)
    {
        var scale = given.GetValue(_scale) ?? 1;
        // Without a pattern the regex is empty and matches every name. A malformed one throws
        // RegexParseException, which Program reports as a plain message.
        var only = new Regex(given.GetValue(_only) ?? "", RegexOptions.IgnoreCase);
        // The painter and the sheet must get the same scale, because the sheet divides its pixel
        // sizes by it.
        var page = new ContactSheet(new Painter(content, scale), Font.Of(content), scale);
        // A puppet goes before a sheet of the same name. Adding .svg to the name asks for the
        // sheet, as the ending is removed only for the sheet's lookup.
        if (content.Find<Puppet>(name) is { } puppet)
            foreach (var clip in puppet.Clips.Values.Where(clip => only.IsMatch(clip.Name)))
                page.Add(clip, given.GetValue(_moments));
        else
            foreach (
                var picture in content
                    .Get<Sheet>(name.Replace(".svg", ""))
                    .Pictures.Values.Where(p => only.IsMatch(p.Id))
            )
                page.Add(picture);
        page.Save(given.GetRequiredValue(_png));
    }
}
