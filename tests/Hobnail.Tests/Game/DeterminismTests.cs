/*
 * Checks that the simulation is deterministic by playing a recorded route and comparing hashes of
 * the world taken along the way. Hashes drives both tests: one plays two games at once, the other
 * loads the level after different lengths of play.
 */
using Hobnail.Engine.Diagnostics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;

namespace Hobnail.Tests.Game;

public sealed class DeterminismTests
{
    const int TicksBetweenHashes = 120;

    /// <summary>A level of every sort of thing, and a fight that throws dice.</summary>
    public static readonly TheoryData<string> Levels = ["2-2", "4-6"];

    [Theory, MemberData(nameof(Levels))]
    public async Task Two_games_side_by_side_play_a_route_alike(string level)
    {
        // Running both on the thread pool at once lets state shared between games show up as
        // differing hashes.
        var games = await Task.WhenAll(
            Task.Run(() => Hashes(Play.Scene(level), Recorded.Route(level))),
            Task.Run(() => Hashes(Play.Scene(level), Recorded.Route(level)))
        );

        Assert.Equal(games[0], games[1]);
        // Equal lists would prove little if the world stood still, so no hash may repeat.
        Assert.Distinct(games[0]);
    }

    [Theory, MemberData(nameof(Levels))]
    public void A_level_plays_the_same_whenever_it_is_loaded(string level)
    {
        var (early, late) = (Loaded(after: 1), Loaded(after: 1234));

        Assert.Equal(Hashes(early, Recorded.Route(level)), Hashes(late, Recorded.Route(level)));

        Play Loaded(int after)
        {
            var game = Play.Scene("World map").Run($"{after}");
            game.World.Start(Play.Content.Get<SceneFile>(level));
            return game;
        }
    }

    /// <summary>
    /// The query is lazy: a hash is taken while the route is paused at that tick. Buffering the
    /// ticks first would hash only the final world.
    /// </summary>
    static List<string> Hashes(Play game, Route route) =>
        [
            .. route
                .Play(game.World)
                .Where((_, tick) => tick % TicksBetweenHashes == 0)
                .Select(_ => StateHash.Of(game.World)),
        ];
}
