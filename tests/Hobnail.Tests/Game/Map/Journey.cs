/*
 * Starts a test play on the real world map and gives it the moves that the map tests share. OnMap
 * lays the caller's entries over the settled profile, loads the map scene, swaps each level scene
 * for the short one and runs two ticks. The extension members then walk, drag or pinch by feeding
 * the devices and advancing the clock, and return a play so that calls chain.
 */
using System.Numerics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Map;

namespace Hobnail.Tests.Game.Map;

/// <summary>The real menu and map, with a short level behind every node.</summary>
static class Journey
{
    /// <summary>Left is a pit, and right the finish.</summary>
    const string ShortLevel = """
        ..............................
        ..............................
        ......H...E...................
        ###..#########################
        """;

    /// <summary>The free keys are already paid out.</summary>
    const string Settled = "1-2=1 2-1=1 3-1=1 4-1=1";

    /// <summary>
    /// The place in this list, plus one, is the level's number in the profile and in LevelManager,
    /// so 2-1 at index 6 is number 7.
    /// </summary>
    public static readonly string[] Levels =
    [
        .. from world in Enumerable.Range(1, 4) from level in Enumerable.Range(1, 6) select $"{world}-{level}",
    ];
    public static readonly string[] Bonuses = ["Bonus 1", "Bonus 2", "Bonus 3", "Bonus 4"];

    /// <param name="stored">Entries laid over a settled profile, such as "NumberUnlock=5 Key=1".</param>
    public static Play OnMap(string stored = "") =>
        Play.Scene(SceneNames.WorldMap, Stored.Installed($"{Settled} {stored}")).WithShortLevels().Run("2");

    extension(Play game)
    {
        public WordMap Map => game.The<WordMap>();
        public Camera View => game.World.Camera!;

        /// <summary>The name of the node that Hob stands on.</summary>
        public string? Stop =>
            game
                .Map.Point.Concat(game.Map.Bonus.Select(bonus => bonus.Object))
                .FirstOrDefault(node => Vector2.Distance(node.Position, game.Map.MainChar.Position) < 0.1f)
                ?.Name;

        public MapLevel Node(string name) => game.World.FindNamed(name)!.Require<MapLevel>();

        public Play WithShortLevels()
        {
            foreach (var (index, name) in Levels.Concat(Bonuses).Index())
            {
                // Bonuses follow the levels in the joined list, so an index from 24 up gets the
                // bonus flag in place of a number.
                var settings =
                    index < Levels.Length
                        ? Course.Set("Level", $"LevelManager.soThuTuLevel = {index + 1}")
                        : Course.Set("Display", "UIManager.bonusMap = true");
                game.World.Scenes[name] = SceneFile.Parse(Play.Content, name, Play.Level(ShortLevel) + settings);
            }
            return game;
        }

        public Play UntilAtRest() => game.Until(() => !game.Map.IsWalking).Run("2");

        public Play WalkTo(string node) => game.Run($"tap {node}").UntilAtRest();

        // The press gets a tick of its own before the pointer moves, and way is then spread
        // evenly: (60, 30) over 3 ticks moves it by (20, 10) each. A zero way makes the drag a
        // tap.
        public Play Drag(Vector2 from, Vector2 way, int ticks = 1)
        {
            var devices = game.World.Devices;
            devices.Pointer = from;
            devices.PointerDown();
            game.Run("1");
            for (var i = 0; i < ticks; i++)
            {
                devices.Pointer += way / ticks;
                game.Run("1");
            }
            devices.PointerUp();
            return game.Run("2");
        }

        public Play Pinch(float factor)
        {
            game.World.Devices.Pinch(factor);
            return game.Run("1");
        }
    }
}
