/*
 * Sets up a world from the options, feeds it a route tick by tick and prints its state as JSON.
 * Run does all of this in order: seed, profile and ray traces are set before the scene starts,
 * then come the ticks with their optional trace lines, then the shot. The final report is printed
 * last, so a script can read the last line and ignore the others.
 */
using System.CommandLine;
using System.Text.Json;
using Hobnail.Engine.Content;
using Hobnail.Engine.Diagnostics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Flow;
using Hobnail.Tools.Pictures;

namespace Hobnail.Tools;

/// <summary>Plays a scene headless and says where the game stands afterwards.</summary>
sealed class RunCommand : Command
{
    /// <summary>
    /// About the shortest useful run: it applies only when neither --ticks nor --route says how
    /// long to play.
    /// </summary>
    const int TicksWithoutRoute = 60;

    readonly Argument<string> _scene = new("SCENE") { Description = "A scene's name, or the path of a scene file" };
    readonly Option<FileInfo> _route = new Option<FileInfo>("--route")
    {
        Description = "The input to play",
    }.AcceptExistingOnly();
    readonly Option<int?> _ticks = new("--ticks")
    {
        Description = "How long to play; by default, as long as the route",
    };
    readonly Option<FileInfo> _profile = new Option<FileInfo>("--profile")
    {
        Description = "A JSON profile to start from; it is never written to",
    }.AcceptExistingOnly();
    readonly Option<int> _seed = new("--seed");
    readonly Option<int?> _trace = new("--trace") { Description = "Also report every so many ticks" };
    readonly Option<string> _shot = new("--shot")
    {
        Description = "Write what the screen shows at the end to this PNG",
    };
    readonly Option<float?> _scale = new("--scale") { Description = "Enlarge the shot; 1.5 is 1080p" };
    readonly Option<bool> _rays = new("--rays") { Description = "Show the last tick's rays in the shot" };

    public RunCommand()
        : base("run", "Play a scene headless; the last line is its state as JSON")
    {
        Add(_scene);
        foreach (var option in (Option[])[_route, _ticks, _profile, _seed, _trace, _shot, _scale, _rays])
            Add(option);
        _ticks.Validators.Add(given =>
        {
            // Looks at the raw text, so that a value which is no number at all is left to the
            // parser's own error.
            if (given.Tokens is [var count] && count.Value.StartsWith('-'))
                given.AddError("--ticks cannot be negative.");
        });
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        var world = new World(content, HobnailGame.Vocabulary)
        {
            Seed = given.GetValue(_seed),
            Store = Workbench.Profile(given.GetValue(_profile)),
        };
        world.Space.Traces = given.GetValue(_rays) ? new() : null;
        world.Start(SceneFile.Open(content, given.GetRequiredValue(_scene)));

        var route = given.GetValue(_route) is { } file ? Route.Read(file.FullName) : null;
        // An explicit --ticks wins over the route's length, even when it is shorter and cuts the
        // route off.
        var ticks = given.GetValue(_ticks) ?? route?.Ticks ?? TicksWithoutRoute;
        // Enumerating Play is what drives the world. The idle step added at the end keeps the
        // route from running out before Take does: with a route of 90 ticks and --ticks 200, the
        // last 110 are played without input. A missing route leaves the idle step alone.
        foreach (var _ in new Route([.. route?.Steps ?? [], new(ticks, Control.None)]).Play(world).Take(ticks))
            if (given.GetValue(_trace) is > 0 and var every && world.Clock.Tick % every == 0)
                Console.WriteLine(Report(world));
        // Taken first, because drawing leaves traces that the hash would see.
        var report = Report(world);
        if (given.GetValue(_shot) is { } png)
            SceneShots.Screen(world, given.GetValue(_scale) ?? 1, png);
        Console.WriteLine(report);
    }

    /// <summary>
    /// A scene without a player gives null for x, y and status, one without a LevelManager gives 0
    /// diamonds, and dialog is null when none is open. The hash covers the world as it is at the
    /// call, so anything that alters the world has to come after it.
    /// </summary>
    static string Report(World world)
    {
        var game = GameManager.Instance(world);
        var hob = game.Player;
        var state = new
        {
            scene = world.Scene.Name,
            tick = world.Clock.Tick,
            x = hob?.Position.X,
            y = hob?.Position.Y,
            status = (int?)hob?.status,
            points = game.Points,
            lives = game.Lifes,
            coins = game.Coin,
            time = game.TimePlay,
            diamonds = world.Find<LevelManager>()?.numberDiamond ?? 0,
            dialog = Dialog.Topmost(world)?.GetType().Name,
            hash = StateHash.Of(world),
        };
        return JsonSerializer.Serialize(state);
    }
}
