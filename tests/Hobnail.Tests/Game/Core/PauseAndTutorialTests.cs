/*
 * Checks the dialogs that interrupt play: the pause menu with its volume controls, the question
 * before leaving, the help pages and the tutorial signs. Each stops the game by setting the
 * clock's time scale to 0, and the tests check when it returns to 1 and whether Hob and the timer
 * stood still meanwhile. Dialogs can open one from another, so several tests follow the whole
 * chain and then press pause again to see that the menu still opens.
 */
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Flow;
using static Hobnail.Tests.Kit.Course;

namespace Hobnail.Tests.Game.Core;

public sealed class PauseAndTutorialTests
{
    const string Floor = ".H..............";

    [Theory]
    [InlineData("1 pause", "1 confirm")]
    [InlineData("1 pause", "1 pause")]
    [InlineData("tap ButtonPause", "tap ButtonKO")]
    public void The_pause_stops_hob_and_the_timer_until_it_is_closed(string open, string close)
    {
        var game = Start(Floor).Run($"{open}, 2");
        var start = game.Hob.Position;

        // Two seconds of held input would move him and lower the timer if the pause let anything
        // through.
        game.Run("120 right jump, 2");
        Assert.IsType<UISetting>(game.OpenDialog);
        Assert.Equal((start, 300), (game.Hob.Position, game.Manager.TimePlay));

        game.Run($"{close}, 70 right");
        // 70 steps are just over a second, so the timer has dropped once, from 300 to 299.
        Assert.Equal((null, 299), (game.OpenDialog, game.Manager.TimePlay));
        Assert.True(game.Hob.Position.X > start.X);
        Assert.IsType<UISetting>(game.Press("pause").OpenDialog);
    }

    [Theory]
    [InlineData("ButtonOK", 0, 0.8f)]
    [InlineData("ButtonKO", 1, 1)]
    public void Volumes_take_effect_only_through_ok(string button, float sound, float music)
    {
        // Two presses to the left lower the music by 0.1 each, from 1 to 0.8, and the tap mutes
        // the sound. With ButtonKO both stay at 1.
        var game = Start(Floor).Press("pause up left left").Run($"tap ButtonSound, tap {button}, 2");
        var sounds = SoundsManager.Instance(game.World);
        Assert.Equal(sound, sounds.SfxVolume, 3);
        Assert.Equal(music, sounds.MusicVolume, 3);

        var dialog = game.Press("pause").The<UISetting>();
        // The bar runs opposite to the volume: 0 is full and 1 is silent, so a volume of 0.8
        // stands at 0.2.
        Assert.Equal(1 - music, dialog.MusicBar.Value, 3);
        Assert.Equal(sound == 0, dialog.ButtonSound.check);
    }

    [Fact]
    public void A_mute_button_brings_back_the_volume_it_took_and_mutes_again_after_the_slider_was_moved()
    {
        // The tap on the bar sets it to its middle, 0.5, and the button then moves it to 1, which
        // is mute.
        var game = Start(Floor).Press("pause").Run("tap MusicBar, tap ButtonMusic");
        var bar = game.The<UISetting>().MusicBar;
        Assert.Equal(1, bar.Value);

        game.Run("tap ButtonMusic");
        Assert.Equal(0.5f, bar.Value, 3);

        // Mutes, moves the slider back to 0.5 by hand, then presses again. That last press has to
        // mute, not restore, because the slider has already ended the mute.
        game.Run("tap ButtonMusic, tap MusicBar, tap ButtonMusic");
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void Leaving_a_level_is_asked_about_first_and_costs_a_life()
    {
        var game = Start(Floor).Press("pause left left confirm");
        Assert.IsType<UIQuitGamePlay>(game.OpenDialog);
        Assert.Equal(0, game.Run("60").World.Clock.TimeScale);
        // The question is preset to staying, so a plain confirm goes back to the pause menu, with
        // the clock still stopped.
        Assert.IsType<UISetting>(game.Press("confirm").OpenDialog);
        Assert.Equal(0, game.World.Clock.TimeScale);

        // The menu still has the leave button selected, so confirm asks again; left then picks the
        // other answer. One of the 3 lives is gone and the clock runs again.
        game.Press("confirm left confirm").UntilScene(SceneNames.WorldMap);
        Assert.Equal((2, 1f), (game.Profile.Lifes, game.World.Clock.TimeScale));
    }

    [Fact]
    public void Help_turns_through_all_pages_and_its_ok_resumes_the_game()
    {
        var game = Start(Floor).Press("pause").Run("tap ButtonHelp, 2").Press("left");
        var help = Assert.IsType<UITutorial>(game.OpenDialog);
        // Help opened at page 0, and turning left from there must stay on it.
        Assert.Equal((0, 0f), (help.numberSprite, game.World.Clock.TimeScale));

        // Held right turns page after page and stops at the last, number 10.
        Assert.Same(help.sprite[10], game.Run("200 right").The<UITutorial>().tut.Picture);
        game.Run("tap PointBar, tap ButtonBack");
        // A tap on the middle of the point bar leads to page 5, and one step back gives 4.
        Assert.Equal(4, help.numberSprite);

        game.Press("confirm");
        // Confirm closes the help together with the pause menu it was opened from.
        Assert.Equal((null, 1f), (game.OpenDialog, game.World.Clock.TimeScale));
        Assert.IsType<UISetting>(game.Press("pause").OpenDialog);
    }

    [Fact]
    public void A_tutorial_page_stops_the_game_once_and_then_its_hints_are_gone()
    {
        var signs = At('1', "tutorial", "TurnOnUITutorial.NumberSprite = 3") + At('2', "hint");
        var game = Start(".H.1.......2....", objects: signs).UntilOpen<UITutorial>("right");
        var panel = game.The<UITutorial>();
        // A page opened by a sign stands alone, so the controls for browsing are hidden, unlike in
        // the help.
        Assert.Equal((3, 0f, false), (panel.numberSprite, game.World.Clock.TimeScale, panel.Browsing.Active));
        Assert.True(game.The<TutDown>().Enabled);

        var x = game.Press("confirm").Hob.Position.X;
        Assert.True(game.Run("10 right").Hob.Position.X > x);

        game.World.ReloadScene();
        // The page was marked as shown in the profile, so after the reload the sign stays quiet
        // and the hint is removed.
        Assert.Null(game.Run("40 right").OpenDialog);
        Assert.Empty(game.All<TutDown>());
    }
}
