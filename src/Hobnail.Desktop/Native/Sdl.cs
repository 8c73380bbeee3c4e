/*
 * Calls SDL directly for the display check, full screen, the refresh rate, the window icon and a
 * watch on events. The public methods wrap the private imports and turn SDL's status codes and
 * flags into plain answers. NativeLibraries.Locate has to run before the first call, since it maps
 * the library name to the file that each system uses.
 */
using System.Runtime.InteropServices;

namespace Hobnail.Desktop.Native;

/// <summary>The little that the game needs of the window system beyond what MonoGame passes on.</summary>
static unsafe class Sdl
{
    const string Library = NativeLibraries.Sdl;
    const uint Video = 0x20;
    const uint FullScreenDesktop = 0x1001;
    const uint RgbaBytes = 0x16762004;

    /// <summary>
    /// The event is a reference into SDL's own memory, so it must be copied if it is to outlast the
    /// call.
    /// </summary>
    public delegate int EventWatch(nint context, in SdlEvent happened);

    /// <summary>Without a display SDL does not fail, but draws where nobody sees it.</summary>
    public static bool HasDisplay()
    {
        // Trying Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint("SDL_VIDEODRIVER", "x11");
        // This starts the video system and with it picks the driver, so the hint has to be set
        // before.
        return SDL_InitSubSystem(Video) == 0
            && Marshal.PtrToStringUTF8(SDL_GetCurrentVideoDriver()) is not ("offscreen" or "dummy");
    }

    /// <summary>
    /// Inverting the flags leaves both full-screen bits set for a window that has neither, and 0,
    /// which means windowed, for one that has both.
    /// </summary>
    public static void ToggleFullScreen(nint window) =>
        SDL_SetWindowFullscreen(window, ~SDL_GetWindowFlags(window) & FullScreenDesktop);

    /// <summary>In hertz, or 0 if the display does not tell.</summary>
    public static int RefreshRate(nint window) =>
        SDL_GetDesktopDisplayMode(SDL_GetWindowDisplayIndex(window), out var mode) == 0 ? mode.RefreshRate : 0;

    /// <summary>
    /// SDL is told only the side, so the span must hold side * side * 4 bytes.
    /// </summary>
    public static void SetIcon(nint window, ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            // The surface borrows the pixels rather than copying them, so they stay pinned until
            // it is freed.
            var surface = SDL_CreateRGBSurfaceWithFormatFrom(pixels, side, side, 32, side * 4, RgbaBytes);
            SDL_SetWindowIcon(window, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>The caller keeps the delegate alive.</summary>
    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static extern void AddEventWatch(EventWatch watch, nint context = 0);

    /// <summary>
    /// SDL finds the watch by its function and context, so both must be the ones that were added.
    /// </summary>
    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint context = 0);

    [DllImport(Library)]
    static extern int SDL_SetHint(string name, string value);

    [DllImport(Library)]
    static extern int SDL_InitSubSystem(uint systems);

    /// <summary>
    /// The string belongs to SDL, so it comes back as a bare pointer that the marshaller will not
    /// free.
    /// </summary>
    [DllImport(Library)]
    static extern nint SDL_GetCurrentVideoDriver();

    [DllImport(Library)]
    static extern uint SDL_GetWindowFlags(nint window);

    [DllImport(Library)]
    static extern int SDL_SetWindowFullscreen(nint window, uint flags);

    [DllImport(Library)]
    static extern int SDL_GetWindowDisplayIndex(nint window);

    [DllImport(Library)]
    static extern int SDL_GetDesktopDisplayMode(int display, out DisplayMode mode);

    [DllImport(Library)]
    static extern nint SDL_CreateRGBSurfaceWithFormatFrom(
        byte* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [DllImport(Library)]
    static extern void SDL_SetWindowIcon(nint window, nint surface);

    [DllImport(Library)]
    static extern void SDL_FreeSurface(nint surface);

    /// <summary>
    /// SDL fills this in, so the order and sizes of the fields must stay as they are.
    /// </summary>
    readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint Driver);
}
