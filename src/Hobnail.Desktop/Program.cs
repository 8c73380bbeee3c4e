/*
 * Runs the game in a window, or one of two checks without one, and returns the exit code. The
 * checks come first and return before any native library is set up. For the window, the heap
 * setting and the library resolver come before the first call into SDL, which is the display
 * check.
 */
using Hobnail.Desktop;
using Hobnail.Desktop.Native;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Storage;
using Hobnail.Game;
using Microsoft.Xna.Framework.Graphics;

// Hobnail [SCENE] [--stats]; without a window, Hobnail --rehearse ROUTES or Hobnail --soak ROUTES TICKS [SEED]
const string Stats = "--stats";
var firstScene = args.FirstOrDefault(word => word != Stats) ?? HobnailGame.FirstScene;

if (args is ["--rehearse", var routes])
    return new Rehearsal(new(ContentLibrary.Locate()), MainWindow.Atlases, Console.Out).Run(routes);
if (args is ["--soak", .. var soak])
    return SoakRun.Run(new(ContentLibrary.Locate()), soak, Console.Out, Console.Error);

Heap.GiveBackLargeBlocks();
NativeLibraries.Locate();
if (!Sdl.HasDisplay())
    return Fail("Hobnail needs a display, and none could be opened.");

try
{
    var host = new DesktopHost(Console.Error);
    var mixer = new Mixer();
    var data = Environment.GetFolderPath(
        Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify
    );
    var world = new World(new(ContentLibrary.Locate()), HobnailGame.Vocabulary)
    {
        Seed = Random.Shared.Next(),
        Store = new ProfileFolder(Path.Combine(data, "Hobnail"), host.LogError).Open(),
        Host = host,
        Mixer = mixer,
    };
    // The scene loads while the window is made. MainWindow waits for this task, so a
    // ContentException thrown in it comes out of Run and is caught below.
    var started = Task.Run(() => world.Start(SceneFile.Open(world.Content, firstScene)));

    using var speakers = new Speakers(mixer);
    // Disposal runs in reverse, so the window goes before the speakers.
    using var window = new MainWindow(world, started) { Meter = args.Contains(Stats) ? new() : null };
    window.Run();
    return 0;
}
catch (ContentException mistake)
{
    return Fail(mistake.Message);
}
catch (NoSuitableGraphicsDeviceException trouble)
{
    return Fail($"Hobnail needs OpenGL, which could not be started: {trouble.GetBaseException().Message}");
}

static int Fail(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
