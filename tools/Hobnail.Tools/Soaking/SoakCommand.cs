using System.CommandLine;
using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;
using Hobnail.Tools.Pictures;

namespace Hobnail.Tools.Soaking;

/// <summary>Plays at random, on every core, until something breaks or the ticks are used up.</summary>
sealed class SoakCommand : Command
{
    const int FailuresShown = 20;

    readonly Argument<string?> _scene = new("SCENE")
    {
        Description = "Start only from this scene",
        Arity = ArgumentArity.ZeroOrOne,
    };
    readonly Option<int> _seed = new("--seed")
    {
        Description = "The first game's seed; each further game takes the next",
    };
    readonly Option<long> _ticks = new("--ticks")
    {
        Description = "No new game starts after so many",
        DefaultValueFactory = _ => 300_000,
    };

    public SoakCommand()
        : base("soak", "Play at random and report whatever breaks")
    {
        Add(_scene);
        Add(_seed);
        Add(_ticks);
        SetAction(Soak);
    }

    int Soak(ParseResult given)
    {
        var content = new ContentLibrary(ContentLibrary.Locate());
        var only = given.GetValue(_scene);
        List<SceneFile> scenes = only is null
            ? [.. SceneFile.Names(content).Select(name => content.Get<SceneFile>(name))]
            : [SceneFile.Open(content, only)];
        var (seed, wanted, ticks, games, failures) = (given.GetValue(_seed), given.GetValue(_ticks), 0L, 0, 0);

        // In batches, so that the same arguments play the same games however the threads fall.
        for (var batch = 1; ticks < wanted && failures < FailuresShown; games += batch, batch = Math.Min(2 * batch, 32))
        {
            var played = Enumerable
                .Range(seed + games, batch)
                .AsParallel()
                .AsOrdered()
                .Select(own =>
                {
                    var episode = new Episode(content, scenes, own);
                    return (Seed: own, Episode: episode, Trouble: episode.Play());
                });
            foreach (var (own, episode, trouble) in played)
            {
                ticks += Math.Max(1, episode.World.Clock.Tick);
                if (trouble is null)
                    continue;
                failures++;
                Report(
                    episode,
                    trouble,
                    $"soak-{own}",
                    $"scripts/dev soak --seed {own} --ticks 1 {(only is null ? "" : $"'{only}'")}"
                );
            }
        }
        Console.WriteLine($"{ticks} ticks in {games} games, {failures} failures");
        return failures == 0 ? 0 : 1;
    }

    static void Report(Episode episode, string trouble, string name, string again)
    {
        var path = Path.Combine(Path.GetTempPath(), name);
        File.WriteAllText(path + ".route", episode.Route);
        SceneShots.Screen(episode.World, 1, path + ".png");
        Console.Error.WriteLine(
            $"{episode.World.Scene.Name}, tick {episode.World.Clock.Tick}: {trouble}\n  see {path}.route and .png; again: {again}"
        );
    }
}
