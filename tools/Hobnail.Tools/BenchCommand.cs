/*
 * Loads every scene in one world to find the slowest, then plays each route in a fresh world and
 * pools the tick times, and last compares a long level with a usual one. TimeTicks does the timing
 * for both the routes and the two levels; Percentile and the JSON object sum it up. The figures
 * are printed as they come, and the JSON line must stay last, as the command's description
 * promises.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game;

namespace Hobnail.Tools;

/// <summary>Times the ticks of every route and the load of every scene.</summary>
sealed class BenchCommand : Command
{
    const int RatioRounds = 15;

    /// <summary>Six of these make a level of ordinary length.</summary>
    const string Stretch = """
        ........................................
        ..........$$$$..............$$$$$$......
        .........BB?BBB............BBBB?BBB.....
        ........................................
        ....$$$.............$$$.................
        ..................//####\\..............
        ########################################
        ########################################
        """;

    /// <summary>
    /// 20 × (40 + 20) = 1200 ticks.
    /// </summary>
    static readonly Route Stroll = Route.Parse(string.Concat(Enumerable.Repeat("40 right\n20 right jump\n", 20)));

    public BenchCommand()
        : base("bench", "Measure ticks and scene loads; the last line is the result as JSON") =>
        SetAction(_ => Measure(new(ContentLibrary.Locate())));

    static void Measure(ContentLibrary content)
    {
        // The first scene pays for start-up, which is timed in the real program; each of the others is read afresh.
        var world = Start(content, content.Get<SceneFile>(HobnailGame.FirstScene));
        var slowestLoad = SceneFile
            .Names(content)
            .Select(name => (Name: name, Time: TimeLoad(world, name)))
            .MaxBy(load => load.Time);
        Console.WriteLine($"slowest load: {slowestLoad.Name}");

        // All ticks count alike in the pool, so a long route weighs more than a short one.
        var (times, bytes) = (new List<double>(), 0L);
        foreach (var (name, scene, route) in Workbench.Routes(content))
        {
            var (own, allocated) = TimeTicks(Start(content, content.Get<SceneFile>(scene)), route);
            Console.WriteLine(
                $"{name, -14} median {Percentile(own, 50):F3} ms, p99 {Percentile(own, 99):F3} ms, {allocated / own.Count} bytes a tick"
            );
            times.AddRange(own);
            bytes += allocated;
        }

        // The property names become the JSON keys. bytes_per_tick is a whole-number division and
        // drops the fraction.
        var result = new
        {
            tick_ms_median = Math.Round(Percentile(times, 50), 4),
            tick_ms_p99 = Math.Round(Percentile(times, 99), 4),
            bytes_per_tick = bytes / times.Count,
            scene_load_ms_max = Math.Round(slowestLoad.Time, 1),
            long_level_ratio = Math.Round(LongLevelRatio(content), 2),
        };
        Console.WriteLine(JsonSerializer.Serialize(result));
    }

    /// <summary>From the request to the end of the new scene's first tick.</summary>
    static double TimeLoad(World world, string scene)
    {
        var began = Stopwatch.GetTimestamp();
        world.Start(world.Content.Get<SceneFile>(scene));
        world.Tick();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>Leaves out the first tick, which belongs to the load.</summary>
    static (List<double> Times, long Bytes) TimeTicks(World world, Route route)
    {
        // Room for every tick is set aside before the byte count begins, so the list's growth is
        // not charged to the game.
        var times = new List<double>(route.Ticks);
        using var playing = route.Play(world).GetEnumerator();
        playing.MoveNext();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Adding to the list falls between one reading and the next start, so it is not timed.
        for (var began = Stopwatch.GetTimestamp(); playing.MoveNext(); began = Stopwatch.GetTimestamp())
            times.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        return (times, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    /// <summary>The same play in a level and in one ten times as long, by turns, taking the quickest round of each.</summary>
    static double LongLevelRatio(ContentLibrary content)
    {
        var (usual, tenfold) = (Level(6), Level(60));
        // ToList runs the rounds once; without it each Min below would play them all again.
        var rounds = Enumerable
            .Range(0, RatioRounds)
            .Select(_ => (Usual: MeanTick(usual), Tenfold: MeanTick(tenfold)))
            .ToList();
        // A ratio of 1 means length costs nothing: 0.3 ms against 0.2 ms gives 1.5.
        return rounds.Min(round => round.Tenfold) / rounds.Min(round => round.Usual);

        double MeanTick(SceneFile level) => TimeTicks(Start(content, level), Stroll).Times.Average();

        // A one-column piece holds Hob and is followed by stretches of 40, so 6 make 241 columns
        // and 60 make 2401. TOML drops the line break right after the opening quotes.
        SceneFile Level(int stretches) =>
            SceneFile.Parse(
                content,
                "bench",
                $"extends = 'meadow'\ngrid.rows = [\"H\\n#\\n#\", {string.Join(',', Enumerable.Repeat($"'''\n{Stretch}'''", stretches))}]"
            );
    }

    static World Start(ContentLibrary content, SceneFile scene)
    {
        var world = new World(content, HobnailGame.Vocabulary);
        world.Start(scene);
        return world;
    }

    /// <summary>
    /// Takes the element at count × percent / 100, rounded down: of 200 times, p99 is index 198. An
    /// empty list throws, as would 100 percent.
    /// </summary>
    static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
