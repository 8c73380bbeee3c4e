/*
 * Tests what the desktop program does around a tick: how many are due, how device events become
 * controls, and what happens when game code throws. The tests call the metronome, the controls and
 * the host directly, without a window or a real clock, so time passes only as they say.
 */
using Hobnail.Desktop.Native;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game;

namespace Hobnail.Desktop.Tests;

public sealed class LoopTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_second_holds_sixty_ticks_on_any_display_and_a_stall_is_not_made_up(int hertz)
    {
        var metronome = new Metronome();
        // The rest of the 30 seconds must be dropped here, or it would be added to the second
        // counted below.
        Assert.Equal(Metronome.MostTicks, metronome.TicksDue(TimeSpan.FromSeconds(30)));

        var ticks = Enumerable.Range(0, hertz).Sum(_ => metronome.TicksDue(TimeSpan.FromSeconds(1.0 / hertz)));
        // Blend is the part of a tick not yet played. Rounded frame times may end the second at 59
        // ticks and a blend near 1, which is as right as 60 and 0.
        Assert.Equal(60, ticks + metronome.Blend, 0.01f);
    }

    [Fact]
    public void Keys_and_gamepad_share_the_controls_and_an_unplugged_pad_lets_go()
    {
        var world = Play.Toml("").World;
        var controls = new Controls(world.Devices);

        Send(new() { Kind = SdlEventKind.KeyDown, Key = Key.Space });
        Send(new() { Kind = SdlEventKind.PadDown, PadButton = PadButton.South });
        Send(new() { Kind = SdlEventKind.KeyUp, Key = Key.Space });
        Send(
            new()
            {
                Kind = SdlEventKind.PadAxis,
                PadAxis = PadAxis.LeftY,
                PadTilt = short.MinValue,
            }
        );
        Send(
            new()
            {
                Kind = SdlEventKind.PadAxis,
                PadAxis = PadAxis.LeftX,
                PadTilt = 5000,
            }
        );
        // The pad still holds the jump that the keyboard let go. A tilt of 5000 out of 32767 is
        // too slight to count, and the stick's lowest Y is fully up.
        Assert.Equal((true, 0, 1), (world.Input.IsHeld(Control.Jump), world.Input.Horizontal, world.Input.Vertical));

        Send(new() { Kind = SdlEventKind.PadRemoved });
        Assert.Equal((false, 0), (world.Input.IsHeld(Control.Jump), world.Input.Vertical));

        Send(new() { Kind = SdlEventKind.Wheel, WheelNotches = 1 });
        Assert.True(world.Input.Touches is [{ Delta.X: < 0 }, { Delta.X: > 0 }], "the wheel spreads two fingers");

        void Send(SdlEvent happened)
        {
            // The tick lets the world take in the event before the next one is sent or a test
            // looks at the input.
            controls.Handle(happened, Letterbox.In(1280, 720));
            world.Tick();
        }
    }

    [Fact]
    public void A_fault_is_reported_once_with_its_scene_and_object_and_play_goes_on()
    {
        var errors = new StringWriter();
        var world = new World(Play.Content, HobnailGame.Vocabulary) { Host = new DesktopHost(errors) };
        world.Start(SceneFile.Parse(Play.Content, "Attic", ""));
        world.Create("Clock").Add<Broken>();

        for (var frame = 0; frame < 5; frame++)
        {
            world.Tick();
            // A new view for each frame cannot remember earlier faults, so reporting once must not
            // depend on it.
            new View(world).Draw(new(_ => default));
        }

        var reports = errors.ToString().Split('\n').Where(line => line.StartsWith("Fault")).ToList();
        // Five frames with two throwing methods make one report for each method, not ten.
        Assert.Equal(2, reports.Count);
        Assert.All(reports, report => Assert.Contains("\"Attic\", Broken of Clock", report));
    }

    sealed class Broken : Behaviour, IDrawable
    {
        public void Draw(DrawList list, View view) => throw new InvalidOperationException("no face");

        protected override void OnFrame() => throw new InvalidOperationException("no spring");
    }
}
