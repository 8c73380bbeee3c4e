using Hobnail.Engine.Audio;
using Hobnail.Game.Core;

namespace Hobnail.Tests.Game.Core;

public sealed class RunStateTests
{
    const string Manager = "[[object]]\ntemplate = 'game-manager'";

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 18)]
    [InlineData(7, 9)]
    public void A_run_that_starts_without_lives_is_rolled_back_to_its_last_boss(int bosses, int unlocked)
    {
        var game = Play.Toml(Manager, Stored.Installed($"Lifes=0 Coin=40 NumberUnlock=9 Boss={bosses}"));

        Assert.Equal((unlocked, 3, 0), (game.Profile.NumberUnlock, game.Manager.Lifes, game.Manager.Coin));
    }

    [Fact]
    public void Each_free_key_is_granted_once()
    {
        var game = Play.Toml(Manager, Stored.Installed("NumberUnlock=14 Key=1 1-2=1")).Run("1");
        game.World.ReloadScene();
        game.Run("3");

        Assert.Equal((3, 3), (game.Manager.KeyItem, game.Profile.Key));
        Assert.Single(game.All<GameManager>());
    }

    [Fact]
    public void A_singleton_asked_for_before_its_creation_step_is_kept()
    {
        var game = Play.Toml("");
        var services = game.World.Create("services");
        services.Active = false;
        services.Add<Asker>();
        var sounds = services.Add<SoundsManager>();

        services.Active = true;
        game.World.ReloadScene();

        Assert.Same(sounds, SoundsManager.Instance(game.Run("2").World));
    }

    [Fact]
    public void The_newest_music_replaces_the_old_and_follows_the_volume()
    {
        var game = Play.Toml("[[object]]\nBackgroundMusic.SoundClip = 'meadow'").Run("1");
        var old = game.The<AudioSource>();
        game.World.ReloadScene();
        SoundsManager.Instance(game.World).MusicVolume = 0.25f;
        game.Run("2");

        Assert.False(old.IsPlaying);
        Assert.True(Assert.Single(game.All<AudioSource>()) is { IsPlaying: true, Loop: true, Volume: 0.25f });
    }

    sealed class Asker : GameBehaviour
    {
        protected override void OnCreate() => SoundsManager.Instance(World);
    }
}
