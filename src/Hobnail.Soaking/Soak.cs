using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;

namespace Hobnail.Soaking;

/// <summary>Plays at random, on every core, until something breaks or the ticks are used up.</summary>
/// <param name="scenes">Each game starts from one of these, chosen by its seed.</param>
/// <param name="routes">Where a game may begin, some way along one of them.</param>
public sealed class Soak(ContentLibrary content, IReadOnlyList<SceneFile> scenes, IReadOnlyList<RecordedRoute> routes)
{
    /// <summary>No new game starts once so many have failed.</summary>
    const int FailuresShown = 20;

    /// <summary>From every scene.</summary>
    public Soak(ContentLibrary content, IReadOnlyList<RecordedRoute> routes)
        : this(content, [.. SceneFile.Names(content).Select(name => content.Get<SceneFile>(name))], routes) { }

    /// <param name="seed">The first game's seed; each further game takes the next.</param>
    /// <param name="wanted">No new game starts after so many ticks.</param>
    /// <param name="failed">Hears of each game that broke, in the order of their seeds, once its route is written.</param>
    public Outcome Run(int seed, long wanted, Action<Failure> failed)
    {
        var (ticks, games, failures) = (0L, 0, 0);

        // In batches, so that the same arguments play the same games however the threads fall.
        for (var batch = 1; ticks < wanted && failures < FailuresShown; games += batch, batch = Math.Min(2 * batch, 32))
        {
            var played = Enumerable
                .Range(seed + games, batch)
                .AsParallel()
                .AsOrdered()
                .Select(own =>
                {
                    var episode = new Episode(content, scenes, routes, own);
                    return (Seed: own, Episode: episode, Trouble: episode.Play());
                });
            foreach (var (own, episode, trouble) in played)
            {
                ticks += Math.Max(1, episode.World.Clock.Tick);
                if (trouble is null)
                    continue;
                failures++;
                var where = Path.Combine(Path.GetTempPath(), $"soak-{own}");
                File.WriteAllText(where + ".route", episode.Route);
                failed(new(own, episode, trouble, where));
            }
        }
        return new(ticks, games, failures);
    }

    public readonly record struct Outcome(long Ticks, int Games, int Failures)
    {
        public override string ToString() => $"{Ticks} ticks in {Games} games, {Failures} failures";
    }
}

/// <summary>A game of a soak that broke.</summary>
/// <param name="Where">Its route was written here, with ".route" after it.</param>
public sealed record Failure(int Seed, Episode Episode, string Trouble, string Where)
{
    /// <summary>Where in the game it broke, and how.</summary>
    public override string ToString() => $"{Episode.World.Scene.Name}, tick {Episode.World.Clock.Tick}: {Trouble}";
}
