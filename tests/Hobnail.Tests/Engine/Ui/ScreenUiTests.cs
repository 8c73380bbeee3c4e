/*
 * Plays the on-screen controls and dialogs with simulated fingers and keys, and checks what
 * reaches the game. Drag leaves the finger down so that a test can look at the held state, and
 * Lift ends the touch; a second Drag needs a Lift before it. Other tests use key and tap scripts,
 * and the last ones check button bindings and image drawing without a finger.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Ui;
using Hobnail.Game.Core.Dialogs;

namespace Hobnail.Tests.Engine.Ui;

public sealed class ScreenUiTests
{
    const string Floor = "......H.........";

    [Theory]
    [InlineData(80, 20, 1, 0)]
    [InlineData(-20, 0, -0.5f, 0)]
    [InlineData(300, -300, 1, -1)]
    [InlineData(5, 5, 0, 0)]
    public void A_finger_on_the_stick_moves_the_axes_wherever_it_is_dragged(float x, float y, float across, float up)
    {
        var game = Course.Start(Floor);
        var input = game.World.Input;
        Drag(game, "Stick", new(x, y));
        Assert.Equal((across, up), (input.Horizontal, input.Vertical));
        // The finger belongs to the stick, so the level must not see it as a touch of its own.
        Assert.Empty(input.Touches);

        Lift(game);
        Assert.Equal((0, 0), (input.Horizontal, input.Vertical));
    }

    [Fact]
    public void The_shortest_tap_on_a_button_of_the_game_is_one_press()
    {
        var game = Course.Start(Floor).Wait(0.2f);
        var y = game.Hob.Position.Y;
        // The route is played one tick per element, so Count both drives the game and looks at the
        // button after each tick.
        var presses = Route.Parse("tap Jump\n3").Play(game.World).Count(_ => game.World.Input.WentDown(Control.Jump));
        Assert.Equal(1, presses);
        Assert.True(game.Hob.Position.Y > y);
    }

    [Fact]
    public void Keys_act_only_while_their_control_is_shown()
    {
        var game = Course.Start(Floor);
        game.Display.RightPanel!.Active = false;
        game.Display.SetActiveUIButtonPause(false);

        var input = game.Run("3 right jump pause").World.Input;

        // The stick is still shown, so "right" works, while jump and pause have lost their
        // buttons.
        Assert.Equal((1, false, null), (input.Horizontal, input.IsHeld(Control.Jump), game.OpenDialog));
    }

    [Fact]
    public void A_dialog_swallows_taps_that_would_otherwise_reach_the_level_or_a_button_below()
    {
        var game = Course.Start(Floor);
        // This first drag proves that the spot does reach the level when no dialog is open;
        // otherwise the empty list at the end would prove nothing.
        Drag(game, "Display", new(500, 100));
        Assert.Single(game.World.Input.Touches);
        Lift(game);

        game.Press("pause").Run("tap ButtonMenu, 2, tap ButtonHelp, 2");
        // ButtonHelp belongs to the dialog underneath. Had its tap got through, another dialog
        // would be on top.
        Assert.IsType<UIQuitGamePlay>(game.OpenDialog);
        Drag(game, "Display", new(500, 100));
        Assert.Empty(game.World.Input.Touches);
    }

    [Fact]
    public void A_finger_that_slides_off_a_button_does_not_press_it_but_keeps_hold_of_a_slider()
    {
        var game = Course.Start(Floor).Press("pause");
        Drag(game, "ButtonOK", new(0, 200));
        Lift(game);
        Drag(game, "SoundBar", new(-900, 200));
        Lift(game);
        // Finding the settings still open shows that ButtonOK was not pressed. The slider reads 1
        // although the finger ended 900 to the left of where it began and 200 above.
        Assert.Equal(1, Assert.IsType<UISetting>(game.OpenDialog).SoundBar.Value);
    }

    [Theory]
    [InlineData("right down", "ButtonOK")]
    [InlineData("left left left left", "ButtonHelp")]
    [InlineData("left left left up up", "ButtonSound")]
    [InlineData("up left up right", "SoundBar")]
    public void The_arrows_move_the_focus_and_only_one_widget_shows_it(string keys, string focused)
    {
        var game = Course.Start(Floor).Press($"pause {keys}");
        // Single fails on two highlights as well as on none, so a widget that keeps its highlight
        // after losing focus is caught.
        Assert.Equal(
            focused,
            Assert.Single(game.All<Widget>(), widget => widget.Highlight is { InPlay: true }).Object.Name
        );
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("jump confirm")]
    public void Holding_or_mashing_jump_never_dismisses_a_dialog(string button)
    {
        var game = Course.Start(".H..1....", objects: Course.At('1', "tutorial")).UntilOpen<UITutorial>("right");
        game.Run($"90 {button}");
        // Gaps of 15 ticks between presses are too short to count as a rest; the 45 further down
        // are enough.
        for (var press = 0; press < 10; press++)
            game.Run($"15, 5 {button}");
        Assert.NotNull(game.OpenDialog);

        // After a rest the gamepad's jump button confirms, and that press is no jump.
        game.Run("45, 10 jump confirm");
        Assert.Null(game.OpenDialog);
        Assert.True(game.IsGrounded);
    }

    [Theory]
    [InlineData("UISeting.UIButtonOK", "did you mean \"UISetting\"")]
    [InlineData("UISetting.UIButtonOk", "did you mean \"UIButtonOK\"")]
    [InlineData("LevelManager.GotoLevel", "unknown LevelManager method")]
    public void A_button_bound_to_nothing_is_a_mistake_in_its_file(string call, string complaint)
    {
        var mistake = Assert.Throws<ContentException>(() => Play.Toml($"[[object]]\nButton.OnClick = ['{call}']"));
        Assert.Contains(complaint, mistake.Message);
    }

    [Fact]
    public void A_button_can_hand_a_text_to_a_component_elsewhere_in_the_scene()
    {
        // Everything after the first space is the text handed over, so "World map" keeps its own
        // space.
        var exit = Course.Set("Exit", "Canvas = {}\nButton.OnClick = ['LevelManager.GotoLevel World map']");
        Course.Start(Floor, objects: exit).Run("tap Exit").UntilScene("World map");
    }

    [Fact]
    public void An_image_is_drawn_y_up_from_the_middle_and_only_as_far_as_it_is_filled()
    {
        var game = Play.Toml(
            """
            [[object]]
            Canvas = {}
            at = [100, 50]
            Image = { Picture = "hud/boss-fill", Fill = 0.25, FillsFromRight = true }
            """
        );
        var list = new DrawList(_ => default);
        new View(game.World).Draw(list);

        var corners = list[0].Corners;
        // The screen's middle is (640, 360), so the picture's centre lies at (740, 310), y being
        // flipped. It is 400 wide and ends at 940; a quarter filled from the right leaves 840 to
        // 940.
        Assert.Equal(new Rect(new(840, 300), new(940, 320)), Rect.Between(corners[0].Position, corners[2].Position));
    }

    static void Drag(Play game, string name, Vector2 by)
    {
        var devices = game.World.Devices;
        devices.Pointer = game.Named(name)[0].Position;
        // The press needs a tick of its own, so that it lands on the named object before the
        // pointer moves away.
        devices.PointerDown();
        game.World.Tick();
        devices.Pointer += by;
        game.World.Tick();
    }

    static void Lift(Play game)
    {
        game.World.Devices.PointerUp();
        game.Run("2");
    }
}
