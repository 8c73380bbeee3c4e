/*
 * Turns a plan and a starting route into a search of one scene, and stores what the search finds.
 * Solve starts a world, builds the plan and the search on that same world, and lets it run until a
 * route turns up or the time is out. On success the route file gets the plan's words as a heading,
 * which PlanOf reads back when a later call states no plan. On failure the route file is left
 * alone and the furthest attempt goes to the temporary folder.
 */
using System.CommandLine;
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game;
using Hobnail.Game.Core;
using Hobnail.Soaking;

namespace Hobnail.Tools.Solving;

/// <summary>Searches for a route through a level, and writes it with its plan, so that it can be found again.</summary>
sealed class SolveCommand : Command
{
    /// <summary>
    /// Solve writes this prefix and PlanOf looks for it, so changing it hides the plans in route
    /// files already written.
    /// </summary>
    const string PlanHeading = "# plan:";

    readonly Argument<FileInfo> _route = new("ROUTE")
    {
        Description = "The file to write, named after its scene: tests/routes/1-1.route",
    };
    readonly Argument<string[]> _plan = new("PLAN")
    {
        Description = "Goals and rules; by default, those that the file already names",
    };
    readonly Option<string> _scene = new("--scene")
    {
        Description = "A scene other than the one that the file is named after",
    };
    readonly Option<FileInfo> _opening = new Option<FileInfo>("--opening")
    {
        Description = "A route to begin with",
    }.AcceptExistingOnly();
    readonly Option<int> _seconds = new("--seconds") { Description = "When to give up", DefaultValueFactory = _ => 60 };
    readonly Option<int> _seed = new("--seed") { Description = "Search differently" };

    public SolveCommand()
        : base("solve", "Find a route through a level by playing it")
    {
        Add(_route);
        Add(_plan);
        foreach (var option in (Option[])[_scene, _opening, _seconds, _seed])
            Add(option);
        SetAction(Solve);
    }

    int Solve(ParseResult given)
    {
        var file = given.GetRequiredValue(_route);
        var words = given.GetValue(_plan) is { Length: > 0 } stated ? stated : PlanOf(file);
        var world = new World(new(ContentLibrary.Locate()), HobnailGame.Vocabulary);
        // The scene name is what stands before the first dot, so "1-1.route" opens "1-1".
        world.Start(SceneFile.Open(world.Content, given.GetValue(_scene) ?? file.Name.Split('.')[0]));

        var plan = new Plan(world, words);
        var opening = given.GetValue(_opening) is { } begun
            ? Route.Read(begun.FullName)
            : new([new(Improviser.Beat, Control.None)]);
        // The search plays the opening in its constructor, so the world must have been started by
        // now.
        var search = new Search(world, plan, opening, given.GetValue(_seed));
        if (search.Run(TimeSpan.FromSeconds(given.GetValue(_seconds))) is { } route)
        {
            File.WriteAllText(file.FullName, $"{string.Join(' ', [PlanHeading, .. words])}\n{route}");
            Console.WriteLine($"{file.Name}: {route.Ticks} ticks, found in {search.Tries} tries");
            return 0;
        }

        var attempt = Path.Combine(Path.GetTempPath(), file.Name);
        File.WriteAllText(attempt, search.Furthest.Route.ToString());
        // The last try left the world somewhere else, so it goes back to the furthest moment
        // before the player's position is read.
        search.Furthest.ReturnTo(world);
        var (column, row) = world.Scene.Grid.CellAt(GameManager.Instance(world).Player!.Position);
        Console.Error.WriteLine(
            $"{file.Name}: stuck at {column},{row} on the way to {plan.Goals[search.Furthest.Achieved].Name} after {search.Tries} tries; {attempt} leads there"
        );
        return 1;
    }

    /// <summary>
    /// Reads the words after the first heading line; a missing file or one without a heading gives
    /// an empty plan.
    /// </summary>
    static string[] PlanOf(FileInfo route) =>
        route.Exists
        && File.ReadLines(route.FullName).FirstOrDefault(line => line.StartsWith(PlanHeading)) is { } heading
            ? heading[PlanHeading.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            : [];
}
