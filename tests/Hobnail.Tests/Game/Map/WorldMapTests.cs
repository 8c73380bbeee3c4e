/*
 * Covers the world map: what a profile makes of its nodes, badges and bosses, how Hob walks
 * between nodes, and what happens when one is entered. The tests load the map with a string of
 * profile entries, move him by taps, arrows, the stick or buttons, and then read the stop, the
 * scene, the dialog or the profile. NumberUnlock counts levels, while PointPlaying counts points
 * along the path, plain ones such as Millstream included, so 7 means 2-1 in the first and 1-6 in
 * the second.
 */
using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Map;
using Hobnail.Game.Map.Dialogs;

namespace Hobnail.Tests.Game.Map;

public sealed class WorldMapTests
{
    static readonly string[] Arrows = ["left", "right", "up", "down"];

    [Fact]
    public void The_map_holds_the_whole_campaign_in_order()
    {
        var map = Journey.OnMap().Map;
        var nodes = map.Point.Concat(map.Bonus.Select(bonus => bonus.Object)).ToList();
        // Points without a level, such as Millstream, give null here and OfType drops them, so
        // just the playable nodes are compared.
        var levels = map.Point[..(map.NumberLevelUpdate + 1)].Select(n => n.Get<MapLevel>()).OfType<MapLevel>();

        Assert.Equal(Journey.Levels, levels.Select(level => level.NameLevel));
        Assert.Equal(Journey.Bonuses, map.Bonus.Select(bonus => bonus.Require<MapLevel>().NameLevel));
        Assert.All(nodes, a => Assert.Single(nodes, b => Vector2.Distance(a.Position, b.Position) < 1.5f));
    }

    [Fact]
    public void A_first_visit_starts_at_home_and_play_walks_to_the_first_level_and_enters_it()
    {
        var game = Journey.OnMap("1=2 3=1");
        // Diamonds stored for levels that are not yet cleared are wiped on arrival, so the stored
        // 2 and 1 both read as 0.
        Assert.Equal(
            ("Home", "Yellow", 0, 0),
            (game.Stop, Clip(game, "1-1"), game.Profile.Diamonds(1), game.Profile.Diamonds(3))
        );

        game.Press("confirm").UntilScene("1-1");

        Assert.Equal((1, "1-1"), (game.Profile.PointPlaying, game.Profile.NameLeverPlaying));
    }

    [Fact]
    public void Without_a_figure_tagged_Player_the_map_marks_and_places_nothing_but_still_takes_taps()
    {
        // Changing his tag makes the map's search for Player fail. The stored profile would give
        // blue nodes and no bosses, so Yellow, Red and four bosses show that it was not applied,
        // and the two flags stay set because nothing used them up.
        var game = Play.Toml(
                $"extends = '{SceneNames.WorldMap}'\n{Course.Set("Hob", "tag = 'Untagged'")}",
                Stored.Installed("NumberUnlock=25 PointPlaying=9 NextLevel=1 ResetPoint=1")
            )
            .WithShortLevels()
            .Run("2");

        Assert.Contains("Couldn't find an object with tag 'Player'", game.World.Host.RecentLog);
        Assert.Equal(
            ("Yellow", "Red", 4),
            (Clip(game, "1-1"), Clip(game, "1-2"), game.World.AllObjects.Count(o => o.Name.StartsWith("Boss ")))
        );
        Assert.Equal(
            (true, true, Vector2.Zero),
            (game.Profile.NextLevel, game.Profile.ResetPoint, game.Map.MainChar.Position)
        );
        Assert.Equal("1-1", game.WalkTo("1-1").Stop);
    }

    /// <summary>
    /// Levels below the unlocked number are blue, that level is yellow and later ones are red: 4
    /// gives BBBY and then red. A boss goes once the sixth level of his world is cleared, so 6
    /// still shows four bosses and 7 shows three.
    /// </summary>
    [Theory]
    [InlineData(1, "YRRRRRRR", 0, 4)]
    [InlineData(4, "BBBYRRRR", 1, 4)]
    [InlineData(6, "BBBBBYRR", 1, 4)]
    [InlineData(7, "BBBBBBYR", 1, 3)]
    [InlineData(24, "BBBBBBBB", 4, 1)]
    [InlineData(25, "BBBBBBBB", 4, 0)]
    public void Nodes_and_bosses_show_the_progress(int unlocked, string colours, int openBonuses, int bosses)
    {
        var game = Journey.OnMap($"NumberUnlock={unlocked}");

        Assert.Equal(colours, string.Concat(Journey.Levels[..8].Select(l => Clip(game, l)[0])));
        Assert.Equal(openBonuses, game.Map.Bonus.Count(bonus => MapLevel.IsOpen(bonus.Object)));
        Assert.Equal(bosses, game.World.AllObjects.Count(o => o.Name.StartsWith("Boss ")));
    }

