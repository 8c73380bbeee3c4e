/*
 * Turns lines of text into steps of input and plays them into a world, tick by tick. Parse checks
 * each line and makes a Step from it; Play then sets the world's Devices for a step and ticks the
 * world for as long as the step lasts. Names to tap are looked up only when their step begins,
 * since the object may not exist before then.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Engine.Input;

/// <summary>
/// Recorded input. A line "30 right jump" holds those controls for 30 ticks, a bare number waits,
/// "tap NAME" taps the object of that name, and # starts a comment.
/// </summary>
public sealed class Route(IReadOnlyList<Route.Step> steps)
{
    const string TapWord = "tap";

    /// <summary>The finger comes down in one tick and lifts in the next.</summary>
    const int TapTicks = 2;

    public IReadOnlyList<Step> Steps => steps;
    public int Ticks => steps.Sum(step => step.Ticks);

    public static Route Read(string path) => Parse(File.ReadAllText(path), path);

    public static Route Parse(string text, string file = "route")
    {
        var steps = new List<Step>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Splitting on a null array cuts at any white space, so a carriage return at the end
            // goes too, and a line that is blank or only a comment leaves no words and adds no
            // step.
            var words = line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words is [TapWord, _, ..])
                steps.Add(Step.Tapping(string.Join(' ', words[1..])) with { Source = $"{file}:{index + 1}" });
            else if (words is [var count, ..])
                steps.Add(
                    int.TryParse(count, out var ticks) && ticks > 0
                        ? new(ticks, words[1..].Aggregate(Control.None, (held, word) => held | Read(word, index + 1)))
                        : throw new ContentException(file, index + 1, "expected a number of ticks, or \"tap NAME\"")
                );
        }
        return new(steps);

        // Enum.TryParse also accepts numbers, so "3" would pass as left and right together; the
        // test for a letter turns it away.
        Control Read(string word, int line) =>
            Enum.TryParse(word, ignoreCase: true, out Control control) && char.IsLetter(word[0])
                ? control
                : throw new ContentException(
                    file,
                    line,
                    Spelling.Unknown("control", word, Enum.GetValues<Control>().Select(Spell))
                );
    }

    /// <summary>Feeds the route to a world, one tick for each element. The last controls stay held.</summary>
    public IEnumerable<Step> Play(World world)
    {
        foreach (var step in steps)
        {
            // Hold counts only newly held controls as pressed: after "30 right", "10 right jump"
            // presses jump alone, while right stays held without a break.
            world.Devices.Hold(step.Held);
            if (step.Tap is not null)
            {
                // The pointer is set first because both clicks record its place. They are queued
                // together, and Devices hands out one a tick.
                world.Devices.Pointer = OnScreen(world, step.Tap, step.Source);
                world.Devices.PointerDown();
                world.Devices.PointerUp();
            }
            for (var i = 0; i < step.Ticks; i++)
            {
                world.Tick();
                yield return step;
            }
        }
    }

    public void PlayThrough(World world)
    {
        // The empty loop drives the ticks, as Play does nothing until it is enumerated.
        foreach (var _ in Play(world)) { }
    }

    public override string ToString() => string.Concat(steps.Select(step => $"{step}\n"));

    static Vector2 OnScreen(World world, string name, string source)
    {
        var target =
            world.Ui.Usable(name)?.Object
            ?? world.FindNamed(name)
            ?? throw new ContentException(
                $"{source}: at tick {world.Scene.Age} of {world.Scene.Name}, "
                    + Spelling.Unknown("object", name, world.AllObjects.Where(o => o.InPlay).Select(o => o.Name))
            );
        // Only an object outside any Canvas goes through the camera; the position of one inside is
        // taken as it is.
        return target.GetInParents<Canvas>() is null && world.Camera is { } camera
            ? camera.WorldToScreen(target.Position)
            : target.Position;
    }

    /// <summary>
    /// Flags print as "Right, Jump", which becomes "right jump", a form that Parse can read back.
    /// </summary>
    static string Spell(Control controls) => controls.ToString().Replace(",", "").ToLowerInvariant();

    public readonly record struct Step(int Ticks, Control Held, string? Tap = null)
    {
        /// <summary>The file and line to blame if there is nothing to tap.</summary>
        internal string Source { get; init; } = "route";

        public static Step Tapping(string name) => new(TapTicks, Control.None, name);

        public override string ToString() =>
            Tap is not null ? $"{TapWord} {Tap}"
            : Held == Control.None ? $"{Ticks}"
            : $"{Ticks} {Spell(Held)}";
    }
}
