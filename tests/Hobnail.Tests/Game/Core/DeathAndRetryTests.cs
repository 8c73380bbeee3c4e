/*
 * Follows a death to its possible ends: a retry at a checkpoint, a return to the map, a replay, or
 * game over with a rollback of the profile. Each test builds a small level from a floor string,
 * walks Hob into a pit or lets the time run out, and answers the dialog that opens. Checkpoint,
 * points and lives outlive a single try, so several tests go through two or more tries or load the
 * fixture scene again to see what is carried over. A fresh profile starts with 3 lives.
 */
using Hobnail.Engine.Audio;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Player;
using static Hobnail.Tests.Kit.Course;

namespace Hobnail.Tests.Game.Core;

public sealed class DeathAndRetryTests
{
    const string Pit = ".H..vvvvvvvv.";

    [Theory]
    [InlineData(".H...C...C...vvvvvvvv.", 4.4f)]
    [InlineData(".H..vvvvvvvv..C.", 1.2f)]
    public void A_retry_starts_small_at_the_leftmost_checkpoint_once_one_was_reached(string floor, float x)
    {
        // Cells are 0.8 wide and Hob stands at their centre, so the checkpoint in cell 5 gives 0.4
        // + 5 × 0.8 = 4.4 and the start in cell 1 gives 1.2. In the first floor he passes two
        // checkpoints and returns to the left one; in the second the checkpoint lies beyond the
        // pit and is not reached.
        var game = Start(floor, "StatusPlayer=2", Set("Display", "UIManager.time = 90"));
        Assert.Equal(PowerForm.Fire, game.Hob.status);

        game.UntilOpen<UIPlayerDie>("right").Press("confirm");

        Assert.Null(game.OpenDialog);
        Assert.Equal(x, game.Hob.Position.X, 2);
        // One of 3 lives is gone, the fire form is lost and the timer is back at its full 90.
        Assert.Equal((PowerForm.Small, 2, 90), (game.Hob.status, game.Manager.Lifes, game.Manager.TimePlay));
        Assert.True(game.Run("5 right").Hob.Position.X > x);
    }

    [Fact]
    public void A_retry_takes_back_the_points_of_the_failed_try_and_the_map_forgets_the_checkpoint()
    {
        var game = Start(".H.F.C.vvvvvvvv.").UntilOpen<UIPlayerDie>("right");
        Assert.Equal(100, game.Manager.Points);

        game.Run("tap ButtonRetry, 2");
        Assert.True(game.Shows("Score : 00000000"));

        game.UntilOpen<UIPlayerDie>("right").Run("tap ButtonQuit").UntilScene(SceneNames.WorldMap);
        game.World.LoadScene("fixture");
        // 1.2 is the level's own start in cell 1; a remembered checkpoint in cell 5 would give
        // 4.4.
        Assert.Equal(1.2f, game.Run("3").Hob.Position.X, 2);
    }

    [Fact]
    public void A_replay_from_the_stage_clear_starts_afresh_whatever_the_tries_before_it()
    {
        var game = Start(".vvvvvvvvv.H...C......E........");
        var start = game.Hob.Position.X;
        game.UntilOpen<UIPlayerDie>("left").Press("confirm");

        // The way to the finish passes the checkpoint, and "right confirm" then picks the replay
        // on the panel. The replay has to begin at the start, and so does a retry after a death in
        // it that passed no checkpoint.
        game.UntilOpen<StageClear>("right").Press("right confirm").Wait(0.6f);
        Assert.Equal(start, game.Run("2").Hob.Position.X, 2);

        game.UntilOpen<UIPlayerDie>("left").Press("confirm");
        Assert.Equal(start, game.Hob.Position.X, 2);
    }