    [Theory]
    [InlineData("NumberUnlock=9", "Diamond 2,,Diamond 3,Diamond 1")]
    [InlineData("NumberUnlock=6 ResetPoint=1", "Diamond 2,,Diamond 3,")]
    [InlineData("NumberUnlock=1", ",,,")]
    public void Diamonds_are_shown_by_ordinal_and_kept_only_for_cleared_levels(string stored, string badges)
    {
        // The keys are level numbers, so 8 is 2-2. With nine unlocked it keeps its badge, with six
        // it loses badge and diamonds, and a stored 9 for 1-5 shows as Diamond 3.
        var game = Journey.OnMap($"1=2 2=0 5=9 8=1 {stored}");

        string[] levels = ["1-1", "1-2", "1-5", "2-2"];
        var shown = levels.Select(l => game.Node(l).Object.Child("map-badge")?.Get<SpriteAnimator>()!.Clip).ToList();
        Assert.Equal(badges, string.Join(',', shown));
        Assert.Equal(
            (shown[0] is not null, shown[3] is not null),
            (game.Profile.Diamonds(1) > 0, game.Profile.Diamonds(8) > 0)
        );
        Assert.False(game.Profile.ResetPoint);
        if (shown[0] is not null)
            Assert.Equal(game.Node("1-1").Position.Y - 0.2f, game.Node("1-1").Object.Child("map-badge")!.Position.Y, 3);
    }

    /// <summary>
    /// With ten levels open 2-4 is the last, so 2-5 refuses him, and so does Millstream, which he
    /// passes but cannot be sent to.
    /// </summary>
    [Theory]
    [InlineData("1-6", "1-3", "1-6,1-5,Millstream,1-4,1-3")]
    [InlineData("1-1", "Bonus 1", "1-1,1-2,1-3,Bonus 1")]
    [InlineData("Bonus 1", "1-3", "Bonus 1,1-3")]
    [InlineData("Bonus 2", "Bonus 1", "Bonus 2,2-3,2-2,2-1,Wafer bridge,1-6,1-5,Millstream,1-4,1-3,Bonus 1")]
    [InlineData("2-4", "2-5", "2-4")]
    [InlineData("1-4", "Millstream", "1-4")]
    [InlineData("2-4", "Bonus 3", "2-4")]
    public void A_tap_walks_him_by_the_roads_to_an_open_node_and_nowhere_else(string from, string to, string way)
    {
        var game = Journey.OnMap("NumberUnlock=10").WalkTo(from);
        List<string?> passed = [game.Stop];

        // Note has to come first, since its side effect records the stop at each check, walking or
        // not. Stop is null between nodes, and OfType drops those entries before the comparison.
        game.Run($"tap {to}").Until(() => Note() && !game.Map.IsWalking);

        Assert.Equal(way, string.Join(',', passed.OfType<string>().Distinct()));

        bool Note()
        {
            passed.Add(game.Stop);
            return true;
        }
    }

    [Fact]
    public void Taps_are_ignored_during_a_walk_and_taken_after_it_even_if_it_ended_short_of_the_tap()
    {
        var game = Journey.OnMap("NumberUnlock=6 PointPlaying=3");
        var beyond = game.Node("1-4").Position + new Vector2(0.29f, 0);

        // The zero drag is a tap 0.29 beside 1-4, and the tap on 1-1 arrives while he is walking
        // there. He ends on the node, not on the tapped spot, and the next tap must still count.
        game.Drag(game.View.WorldToScreen(beyond), Vector2.Zero).WalkTo("1-1");
        Assert.Equal("1-4", game.Stop);
        Assert.Equal("1-1", game.WalkTo("1-1").Stop);
    }

