/*
 * Plays the menu scene: the loop in which Hob shows his moves, the question before quitting and
 * the link to the store. Menu loads a variant of the scene without its walls and with one object's
 * settings replaced, while the other tests load the scene as it is. Input comes from button
 * presses and taps, and results are read from Hob, the open dialog and the host.
 */
using Hobnail.Game.Core;
using Hobnail.Game.Map.Menu;
using Hobnail.Game.Player.Shots;

namespace Hobnail.Tests.Game.Map;

public sealed class MenuTests
{
    static Play Menu(string name, string settings) =>
        Play.Toml($"extends = '{SceneNames.Menu}'\nomit = ['Walls']\n{Course.Set(name, settings)}");

    [Theory]
    [InlineData("Small", 7.35f, 0)]
    [InlineData("Fly", 11.6f, 7)] // Of his eight spins, the first two run into one.
    [InlineData("Fire", 11.6f, 8)]
    public void Hob_shows_his_moves_in_turn_and_begins_again(string form, float cycle, int attacks)
    {
        var game = Menu("Hob", $"MainCharacter.status = '{form}'");
        var hob = game.Hob;
        var (shots, spins, spinning) = (new HashSet<ProjectileB>(), 0, false);

        // StickAt only runs the clock forward, so the times have to rise, and the attacks are
        // complete only after the whole cycle has been played.
        Assert.Equal((0.5f, 0), StickAt(0.9f));
        Assert.Equal((-0.5f, 0), StickAt(1.9f));
        Assert.Equal((-0.5f, 0), StickAt(2.3f));
        Assert.False(hob._controller.State.IsGrounded);
        Assert.Equal((0.5f, -0.5f), StickAt(4.2f));
        Assert.Equal((-0.5f, -0.5f), StickAt(7.2f));
        Assert.Equal(attacks > 0 ? (0, 0) : (-0.5f, -0.5f), StickAt(cycle - 0.1f));
        Assert.Equal((0.5f, 0), StickAt(cycle + 0.1f));
        Assert.Equal(attacks, shots.Count + spins);

        (float, float) StickAt(float seconds)
        {
            while (game.World.Clock.Time < seconds)
            {
                // A set counts a shot once however many ticks it lives, and a spin counts on the
                // tick it goes live.
                shots.UnionWith(game.Run("1").All<ProjectileB>());
                spins += hob.KillRight.IsLive && !spinning ? 1 : 0;
                spinning = hob.KillRight.IsLive;
            }
            return (hob._horizontalMove, hob._verticalMove);
        }
    }

    [Fact]
    public void The_loop_never_carries_him_out_of_the_picture()
    {
        var game = Play.Scene(SceneNames.Menu);

        for (var second = 0; second < 120; second++)
            Assert.True(game.Wait(1).View.View.Grown(-1).Contains(game.Hob.Position));
    }

    [Fact]
    public void Quitting_must_be_confirmed()
    {
        var game = Play.Scene(SceneNames.Menu).Run("2").Press("pause");
        Assert.IsType<UIQuitGame>(game.OpenDialog);

        // The first confirm closes the question without quitting, so leaving takes a tap on
        // ButtonOK.
        game.Press("confirm");
        Assert.Equal(
            (null, false, SceneNames.Menu),
            (game.OpenDialog, game.World.Host.QuitRequested, game.World.Scene.Name)
        );
        Assert.True(game.Run("tap Quit, 2, tap ButtonOK, 1").World.Host.QuitRequested);
    }

    [Theory]
    [InlineData("")]
    [InlineData("https://example.org/hobnail")]
    public void The_store_page_is_offered_if_there_is_one(string address)
    {
        var game = Menu("Display", $"children.UIMenu.UIMenu.StorePage = '{address}'").Run("2").Press("fire");

        Assert.Equal(address, $"{game.World.Host.Opened}");
        Assert.Equal(address != "", game.World.Ui.Usable("Rate") is not null);
    }
}
