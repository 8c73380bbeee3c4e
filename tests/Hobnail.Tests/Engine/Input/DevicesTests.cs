/*
 * Checks how raw device input turns into input per tick, and how written routes are parsed and
 * played. Tests feed the world's Devices without ticking, then Watch plays an idle route of three
 * ticks and reads the world's input after each, so input that came and went between ticks must
 * still show up.
 */
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Tests.Engine.Input;

public sealed class DevicesTests
{
    readonly World _world = Play.Toml("").World;

    [Fact]
    public void A_press_between_two_ticks_goes_down_for_exactly_one()
    {
        _world.Devices.Hold(Control.Jump | Control.Left);
        _world.Devices.Hold(Control.None);

        // Both changes arrive before the first tick. The press is spread out: down and held in the
        // first tick, released in the second, gone in the third.
        Assert.Equal(
            [(true, true, false, -1), (false, false, true, 0), (false, false, false, 0f)],
            Watch(input =>
                (input.WentDown(Control.Jump), input.IsHeld(Control.Jump), input.WentUp(Control.Jump), input.Horizontal)
            )
        );
    }

    [Fact]
    public void A_click_between_two_ticks_both_begins_and_ends()
    {
        _world.Devices.PointerDown();
        _world.Devices.PointerUp();

        Assert.Equal(["Began", "Ended", ""], Watch(input => string.Concat(input.Touches.Select(touch => touch.Phase))));
    }

    [Fact]
    public void A_route_reads_back_as_it_was_written_and_blames_its_mistakes()
    {
        const string Text = "30 right jump\n5\ntap Bonus 1\n";
        // The comment line is dropped in parsing, so it is missing from what is written back.
        Assert.Equal(Text, Route.Parse("# Off we go\n" + Text).ToString());
        Assert.Equal(
            "a.route:2: unknown control \"jumb\"; did you mean \"jump\"?",
            Assert.Throws<ContentException>(() => Route.Parse("1\n2 jumb", "a.route")).Message
        );
        Assert.Throws<ContentException>(() => Route.Parse("30 5"));

        _world.Create("Retry");
        // The object's name can be checked only against a world, so parsing succeeds and the error
        // comes during play, after the first line has used one tick.
        Assert.Equal(
            "a.route:2: at tick 1 of fixture, unknown object \"Rerty\"; did you mean \"Retry\"?",
            Assert.Throws<ContentException>(() => Route.Parse("1\ntap Rerty", "a.route").PlayThrough(_world)).Message
        );
    }

    /// <summary>
    /// The list is filled while the route plays, so each reading is taken at its own tick and not
    /// after the last.
    /// </summary>
    List<T> Watch<T>(Func<VirtualInput, T> read) => [.. Route.Parse("3").Play(_world).Select(_ => read(_world.Input))];
}