    [Fact]
    public void A_tap_on_hob_himself_holds_his_walk_for_that_step_and_no_longer()
    {
        var game = Journey.OnMap("NextLevel=1 NumberUnlock=7 PointPlaying=7").Run("5");
        var devices = game.World.Devices;
        var at = game.Map.MainChar.Position;

        devices.Pointer = game.View.WorldToScreen(at);
        devices.PointerDown();
        Assert.Equal(at, game.Run("1").Map.MainChar.Position);

        devices.PointerUp();
        Assert.NotEqual(at, game.Run("1").Map.MainChar.Position);
        Assert.Equal("2-1", game.UntilAtRest().Stop);
    }

    [Fact]
    public void Every_node_can_be_reached_and_left_by_the_arrows_with_Hob_in_view()
    {
        var game = Journey.OnMap("NumberUnlock=25");
        var roads = new HashSet<(string?, string?)>();

        Explore();

        // Between 25 stops on the path and four beside it, both ways, and once out of the house.
        Assert.Equal(2 * (24 + 4) + 1, roads.Count);

        void Explore()
        {
            var here = game.Stop;
            foreach (var arrow in Arrows)
            {
                var there = game.Press(arrow).UntilAtRest().Stop;
                if (there == here)
                    continue;
                Assert.True(game.View.View.Contains(game.Map.MainChar.Position), $"He is out of view at {there}");
                // A node counts as explored once a road out of it is in the set, so a way back to
                // an earlier node does not start the search again.
                var isNew = roads.All(road => road.Item1 != there);
                roads.Add((here, there));
                if (isNew)
                    Explore();
                // No road leads back into the house, so the search cannot return there to try the
                // other arrows.
                if (here == "Home")
                    return;
                game.WalkTo(here!).Run("tap Hob");
                game.View.Object.Position = game.Map.MainChar.Position;
            }
        }
    }

    [Fact]
    public void A_held_stick_takes_him_on_as_far_as_the_road_is_open()
    {
        var game = Journey.OnMap("NumberUnlock=8 PointPlaying=4");

        // The stick leans a little off the axis, and he still runs on from 1-4 through the nodes
        // until 2-3, level 9, is closed to him.
        game.World.Devices.Stick = new(1, 0.1f);

        Assert.Equal("2-2", game.Wait(6).Stop);
    }

    /// <summary>
    /// The first row leads from 1-6 past Wafer bridge to 2-1, level 7, which is open. In the last,
    /// 1-5 would need 5 unlocked, so he stays at 1-4.
    /// </summary>
    [Theory]
    [InlineData("NumberUnlock=7 PointPlaying=7", "2-1")]
    [InlineData("NumberUnlock=25 PointPlaying=29", "The feast")]
    [InlineData("NumberUnlock=4 PointPlaying=4", "1-4")]
    public void After_a_stage_clear_he_walks_on_to_the_next_level_if_it_is_open(string stored, string stop)
    {
        var game = Journey.OnMap($"NextLevel=1 {stored}");
        Assert.False(game.Profile.NextLevel);

        Assert.Equal(stop, game.UntilAtRest().Stop);
        Assert.Equal(game.Map.MainChar.Position.Y, game.View.Object.Y, 0.01);
    }

    [Theory]
    [InlineData("", "3-1")]
    [InlineData("tap 2-6", "2-6")]
    public void He_is_hidden_in_the_tunnel_and_seen_again_whichever_way_he_leaves_it(string inside, string stop)
    {
        var game = Journey.OnMap("NumberUnlock=13 PointPlaying=14 NextLevel=1");
        var figure = game.The<WordMapCharactor>().sprite;

        // The tap is given while he is hidden: without it he comes out at 3-1, and with it he
        // turns back to 2-6.
        game.Until(() => !figure.Active).Run(inside).Until(() => figure.Active).UntilAtRest();

        Assert.Equal((stop, true), (game.Stop, figure.Active));
    }

