using System.CommandLine;
using Hobnail.Art;
using Hobnail.Engine.Content;

namespace Hobnail.Tools.Pictures;

/// <summary><c>bake</c>: the step of the game's build that turns its art into atlases.</summary>
sealed class BakeCommand : Command
{
    public BakeCommand()
        : base("bake", "Rasterise the sheets that have changed into a folder of atlases")
    {
        var folder = new Argument<string>("FOLDER");
        Add(folder);
        SetAction(given =>
        {
            var made = AtlasBaker.Bake(new(ContentLibrary.Locate()), given.GetRequiredValue(folder));
            Console.WriteLine($"Baked {made} atlases.");
        });
    }
}
