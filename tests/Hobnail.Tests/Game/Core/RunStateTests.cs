/*
 * Checks the state that outlives a scene: the stored profile, the game manager, the sound manager
 * and the short-lived score text. Tests build a small level from TOML, some with a stored profile,
 * run it for a number of ticks and then read the game. Several reload the scene midway, because
 * what is granted or created on loading must not be granted or created twice.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Game.Core;

namespace Hobnail.Tests.Game.Core;

public sealed class RunStateTests
{
    const string Manager = "[[object]]\ntemplate = 'game-manager'";

    /// <summary>
    /// The stored unlock is 9 in these cases, so Boss alone decides the outcome: 0 drops it to 1, 3
    /// raises it to 18 and 7 leaves it at 9.
    /// </summary>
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
        // Level 14 is owed three keys, but the profile already holds one and has its 1-2 entry
        // set, so loading adds two.
        var game = Play.Toml(Manager, Stored.Installed("NumberUnlock=14 Key=1 1-2=1")).Run("1");
        game.World.ReloadScene();
        game.Run("3");

        Assert.Equal((3, 3), (game.Manager.KeyItem, game.Profile.Key));
        Assert.Single(game.All<GameManager>());
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 1)]
    [InlineData(8, 2)]
    [InlineData(13, 2)]
    [InlineData(14, 3)]
    [InlineData(19, 3)]
    [InlineData(20, 4)]
    public void The_free_keys_are_owed_past_levels_two_seven_and_thirteen_and_from_level_twenty(int unlocked, int keys)
    {
        var game = Play.Toml(Manager, Stored.Installed($"NumberUnlock={unlocked}")).Run("1");

        Assert.Equal(keys, game.Profile.Key);
    }

    [Fact]
    public void A_score_text_shows_its_number_drifts_only_while_time_runs_and_is_gone_after_a_second()
    {
        var game = Play.Toml(Manager);
        var template = game.World.Template("score-text");
        // The number is set on the template before the spawn, so the spawned copy has to carry it.
        template.Require<MoveText>().SetText(400);
        var text = game.World.Spawn(template.Root, new(2, 3));
        game.Run("30");
        var risen = text.Y;
        Assert.True(risen > 3.4f);
        Assert.Equal("400", text.Require<WorldText>().Text);

        game.World.Clock.TimeScale = 0;
        game.Run("60");
        Assert.Equal((risen, true), (text.Y, text.InPlay));

        game.World.Clock.TimeScale = 1;
        // The 30 ticks before the pause and these 31 make 61, just over a second; the 60 paused
        // ticks don't count.
        Assert.Empty(game.Run("31").Named("score-text"));
    }

    [Fact]
    public void A_singleton_asked_for_before_its_creation_step_is_kept()
    {
        var game = Play.Toml("");
        var services = game.World.Create("services");
        // While the object is inactive both components can be added before either is created.
        // Asker comes first, so it asks for the manager ahead of the manager's own step.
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
