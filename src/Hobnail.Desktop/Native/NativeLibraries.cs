using System.Runtime.InteropServices;

namespace Hobnail.Desktop.Native;

/// <summary>Finds the native libraries that come with MonoGame, which each system names in its own way.</summary>
static class NativeLibraries
{
    public const string Sdl = "SDL2";
    public const string OpenAl = "openal";

    public static void Locate() =>
        NativeLibrary.SetDllImportResolver(
            typeof(NativeLibraries).Assembly,
            (name, assembly, where) => NativeLibrary.TryLoad(FileOf(name), assembly, where, out var handle) ? handle : 0
        );

    static string FileOf(string library) =>
        library != Sdl || OperatingSystem.IsWindows() ? library
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";
}
