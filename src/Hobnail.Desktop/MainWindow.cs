using Hobnail.Desktop.Drawing;
using Hobnail.Desktop.Native;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Microsoft.Xna.Framework;

namespace Hobnail.Desktop;

/// <summary>The window, and the loop that ticks a world and shows it.</summary>
sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    public static readonly string Atlases = Path.Combine(AppContext.BaseDirectory, "atlases");

    readonly World _world;
    readonly Task _started;
    readonly Controls _controls;
    readonly Sdl.EventWatch _watch;
    readonly Metronome _metronome = new();
    readonly FrameLimiter _limiter = new();
    readonly TextureCache _textures = new(Atlases);
    QuadRenderer _renderer = null!;
    DrawList _list = null!;
    string? _sceneName;
    bool _fullScreenAsked;

    /// <summary>The scene of the last frame shown.</summary>
    Scene? _shown;

    /// <summary>The display pixels to a canvas unit that the shown pages were unpacked for.</summary>
    float _preparedScale;

    /// <param name="started">Ends when the world has its first scene, which loads while the window opens.</param>
    public MainWindow(World world, Task started)
    {
        var (width, height) = ((int)Camera.ScreenSize.X, (int)Camera.ScreenSize.Y);
        (_world, _controls, _watch) = (world, new(world.Devices), Watch);
        // The first frame is worked out as soon as there is a scene, so that its pages unpack while the window opens.
        _started = started.ContinueWith(
            loaded =>
            {
                loaded.GetAwaiter().GetResult();
                world.Tick();
                _textures.Prepare(world, _preparedScale = Letterbox.In(width, height).Scale.Y);
            },
            TaskScheduler.Default
        );
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
        };
        (IsFixedTimeStep, IsMouseVisible, InactiveSleepTime) = (false, true, TimeSpan.Zero);
        (Window.Title, Window.AllowUserResizing) = ("Hobnail", true);
    }

    public FrameMeter? Meter { get; init; }

    Letterbox Letterbox =>
        Letterbox.In(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        );

    protected override void LoadContent()
    {
        _textures.Device = GraphicsDevice;
        _renderer = new(GraphicsDevice, _textures);
        _list = new(picture => _textures.RegionOf(picture).Bounds);
        WindowIcon.Set(Window.Handle, _world.Content, Atlases);
        _started.GetAwaiter().GetResult();
        Sdl.AddEventWatch(_watch);
    }

    protected override void UnloadContent()
    {
        Sdl.RemoveEventWatch(_watch);
        _renderer.Dispose();
        _textures.Clear();
    }

    protected override void Update(GameTime time)
    {
        if (_fullScreenAsked)
            Sdl.ToggleFullScreen(Window.Handle);
        _fullScreenAsked = false;

        for (var due = _metronome.TicksDue(time.ElapsedGameTime); due > 0 || _world.Scene.Age == 0; due--)
            _world.Tick();
        if (_world.Host.QuitRequested)
            Exit();
        if (_world.Scene.Name != (_sceneName ??= _world.Scene.Name))
            ForgetLastScene();
        else if (Letterbox.Scale.Y != _preparedScale)
            PreparePages();
    }

    protected override void Draw(GameTime time)
    {
        _list.Clear(Camera.ScreenSize);
        // A scene's first tick puts things in their places, so there is nothing before it to come from.
        new View(_world, _world.Scene.Age > 1 ? _metronome.Blend : 1).Draw(_list);
        _renderer.Draw(_list, Letterbox);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        Meter?.Shown(_world.Scene);
        // What a scene's build, and the scene before it, left behind goes once the new scene is on screen, in the time
        // that the frame would otherwise spend waiting, so that nobody waits for it.
        if (_world.Scene != _shown)
            GiveMemoryBack();
        _shown = _world.Scene;
        _limiter.Wait(Math.Max(Sdl.RefreshRate(Window.Handle), Clock.TicksPerSecond));
    }

    void ForgetLastScene()
    {
        _sceneName = _world.Scene.Name;
        PreparePages();
    }

    void PreparePages() => _textures.Prepare(_world, _preparedScale = Letterbox.Scale.Y);

    static void GiveMemoryBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    int Watch(nint context, in SdlEvent happened)
    {
        _fullScreenAsked |= happened is { Kind: SdlEventKind.KeyDown, Key: Key.F11, Repeats: 0 };
        _controls.Handle(happened, Letterbox);
        return 0;
    }
}
