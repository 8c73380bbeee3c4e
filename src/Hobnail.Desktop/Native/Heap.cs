using System.Runtime.InteropServices;

namespace Hobnail.Desktop.Native;

/// <summary>How the C library's allocator keeps what is freed, which the graphics driver's textures pass through.</summary>
static class Heap
{
    /// <summary>Blocks from this size up are mapped on their own and go straight back to the system when freed.</summary>
    const int OwnMappingFrom = 128 << 10;

    const int MmapThreshold = -3;

    /// <summary>
    /// Left alone, the allocator raises that threshold to the size of each large block that is freed, so that the
    /// textures of every scene that was left stay in the heap. Called before the driver is loaded, so that all of its
    /// blocks are placed this way.
    /// </summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, OwnMappingFrom);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one, which keeps to its own ways.
        }
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int option, int value);
}
