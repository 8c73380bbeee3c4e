/*
 * Covers the ways a level is won and what follows: the ordinary finish, the end gate, the
 * flagpole, the stage-clear panel with its rating question, and the keys picked up on the way.
 * Tests run Hob to the right until finishLevel is set or the StageClear dialog opens, then compare
 * the stored profile with the live manager. Between those two moments the game walks him on by
 * itself, and input, enemies and the timer must no longer matter. The level's number in the
 * campaign is set through LevelManager.soThuTuLevel.
 */
using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Flow;
using static Hobnail.Tests.Kit.Course;

namespace Hobnail.Tests.Game.Core;

public sealed class LevelEndTests
{
    const string ToTheFinish = ".H..E..........";

    [Theory]
    [InlineData(5, 5, 6)]
    [InlineData(3, 7, 7)]
    [InlineData(8, 4, 9)]
    public void The_finish_stores_what_was_won_and_opens_the_next_level(int ordinal, int before, int after)
    {
        // The unlocked level becomes the larger of the old value and ordinal + 1: level 3 with 7
        // unlocked stays at 7, level 8 with 4 unlocked gives 9. The profile starts with 3 diamonds
        // for this level, and the 1 collected now replaces them.
        var game = Start(
            ToTheFinish,
            $"NumberUnlock={before} StatusPlayer=3 {ordinal}=3",
            Set("Level", $"LevelManager.soThuTuLevel = {ordinal}")
        );
        game.The<LevelManager>().CalculatorDiamond(1);
        game.Manager.AddCoin(7);

        game.UntilOpen<StageClear>("right");

        var stored = game.Profile;
        Assert.Equal(
            (after, 1, 7, 3),
            (stored.NumberUnlock, stored.Diamonds(ordinal), stored.Coin, stored.StatusPlayer)
        );
    }

    [Fact]
    public void Past_the_finish_he_walks_on_whatever_is_pressed_and_the_timer_stands()
    {
        var game = Start(ToTheFinish, objects: Set("Display", "UIManager.time = 2")).Run("8 right");
        game.Until(() => game.Display.finishLevel, "right jump");
        Assert.Equal(-1, game.Hob.Facing);

        game.UntilOpen<StageClear>("left");
        // The timer had only 2 seconds; if it still ran out here, it would cost one of the 3
        // lives.
        Assert.Equal((1, 3), (game.Hob.Facing, game.Manager.Lifes));
        Assert.InRange(game.Hob.Position.X - game.The<FinishLevel>().Position.X, 4, 5.2f);
    }

    [Fact]
    public void Past_the_finish_what_walks_into_him_cannot_take_the_life_he_has_won()
    {
        var game = Start(".H................E.......c.....");

        // The extra 5 seconds give the enemy time to reach him while the panel is open.
        game.UntilOpen<StageClear>("right").Wait(5);

        Assert.Equal((3, false), (game.Manager.Lifes, game.Hob.IsDown));
    }

