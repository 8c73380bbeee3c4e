/*
 * Starts the built program on a virtual display, sends it keys and clicks through xdotool, and
 * waits until its screen looks like a shot of the same moment played headless. Each wait names a
 * second shot that the screen must not resemble, usually the state before, so that a screen which
 * has not changed yet does not pass. Waiting for one state before sending the next key keeps input
 * from reaching the wrong scene. Errors and the profile are read after EndGame, when the program
 * has finished writing them.
 */
using System.Runtime.InteropServices;
using Hobnail.Engine.Audio;
using Hobnail.Game;
using SkiaSharp;

namespace Hobnail.Desktop.Tests;

/// <summary>Plays the real program with real keys, and holds its screen against the same game played headless.</summary>
public sealed class WindowTests
{
    /// <summary>
    /// The search waits for the window to appear, and the commands chained after it act on the
    /// window found.
    /// </summary>
    const string Window = "search --sync --onlyvisible --name ^Hobnail$";

    /// <summary>The camera stands still and a wall stops Hob, so where he ends up does not depend on timing.</summary>
    const string Yard = """
        extends = "meadow"
        omit = ["Camera"]
        grid.rows = '''
        ..........#...........
        ..........#...........
        .......H..#...........
        ######################
        ######################
        ######################
        '''
        [[object]]
        at = [8.8, 5]
        tag = "MainCamera"
        Camera = {}
        """;

    /// <summary>
    /// A quarter of 1280 by 720 is 320 by 180, the size of the small window.
    /// </summary>
    const float Small = 0.25f;

    [Fact]
    public void Keys_and_mouse_play_the_game_in_a_window_of_any_shape()
    {
        // All three runs last 240 ticks, so whatever moves with time stands alike in them and they
        // differ by Hob's place and the pause alone.
        var (start, atWall, paused) = (
            Play.Toml(Yard).Run("240"),
            Play.Toml(Yard).Run("120 right, 120"),
            Play.Toml(Yard).Run("120 right, 60, 1 pause, 59")
        );
        var (seenAtStart, seenAtWall, seenPaused) = (Shot.Of(start), Shot.Of(atWall), Shot.Of(paused));
        using var launch = new Launch(Yard);
        launch.Until(() => launch.Look().Shows(seenAtStart, ratherThan: seenAtWall));

        launch.Do($"{Window} windowfocus --sync");
        // Two seconds are about the 120 ticks of the headless run; the wall takes up any
        // difference.
        launch.Do("keydown d sleep 2 keyup d");
        launch.Until(() => launch.Look().Shows(seenAtWall, ratherThan: seenAtStart));

        // Far shorter than a frame.
        launch.Do("key --delay 0 Escape");
        launch.Until(() => launch.Look().Shows(seenPaused, ratherThan: seenAtWall));
        launch.Do("key --delay 0 Return");
        launch.Until(() => launch.Look().Shows(seenAtWall, ratherThan: seenPaused));

        // Half the size, between bars that are 100 pixels high.
        var (small, smallPaused) = (Shot.Of(atWall, 0.5f), Shot.Of(paused, 0.5f));
        launch.Do($"{Window} windowmove 0 0 windowsize 640 560");
        // The window was moved to the display's corner, so places in the window are places in the
        // shot.
        launch.Until(() => launch.Look().Part(0, 100, 640, 360).Shows(small, ratherThan: smallPaused));
        Assert.All(
            launch.Look().Part(0, 0, 640, 100).Pixels.Distinct(),
            bar => Assert.Equal(0, Shot.Distance(bar, SKColors.Black))
        );

        var pause = atWall.Named("ButtonPause")[0].Position;
        // Positions count from the middle of a 1280 by 720 screen with y upwards, and the middle
        // of this window is (320, 280). A button at (600, 320) would be clicked at (620, 120).
        // Whole numbers keep a decimal sign out of the command.
        launch.Do($"mousemove {320 + pause.X / 2:0} {280 - pause.Y / 2:0} click --delay 0 1");
        launch.Until(() => launch.Look().Part(0, 100, 640, 360).Shows(smallPaused, ratherThan: small));

        launch.EndGame();
        Assert.Equal("", launch.Game.StandardError.ReadToEnd());
        Assert.Contains("\"Lifes\"", File.ReadAllText(launch.Profile));
    }