    [Fact]
    public void A_bonus_level_takes_a_key_and_leaves_his_place_on_the_path()
    {
        var game = Journey.OnMap("NumberUnlock=5 PointPlaying=4 Key=1").WalkTo("Bonus 1").Press("confirm");

        Assert.Equal(("Bonus 1", "Bonus 1"), (game.World.Scene.Name, game.Profile.NameLeverPlaying));
        // The key is spent in the profile and in the manager alike, and PointPlaying stays at 4,
        // the point of 1-4, because a bonus has no place on the path.
        Assert.Equal((0, 0, 4), (game.Profile.Key, game.Manager.KeyItem, game.Profile.PointPlaying));
    }

    [Theory]
    [InlineData("Bonus 4", typeof(UIBuyKey))]
    [InlineData("The feast", typeof(UIUpdateLevel))]
    public void A_node_that_cannot_be_entered_says_why_and_then_lets_him_go(string node, Type dialog)
    {
        var game = Journey.OnMap("NumberUnlock=25 PointPlaying=28").WalkTo(node).Run("tap Play, 2");
        Assert.IsType(dialog, game.OpenDialog);

        game.Press("confirm").WalkTo("4-6").Press("confirm");

        Assert.Equal(("4-6", 29, 0), (game.World.Scene.Name, game.Profile.PointPlaying, game.Profile.Key));
    }

    [Fact]
    public void Play_between_two_nodes_does_nothing_and_blocks_nothing()
    {
        var game = Journey.OnMap("NumberUnlock=4 PointPlaying=1").Run("tap 1-2, 2").Press("confirm").UntilAtRest();

        Assert.Equal("1-4", game.WalkTo("1-4").Stop);
    }

    [Theory]
    [InlineData("1-2", 0, "1-2")]
    [InlineData("Bonus 1", 1, "Bonus 1")]
    [InlineData("Bonus 1", 0, SceneNames.WorldMap)]
    public void A_node_that_was_asked_for_plays_itself_once_he_reaches_it(string node, int keys, string scene)
    {
        var game = Journey.OnMap($"NumberUnlock=4 PointPlaying=3 Key={keys}");
        // Asking from a distance starts nothing, but the wish is kept until he arrives. Without a
        // key, arriving at Bonus 1 opens UIBuyKey and the scene stays the map.
        game.Node(node).HitPlay();
        Assert.Equal(SceneNames.WorldMap, game.Run("5").World.Scene.Name);

        game.Run($"tap {node}, 40");

        Assert.Equal((scene, 0, 0), (game.World.Scene.Name, game.Profile.Key, game.Manager.KeyItem));
        Assert.Equal(scene != node, game.OpenDialog is UIBuyKey);
    }

    [Fact]
    public void A_new_game_takes_two_deliberate_presses_and_leaves_a_first_run_profile()
    {
        var game = Journey.OnMap(
            "NumberUnlock=20 Boss=3 Lifes=9 Key=2 Coin=7 StatusPlayer=2 PointPlaying=9 1=3 Tutorial10=1"
        );

        // All these presses leave the stored 20 in place, and only moving down before one more
        // confirm wipes it. The free key of 1-2, which Journey stores as paid, is then unclaimed
        // again.
        game.Press("fire2 confirm fire2 up right confirm confirm confirm");
        Assert.Equal(20, game.Profile.NumberUnlock);
        game.Press("down confirm");

        var profile = game.Profile;
        Assert.Equal(("Home", NodeColour.Red), (game.Stop, game.Node("1-2").Colour));
        Assert.Equal((true, 1, 0, 0), (profile.DaCai, profile.NumberUnlock, profile.Boss, profile.StatusPlayer));
        Assert.Equal((3, 0, 0), (game.Manager.Lifes, game.Manager.Coin, game.Manager.KeyItem));
        Assert.Equal((0, false, false), (profile.Diamonds(1), profile.TutorialShown(10), profile.IsClaimed("1-2")));
    }

    [Fact]
    public void The_keys_open_the_settings_and_lead_back_to_the_menu()
    {
        var game = Journey.OnMap().Press("pause");
        Assert.IsType<UISetting>(game.OpenDialog);
        Assert.Null(game.World.Ui.Usable("ButtonMenu"));

        Assert.Equal("1-1", game.Press("pause right").UntilAtRest().Stop);
        Assert.Equal(SceneNames.Menu, game.Press("fire2 up left confirm").World.Scene.Name);
    }

    static string Clip(Play game, string node) => game.Node(node).Get<SpriteAnimator>()!.Clip;
}
