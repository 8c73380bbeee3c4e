/*
 * Plays whole boss levels and checks what surrounds the fight: waking the arena, storing the win,
 * the closing panel, and that a boss keeps offering openings. Wins come from recorded routes,
 * which advance the game only as their sequence is read; First stops at the tick of the win, while
 * Count plays to the end. The random trials use Fights.Begin and Romp instead.
 */
using Hobnail.Game.Bosses;
using Hobnail.Game.Bosses.Dough;
using Hobnail.Game.Bosses.Glutton;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Game.Core.Display;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Player;

namespace Hobnail.Tests.Game.Bosses;

public sealed class BossLevelTests
{
    [Fact]
    public void The_threshold_wakes_the_arena_and_shuts_Hob_in()
    {
        var game = Play.Scene("1-6").Run("5");
        var bar = game.The<UIManager>().UIHeart!.Object;
        Assert.False(bar.Active);
        Assert.False(game.The<UIManager>().Progress!.Object.Active);
        Assert.Null(game.World.Find<EnemyBossB01>());

        // Walking left for 90 ticks after the bar appears is an attempt to leave; Hob must still
        // be in view afterwards.
        game.Until(() => bar.Active, "right").Run("90 left");

        var arena = game.The<Arena>();
        Assert.Null(game.World.Find<EnableBoss>());
        Assert.Equal(arena.Position, game.World.Camera!.Object.Position);
        Assert.True(game.World.Camera.View.Contains(game.Hob.Position));
        Assert.Same(arena.Object, Assert.Single(game.All<BackgroundMusic>()).Object.Parent);
    }

    [Theory]
    [InlineData("1-6", 0, 6, 1, 7)]
    [InlineData("3-6", 2, 18, 3, 19)]
    [InlineData("4-6", 3, 24, 4, 25)]
    [InlineData("1-6", 3, 20, 3, 20)]
    public void A_win_is_stored_at_once_and_never_lowers_progress(
        string scene,
        int bosses,
        int open,
        int bossesAfter,
        int openAfter
    )
    {
        var game = Play.Scene(scene, Stored.Installed($"Boss={bosses} NumberUnlock={open}"));
        _ = Recorded.Route(scene).Play(game.World).First(_ => game.World.Find<BossEnding>() is { checkBossDie: true });

        // Checked in the very tick of the win, long before the panel opens, so leaving early
        // cannot lose the progress.
        Assert.Equal((bossesAfter, openAfter), (game.Profile.Boss, game.Profile.NumberUnlock));
        Assert.False(game.The<UIManager>().UIHeart!.Object.Active);
        Assert.InRange(game.BossHealth(), 0, 1);

        var (ending, time) = (game.The<BossEnding>(), game.Manager.TimePlay);
        // For 175 ticks there is no panel and the level's time stands still; the panel opens
        // within the 10 ticks after that.
        game.Run("175 left");
        Assert.Null(Dialog.Topmost(game.World));
        Assert.Single(game.Named("boss-flash"));
        Assert.Equal((time, 3), (game.Manager.TimePlay, game.Manager.Lifes));

        var x = game.Run("10").Hob.Position.X;
        Assert.IsType<StageClear>(Dialog.Topmost(game.World));
        Assert.False(ending.IsRemoved);
        // Hob no longer obeys the keys once the panel is up, and the ending removes itself during
        // these 60 ticks.
        Assert.Equal(x, game.Run("60 right").Hob.Position.X);
        Assert.True(ending.IsRemoved);
    }

    [Theory]
    [InlineData("2-6", 2)]
    [InlineData("3-3", 0)]
    public void The_tank_counts_among_the_bosses_beaten_and_the_Knitter_does_not(string scene, int bosses)
    {
        var game = Play.Scene(scene);
        _ = Recorded.Route(scene).Play(game.World).Count();

        Assert.IsType<StageClear>(Dialog.Topmost(game.World));
        // Nothing is stored beforehand, yet 2-6 gives 2: the number depends on which boss fell and
        // is not a count raised by one.
        Assert.Equal(bosses, game.Profile.Boss);
        var panel = game.The<StageClear>();
        Assert.Equal((bosses > 0, bosses == 0), (panel.Trophy!.Active, panel.Sockets!.Active));
    }

    [Theory]
    [InlineData("1-6", PowerForm.Fire)]
    [InlineData("1-6", PowerForm.Ice)]
    [InlineData("3-6", PowerForm.Fly)]
    [InlineData("4-6", PowerForm.Fire)]
    [InlineData("4-6", PowerForm.Ice)]
    public void Whatever_Hob_does_an_opening_comes_again(string scene, PowerForm form)
    {
        for (var seed = 0; seed < 2; seed++)
        {
            var game = Fights.Begin(scene, form);
            var ending = game.The<BossEnding>();
            // Parts without a sensor yield null, which OfType drops.
            var sensors = ending.Object.Tree().Select(part => part.Get<StompSensor>()).OfType<StompSensor>().ToList();
            // A boss that could be beaten would cut the trial short.
            game.All<BossHead>().ForEach(head => head.soLan = int.MaxValue);
            // Only one of these scenes has him, so the lookup may find nothing.
            game.World.Find<EnemyBossB05>()?.soLan = int.MaxValue;
            // Fails if no sensor is open for 30 seconds of play. The seed fixes the random moves,
            // so a failure can be repeated.
            game.Romp(longestWait: 30, ending, isOpen: () => sensors.Any(sensor => sensor.teen), seed);
        }
    }
}