    [Fact]
    public void A_new_player_is_in_the_first_level_after_pressing_Enter_twice()
    {
        var game = Play.Scene(HobnailGame.FirstScene);
        // Run goes on from where the game stands, so these shots must be taken in this order.
        var menu = Shot.Of(game.Run("60"));
        var map = Shot.Of(game.Run("1 confirm, 60"));
        var level = Shot.Of(game.Run("1 confirm, 120"));
        var paused = Shot.Of(game.Run("1 pause, 60"));
        using var launch = new Launch(scene: null);
        launch.Do($"{Window} windowfocus");
        launch.Until(() => launch.Look().Shows(menu, ratherThan: map));

        launch.Do("key Return");
        launch.Until(() => launch.Look().Shows(map, ratherThan: menu));
        launch.Do("key Return");
        launch.Until(() => launch.Look().Shows(level, ratherThan: map));
        launch.Do("key Escape");
        launch.Until(() => launch.Look().Shows(paused, ratherThan: level));

        launch.EndGame();
        Assert.Equal("", launch.Game.StandardError.ReadToEnd());
        Assert.Contains("\"NameLeverPlaying\": \"1-1\"", File.ReadAllText(launch.Profile));
    }

    [Fact]
    public void A_scene_begun_in_a_small_window_is_as_sharp_as_any_once_the_window_is_made_large()
    {
        var game = Play.Scene(HobnailGame.FirstScene);
        // The second shot draws the same moment again in a smaller size, as no tick passes between
        // them.
        var (menu, smallMenu) = (Shot.Of(game.Run("60")), Shot.Of(game, Small));
        game.Run("1 confirm, 60");
        var (map, smallMap) = (Shot.Of(game), Shot.Of(game, Small));
        using var launch = new Launch(scene: null);
        launch.Do($"{Window} windowfocus");
        launch.Until(() => launch.Look().Shows(menu, ratherThan: map));

        launch.Do($"{Window} windowmove 0 0 windowsize 320 180");
        launch.Until(() => launch.Look().Part(0, 0, 320, 180).Shows(smallMenu, ratherThan: smallMap));
        // The map has to begin while the window is small, or the last wait would prove nothing.
        launch.Do("key Return");
        launch.Until(() => launch.Look().Part(0, 0, 320, 180).Shows(smallMap, ratherThan: smallMenu));
        launch.Do($"{Window} windowsize 1280 720");
        // A picture drawn small and stretched by 4 is also 1280 by 720, and the screen must be
        // nearer to the sharp one.
        launch.Until(() => launch.Look().Shows(map, ratherThan: smallMap.Enlarged(4)));
        launch.EndGame();
    }

    [Fact]
    public void The_tune_reaches_the_audio_device()
    {
        // Counted in bytes, as file lengths are; each sample takes two.
        const int Second = Mixer.SampleRate * Mixer.Channels * sizeof(short);
        using var launch = new Launch(Yard);

        launch.Until(() => File.Exists(launch.Recording) && Peak() > short.MaxValue / 20);

        int Peak()
        {
            // The game is still writing the recording, so the file must be opened for sharing.
            using var file = new FileStream(launch.Recording, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // With two seconds written, the last one starts well behind the file's header, which
            // would otherwise be read as sound.
            if (file.Length < 2 * Second)
                return 0;
            var lastSecond = new short[Second / sizeof(short)];
            // Samples start at even places, and the length may be odd while the game writes:
            // 200001 becomes 200000.
            file.Position = (file.Length - Second) & ~1;
            file.ReadExactly(MemoryMarshal.AsBytes(lastSecond.AsSpan()));
            return lastSecond.Max();
        }
    }

    [Fact]
    public void Without_an_audio_device_the_game_is_played_in_silence()
    {
        var (level, nothing) = (Shot.Of(Play.Toml(Yard).Run("120")), Shot.Of(_ => { }));
        // Changes are set after the usual variables, so this one replaces the wave driver.
        using var launch = new Launch(Yard, ("ALSOFT_DRIVERS", "none"));

        launch.Until(() => launch.Look().Shows(level, ratherThan: nothing));
    }

    [Theory]
    [InlineData(Yard, "", "Hobnail needs a display")]
    [InlineData("extends = 'medow'", null, "scene.toml:1: unknown scene \"medow\"; did you mean \"meadow\"?")]
    public void What_keeps_it_from_starting_is_said_in_one_line(string scene, string? display, string reason)
    {
        using var launch = new Launch(scene, display is null ? [] : [("DISPLAY", display)]);

        // Until fails when it finds the game ended, but it asks the condition first, so waiting
        // for the exit inside the condition lets an expected end pass.
        launch.Until(() => launch.Game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(1, launch.Game.ExitCode);
        Assert.Contains(reason, Assert.Single(launch.Game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }
}
