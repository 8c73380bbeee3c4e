/*
 * Binds the OpenAL functions that play a queue of sample buffers through a source. A device is
 * opened first, then a context is created on it and made current, because the calls that begin
 * with al act on the current context. The library name goes through the resolver that
 * NativeLibraries.Locate installs.
 */
using System.Runtime.InteropServices;

namespace Hobnail.Desktop.Native;

/// <summary>The calls that it takes to stream sound.</summary>
// csharpier-ignore
static class OpenAl
{
    public const int Frequency = 0x1007;
    public const int SourceState = 0x1010;
    public const int Playing = 0x1012;
    public const int BuffersProcessed = 0x1016;
    public const int DirectChannels = 0x1033;
    public const int Stereo16 = 0x1103;

    const string Library = NativeLibraries.OpenAl;

    [DllImport(Library)]
    public static extern nint alcOpenDevice(nint name);

    [DllImport(Library)]
    public static extern byte alcCloseDevice(nint device);

    /// <summary>
    /// The attributes are pairs of a name and a value, such as Frequency and a rate, closed by a
    /// zero.
    /// </summary>
    [DllImport(Library)]
    public static extern nint alcCreateContext(nint device, int[] attributes);

    [DllImport(Library)]
    public static extern byte alcMakeContextCurrent(nint context);

    [DllImport(Library)]
    public static extern void alcDestroyContext(nint context);

    [DllImport(Library)]
    public static extern void alGenSources(int count, out uint source);

    [DllImport(Library)]
    public static extern void alDeleteSources(int count, in uint source);

    [DllImport(Library)]
    public static extern void alGenBuffers(int count, [Out] uint[] buffers);

    [DllImport(Library)]
    public static extern void alDeleteBuffers(int count, uint[] buffers);

    /// <summary>
    /// The size counts bytes, not samples: 1024 Stereo16 frames are 2048 shorts, so 4096 bytes.
    /// </summary>
    [DllImport(Library)]
    public static extern void alBufferData(uint buffer, int format, short[] samples, int bytes, int rate);

    [DllImport(Library)]
    public static extern void alSourcei(uint source, int property, int value);

    [DllImport(Library)]
    public static extern void alGetSourcei(uint source, int property, out int value);

    [DllImport(Library)]
    public static extern void alSourcePlay(uint source);

    [DllImport(Library)]
    public static extern void alSourceQueueBuffers(uint source, int count, in uint buffer);

    /// <summary>
    /// Only buffers that have finished playing can be taken off, and BuffersProcessed tells how
    /// many there are.
    /// </summary>
    [DllImport(Library)]
    public static extern void alSourceUnqueueBuffers(uint source, int count, out uint buffer);
}
