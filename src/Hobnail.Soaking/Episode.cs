/*
 * Plays one game in a world of its own and reports the first trouble it meets. Play pulls its
 * input from Steps one step at a time and has a watchdog inspect the world as each runs. Steps is
 * lazy, so what it decides next can depend on how the world stands after the step before. Route
 * gives the steps pulled so far as text, which Soak writes out when a game breaks.
 */
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Engine.Ui;
using Hobnail.Game;
using Hobnail.Game.Core;

namespace Hobnail.Soaking;

/// <summary>One game of random play, all of it decided by its seed: some way along a route, in some form, then at random.</summary>
public sealed class Episode
{
    const int RandomTicks = 40 * Clock.TicksPerSecond;

    /// <summary>Standing still is what shows a slow leak.</summary>
    const int IdleTicks = 150 * Clock.TicksPerSecond;

    static readonly string?[] Gifts = [null, "lollipop", "chilli", "winged-lollipop", "ice-cream", "cheese"];

    /// <summary>
    /// Choices other than the scene draw from this one sequence, so a draw added or left out shifts
    /// those that follow under the same seed.
    /// </summary>
    readonly Dice _dice;
    readonly List<Route.Step> _played = [];
    readonly IReadOnlyList<RecordedRoute> _routes;
    readonly SceneFile _scene;
    string _gift = "";

    /// <param name="routes">Where a game may begin, some way along one of them.</param>
    public Episode(
        ContentLibrary content,
        IReadOnlyList<SceneFile> scenes,
        IReadOnlyList<RecordedRoute> routes,
        int seed
    )
    {
        (_dice, _scene, _routes) = (new(seed, nameof(Episode)), scenes[int.Abs(seed % scenes.Count)], routes);
        World = new(content, HobnailGame.Vocabulary);
    }

    public World World { get; }

    /// <summary>The input so far.</summary>
    public string Route => $"# From {_scene.Name}{_gift}\n{new Route(_played)}";

    /// <summary>What went wrong, or null.</summary>
    public string? Play()
    {
        try
        {
            World.Start(_scene);
            var watchdog = new Watchdog(World);
            foreach (var step in Steps())
            {
                // Noted before it is played, so the step that breaks the game is in the route too.
                _played.Add(step);
                foreach (var _ in new Route([step]).Play(World))
                    if (World.Scene.Age == 0)
                        watchdog = new(World);
                    else if (watchdog.Inspect() is { } trouble)
                        return trouble;
            }
            return null;
        }
        catch (Exception fault)
        {
            return fault.ToString();
        }
    }

    IEnumerable<Route.Step> Steps()
    {
        if (_routes.Where(route => route.Scene == _scene.Name).ToList() is [_, ..] routes)
        {
            var steps = Pick(routes).Route.Steps;
            // The draw leaves out its upper bound, as Pick relies on, so of 5 steps this takes 1
            // to 5.
            foreach (var step in steps.Take(_dice.Between(1, steps.Count + 1)))
                yield return step;
        }

        yield return new(1, Control.None);
        if (GameManager.Instance(World).Player is { IsDown: false } hob && Pick(Gifts) is { } item)
        {
            World.Spawn(World.Template(item).Root, hob.Position);
            // The drop is not a step of input, so the route can only mention it in its heading.
            _gift = $"; after tick {World.Clock.Tick} a {item} is dropped on Hob";
        }

        if (_dice.Fraction() < 0.1f)
            yield return new(IdleTicks, Control.None);
        for (var end = World.Clock.Tick + RandomTicks; World.Clock.Tick < end; )
        {
            var onward = _dice.Fraction() < 0.65f ? Control.Right : Control.Left;
            // A fiddle takes the place of one beat's keys; otherwise they are held for 1 to 11
            // ticks, as twice a Beat of 6 is left out.
            foreach (var held in Improviser.Improvise(_dice, onward, mayDash: true))
                yield return _dice.Fraction() < (World.Ui.Dialog is null ? 0.01f : 0.3f)
                    ? Fiddle()
                    : new(_dice.Between(1, 2 * Improviser.Beat), held);
        }
    }

    Route.Step Fiddle()
    {
        if (_dice.Fraction() < 0.5f)
            return new(1, Pick([Control.Pause, Control.Confirm]));
        var widgets = World.FindAll<Widget>().Where(widget => widget.IsUsable).Select(widget => widget.Object);
        var things = World.AllObjects.Where(o => o.IsVisible);
        // With nothing to tap it idles for a tick, since Pick needs at least one choice.
        return (_dice.Fraction() < 0.8f ? widgets : things).ToList() is [_, ..] targets
            ? Engine.Input.Route.Step.Tapping(Pick(targets).Name)
            : new(1, Control.None);
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[_dice.Between(0, choices.Count)];
}