    [Fact]
    public void The_end_gate_opens_one_level_more_banks_no_coins_and_shuts_behind_him()
    {
        var game = Start(
            ".H...1......",
            "NumberUnlock=5",
            At('1', "end-gate") + Set("Level", "LevelManager.soThuTuLevel = 8")
        );
        var gate = game.The<GateOpen>();
        game.Manager.AddCoin(7);

        game.Until(() => game.Display.finishLevel, "right");
        // The gate adds one to what was unlocked, so 5 becomes 6 even though the level's ordinal
        // is 8, where an ordinary finish would give 9. The 7 coins stay out of the profile.
        Assert.Equal(
            (6, 0, "GateOpen"),
            (game.Profile.NumberUnlock, game.Profile.Coin, gate.chil1.Require<SpriteAnimator>().Clip)
        );

        game.UntilOpen<StageClear>();
        Assert.Equal(
            ("GateClose", gate.layerMask, true),
            (gate.chil1.Require<SpriteAnimator>().Clip, gate.chil2.Order, gate.ground!.Active)
        );
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void The_panel_turns_seconds_into_points_and_three_diamonds_into_a_life(int diamonds, int lives)
    {
        var game = Start(ToTheFinish, objects: Set("Display", "UIManager.time = 123"));
        game.The<LevelManager>().CalculatorDiamond(diamonds);

        game.UntilOpen<StageClear>("right").Wait(4);

        // Each second left is worth 10 points, so 123 gives 1230, and the timer has been counted
        // down to 000.
        Assert.All(["TIME: 123", "SCORE: 1230", "STAGE COIN: 0", "000"], text => Assert.True(game.Shows(text), text));
        Assert.Equal(
            (diamonds, lives),
            (game.All<UiDiamondIcon>().Count(icon => icon.DiamondFull.Active), game.Manager.Lifes)
        );
    }

    [Theory]
    [InlineData("confirm", SceneNames.WorldMap, true)]
    [InlineData("left confirm", SceneNames.Menu, false)]
    [InlineData("right confirm", "fixture", false)]
    public void The_panel_leads_on_to_the_map_the_menu_or_the_level_again(string keys, string scene, bool walksOn)
    {
        var game = Start(ToTheFinish).UntilOpen<StageClear>("right").Press(keys).Wait(0.6f);
        // NextLevel is set only on the way to the map; going to the menu or replaying leaves it
        // false.
        Assert.Equal((scene, walksOn, null), (game.World.Scene.Name, game.Profile.NextLevel, game.OpenDialog));
    }

    [Theory]
    [InlineData("ButtonLater", true)]
    [InlineData("ButtonRate", false)]
    public void Every_third_level_asks_for_a_rating_until_one_is_given(string answer, bool asksAgain)
    {
        var game = Start(ToTheFinish, objects: Set("Level", "LevelManager.soThuTuLevel = 2"));
        // The question already lies over the panel when it opens, so this tap on the button
        // beneath must do nothing: 60 steps later both are still there.
        game.UntilOpen<StageClear>("right").Run("tap ButtonComeBack, 60");
        Assert.True(game.IsAskedToRate);
        Assert.IsType<StageClear>(game.OpenDialog);

        // Once the question is answered the same button replays the level, and the next finish
        // shows whether the answer was remembered.
        game.Run($"tap {answer}, 2, tap ButtonComeBack, 60").UntilOpen<StageClear>("right");
        Assert.Equal(asksAgain, game.IsAskedToRate);
    }

    [Fact]
    public void A_sliding_flag_stops_at_the_foot_of_its_pole()
    {
        var game = Start(".H...", objects: "[[object]]\ntemplate = 'sliding-flag'\nat = [3, 7]\nFlag.check = true");

        // The flag starts at height 7 with its slide already switched on, and travels 5.6 down to
        // 1.4 without Hob touching a pole.
        Assert.Equal(7 - 5.6f, game.Wait(4).The<Flag>().Object.Y, 0.1f);
    }

    [Fact]
    public void The_flagpole_pays_by_height_lowers_its_flag_and_forgets_the_checkpoint()
    {
        var game = Start(".H.C.....F.......");
        var pole = game.The<checkFlag>();
        var (flag, top) = (pole.Object.Child("Flag")!, pole.Object.Child("Flag")!.Y);

        // Jumping from 2.5 units before the pole makes him catch it at a height that pays 1000.
        game.Until(() => game.Hob.Position.X > pole.Position.X - 2.5f, "right")
            .Until(() => pole.check, "right jump")
            .Wait(2);

        Assert.Equal((1000, false), (game.Manager.Points, game.Manager._checkCheckPoint));
        Assert.InRange(top - flag.Y, 5.6f, 5.8f);
        // These are the exact borders: a grab right at hight1000 still pays 100, while one right
        // at hight2000 or hight5000 already pays the higher sum.
        Assert.Equal([100, 2000, 5000], new[] { pole.hight1000, pole.hight2000, pole.hight5000 }.Select(pole.BonusAt));
    }

    [Fact]
    public void Each_key_of_a_level_pays_once_in_the_life_of_a_profile()
    {
        // The second key gets its own mapAddKey so that it counts as a different key. One stored
        // key plus these two gives 3.
        var game = Start(".H.K.1....", "Key=1", At('1', "key", "AddKey.mapAddKey = 'second'")).Run("60 right");
        Assert.Equal((3, 3), (game.Manager.KeyItem, game.Profile.Key));

        game.World.ReloadScene();
        // Both keys are gone after the reload, so walking the same way again leaves the stored
        // count at 3.
        Assert.Empty(game.Run("3").All<AddKey>());
        Assert.Equal(3, game.Run("60 right").Profile.Key);
    }
}
