using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Hobnail.Desktop.Tests.Kit;

/// <summary>The real program on a virtual display of its own, with its sound going to a file.</summary>
sealed class Launch : IDisposable
{
    public static readonly string GameFolder = typeof(Launch)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(note => note.Key == nameof(GameFolder))
        .Value!;

    /// <summary>The one just built, unless HOBNAIL_PROGRAM names a published one.</summary>
    static readonly string[] Program = Environment.GetEnvironmentVariable("HOBNAIL_PROGRAM") is { } published
        ? [published]
        : ["dotnet", Path.Combine(GameFolder, "Hobnail.dll")];

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly ScratchFolder _folder = new();
    readonly Process _screen;
    readonly string _display;

    /// <param name="scene">The text of a scene to begin in; without one, the game begins as it does for a player.</param>
    /// <param name="changes">Environment variables to set besides the usual ones.</param>
    public Launch(string? scene, params (string Name, string Value)[] changes)
    {
        _screen = Start(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", _folder.Root],
            []
        );
        _display = $":{_screen.StandardOutput.ReadLine()}";
        _folder.Write("scene.toml", scene ?? "");
        string[] arguments = scene is null ? [] : [_folder.PathOf("scene.toml")];
        _folder.Write("audio.conf", $"sample-type = int16\n[wave]\nfile = {Recording}\n");
        Game = Start(
            Program[0],
            [.. Program[1..], .. arguments],
            [
                ("DISPLAY", _display),
                ("WAYLAND_DISPLAY", ""),
                ("XDG_DATA_HOME", _folder.Root),
                ("ALSOFT_DRIVERS", "wave"),
                ("ALSOFT_CONF", _folder.PathOf("audio.conf")),
                .. changes,
            ]
        );
    }

    public Process Game { get; }
    public string Recording => _folder.PathOf("heard.wav");
    public string Profile => _folder.PathOf("Hobnail/profile.json");

    /// <summary>Runs xdotool: "key Escape", "mousemove 10 20 click 1".</summary>
    public void Do(string commands)
    {
        using var tool = Start("xdotool", commands.Split(' '), [("DISPLAY", _display)]);
        Assert.True(tool.WaitForExit(Patience) && tool.ExitCode == 0, $"xdotool {commands} failed");
    }

    /// <summary>The whole display, which Xvfb keeps in a file: a header, a palette, then the pixels.</summary>
    public Shot Look()
    {
        var dump = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        var (header, width, height, palette) = (Field(0), Field(4), Field(5), 12 * Field(19));
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(header + palette + 4 * i));
        return new(width, height, pixels);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    public void Until(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(50))
        {
            if (Game.HasExited)
                Assert.Fail($"The game ended: {Game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < Patience, $"Still not so: {what}");
        }
    }

    public void EndGame() => Terminate(Game);

    public void Dispose()
    {
        Terminate(Game);
        Terminate(_screen);
        _folder.Dispose();
    }

    /// <summary>Asks before it kills, so that Xvfb takes its socket away.</summary>
    static void Terminate(Process process)
    {
        if (!process.HasExited)
            Start("sh", ["-c", $"kill {process.Id}"], []).WaitForExit();
        if (!process.WaitForExit(Patience))
            process.Kill();
    }

    static Process Start(string program, string[] arguments, (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
