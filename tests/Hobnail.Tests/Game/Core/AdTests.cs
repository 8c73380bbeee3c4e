/*
 * Checks the rewarded video, the tip card shown at a finish or after a death, and the start of the
 * ad services. Most tests begin on the world map, through Journey.OnMap or InLevel, and drive the
 * game by input routes, then compare the live run in the manager with the stored profile. The last
 * test puts a Recorder in place of both the network and the video service, so it can read the
 * calls and raise a reward itself.
 */
using Hobnail.Game.Core;
using Hobnail.Game.Core.Ads;
using Hobnail.Game.Core.Dialogs;
using Hobnail.Tests.Game.Map;

namespace Hobnail.Tests.Game.Core;

public sealed class AdTests
{
    static bool ShowsCard(Play game) => game.World.Find<TipCard>() is not null;

    static Play InLevel(string stored = "") => Journey.OnMap(stored).Press("confirm").UntilScene("1-1");

    [Theory]
    [InlineData("300", 4, 104, "The ad was successfully shown.")]
    [InlineData("1 jump fire left, 100, 1 fire, 198", 4, 104, "The ad was successfully shown.")]
    [InlineData("290, tap Skip, 1", 3, 5, "The ad was skipped before reaching the end.")]
    [InlineData("1 pause, 400", 3, 5, "The ad was skipped before reaching the end.")]
    public void The_rewarded_video_pays_only_when_watched_to_its_end(string route, int lives, int coins, string line)
    {
        // The second watched route also adds up to 300 steps (1 + 100 + 1 + 198), so buttons
        // pressed during the video must neither shorten nor skip it. The reward is one life and 99
        // coins: 5 becomes 104 in the manager while the profile still holds 5.
        var game = Journey.OnMap("Coin=5").Run("tap Video").Run(route);

        Assert.False(ShowsCard(game));
        Assert.Equal((lives, coins, 5), (game.Profile.Lifes, game.Manager.Coin, game.Profile.Coin));
        Assert.Contains(line, game.World.Host.RecentLog);
    }

    [Fact]
    public void The_coins_of_a_reward_become_a_life_in_the_next_level()
    {
        var game = Journey.OnMap("Coin=5").Run("tap Video, 310").Press("confirm").UntilScene("1-1").Run("2");

        // The video leaves 4 lives and 104 coins; entering the level trades the hundred for a
        // fifth life and drops the remaining 4.
        Assert.Equal((5, 0), (game.Manager.Lifes, game.Manager.Coin));
    }

    [Fact]
    public void Reloading_drops_the_coins_of_a_reward_and_keeps_its_life()
    {
        var game = Journey.OnMap("Coin=5").Run("1 fire, 310, tap More, 2, tap Reload, 2");

        // The life survives because it was stored, while the coins return to the stored 5.
        Assert.Equal((4, 5), (game.Manager.Lifes, game.Manager.Coin));
    }

    [Fact]
    public void The_card_at_the_finish_holds_the_level_still_for_two_seconds_at_an_unchanged_time_scale()
    {
        var game = InLevel();
        game.Until(() => ShowsCard(game), "right");
        var (place, time) = (game.Hob.Position, game.World.Clock.Time);

        game.Run("118 right");
        Assert.True(ShowsCard(game));
        Assert.Equal((place, time, 1), (game.Hob.Position, game.World.Clock.Time, game.World.Clock.TimeScale));

        // 118 steps and these 2 make 120, which is two seconds at 60 steps a second.
        Assert.False(ShowsCard(game.Run("2 right")));
        game.UntilOpen<StageClear>();
    }

    [Theory]
    [InlineData("1 confirm")]
    [InlineData("1 jump confirm")]
    [InlineData("1 pause")]
    [InlineData("1 down")]
    [InlineData("tap ButtonRetry")]
    public void Any_button_dismisses_the_card_after_a_death_and_presses_nothing_beneath_it(string press)
    {
        var game = InLevel();
        game.Until(() => game.Hob.IsDown, "left").Until(() => ShowsCard(game)).Run("40");

        game.Run(press).Run("3");

        // A confirm that reached the dialog would start a retry and close it, so the dialog still
        // being open shows that the card took the press.
        Assert.False(ShowsCard(game));
        Assert.IsType<UIPlayerDie>(game.OpenDialog);
    }

    [Fact]
    public void The_last_life_brings_no_card()
    {
        var game = InLevel("Lifes=1");

        // Stops at whichever comes first, so a card that did appear would end the wait and fail
        // the assertion below.
        game.Until(() => ShowsCard(game) || game.OpenDialog is UIGameOver, "left");

        Assert.False(ShowsCard(game));
    }

    [Fact]
    public void The_services_are_started_once_and_a_video_that_is_not_ready_or_fails_gives_nothing()
    {
        // The recorder must be in place before the menu loads, because the ads are requested and
        // the videos initialised as the scene runs.
        var (game, services) = (Play.Toml(""), new Recorder());
        (AdServices.Of(game.World).Network, AdServices.Of(game.World).Videos) = (services, services);
        game.World.LoadScene(SceneNames.Menu);

        game.Run("3").Press("confirm fire");
        Assert.Equal(["Interstitial", "RewardedVideo", "Interstitial SIMULATOR", "Initialize"], services.Calls);

        services.Ready = true;
        game.Press("fire");
        Assert.Equal(("The ad failed to be shown.", 3), (game.World.Host.RecentLog.Last(), game.Manager.Lifes));

        // The life comes with the Rewarded event and not with the result passed to Show, which was
        // Failed and left 3 lives.
        services.Reward();
        Assert.Equal(4, game.Manager.Lifes);
    }

    sealed class Recorder : IAdNetwork, IVideoAds
    {
        public event Action<string, int>? Rewarded;

        public List<string> Calls { get; } = [];
        public bool Ready { get; set; }

        public void Reward() => Rewarded?.Invoke("coins", 1);

        public IAd Request(AdKind kind, string unit, AdRequest request)
        {
            // Trim removes the trailing space when no test device is given, so such a call reads
            // just "Interstitial".
            Calls.Add($"{kind} {request.TestDevice}".Trim());
            return new AdServices().Network.Request(kind, unit);
        }

        public void Initialize(string gameId, bool testMode) => Calls.Add(nameof(Initialize));

        public bool IsReady(string placement) => Ready;

        public void Show(string placement, Action<ShowResult>? report) => report?.Invoke(ShowResult.Failed);
    }
}