    [Fact]
    public void A_death_silences_the_music_until_the_retry()
    {
        var game = Start(Pit, objects: Set("Music", "BackgroundMusic.SoundClip = 'meadow'"));
        Assert.True(IsPlaying());
        game.Until(() => game.Hob.IsDown, "right").Run("2");
        Assert.False(IsPlaying());
        game.UntilOpen<UIPlayerDie>().Press("confirm");
        Assert.True(IsPlaying());

        // Looks the music up at each call, so it asks whichever object is in the scene at that
        // moment.
        bool IsPlaying() => game.The<BackgroundMusic>().Require<AudioSource>().IsPlaying;
    }

    [Fact]
    public void The_last_life_ends_in_game_over_and_leaving_it_rolls_back_to_the_last_boss()
    {
        var game = Start(Pit, "Lifes=1 Boss=2 NumberUnlock=16 Coin=40").UntilOpen<UIGameOver>("right");
        Assert.False(game.The<UIPlayerDie>().IsOpen);
        Assert.True(game.IsAskedToRate);

        // The first confirm answers the rating question, the second leaves the game over.
        game.Press("confirm confirm").UntilScene(SceneNames.WorldMap);

        // With Boss=2 the unlocked levels fall from 16 back to 12; lives return to 3 and the 40
        // coins are lost.
        Assert.Equal(
            (12, 3, 0, true),
            (game.Profile.NumberUnlock, game.Manager.Lifes, game.Manager.Coin, game.Profile.ResetPoint)
        );
        Assert.True(game.Shows("x 3"));
    }

    [Fact]
    public void Quitting_on_the_last_life_leaves_nothing_behind_that_spoils_the_next_game_over()
    {
        var game = Start(Pit, "Lifes=1 NumberUnlock=4");
        game.Run("1 pause, 2, tap ButtonMenu, 2, tap ButtonOK").UntilScene(SceneNames.WorldMap);
        Assert.Equal((1, 3), (game.Profile.NumberUnlock, game.Manager.Lifes));

        game.World.LoadScene("fixture");
        Assert.Null(game.Wait(3).OpenDialog);
        Assert.False(game.IsAskedToRate);

        // Three fresh lives allow two deaths with a retry, and the third death must be the game
        // over.
        for (var retries = 0; retries < 2; retries++)
            game.UntilOpen<UIPlayerDie>("right").Press("confirm");
        game.UntilOpen<UIGameOver>("right");
    }

    [Theory]
    [InlineData(Pit)]
    [InlineData(".H...........")]
    public void Time_running_out_costs_one_life_even_if_he_has_just_fallen(string floor)
    {
        var game = Start(floor, objects: Set("Display", "UIManager.time = 2"));
        // On the pit floor he falls before the 2 seconds are up. The extra wait lets the time run
        // past its end, which must not take a second life: 3 becomes 2 and stays there.
        game.Until(() => game.Hob.IsDown, "right").UntilOpen<UIPlayerDie>().Wait(2);
        Assert.Equal(2, game.Manager.Lifes);
    }

    [Theory]
    [InlineData(Pit, 60)]
    [InlineData(".H...........................", 1)]
    public void A_bonus_level_ends_at_a_fall_or_at_its_time_and_costs_no_life(string floor, int time)
    {
        var game = Start(floor, objects: Set("Display", $"UIManager = {{ bonusMap = true, time = {time} }}"));
        game.UntilOpen<UITimeOut>("right").Wait(1.1f);
        var (x, shown) = (game.Hob.Position.X, game.Manager.TimePlay);

        // Holding right for 150 steps with the dialog open must move neither Hob nor the timer.
        game.Run("150 right");
        Assert.Equal((x, shown), (game.Hob.Position.X, game.Manager.TimePlay));

        game.Press("confirm").UntilScene(SceneNames.WorldMap);
        Assert.Equal(3, game.Manager.Lifes);
    }

    [Theory]
    [InlineData("Lifes=-5")]
    [InlineData("StatusPlayer=9")]
    public void A_profile_out_of_range_starts_an_ordinary_level(string stored)
    {
        var game = Start(".H....", stored).Wait(3);
        Assert.Equal((3, PowerForm.Small, null), (game.Manager.Lifes, game.Hob.status, game.OpenDialog));
    }
}
