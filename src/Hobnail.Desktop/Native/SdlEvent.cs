using System.Runtime.InteropServices;

namespace Hobnail.Desktop.Native;

/// <summary>The events that the game heeds, by their codes.</summary>
enum SdlEventKind
{
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    PadAxis = 0x650,
    PadDown = 0x651,
    PadUp = 0x652,
    PadRemoved = 0x654,
}

/// <summary>Keys by what is written on them. A letter's code is its lower-case character.</summary>
enum Key
{
    Enter = '\r',
    Escape = 27,
    Space = ' ',
    A = 'a',
    C = 'c',
    D = 'd',
    P = 'p',
    S = 's',
    W = 'w',
    X = 'x',
    Z = 'z',
    F11 = 0x40000044,
    Right = 0x4000004f,
    Left = 0x40000050,
    Down = 0x40000051,
    Up = 0x40000052,
    KeypadEnter = 0x40000058,
    LeftCtrl = 0x400000e0,
    LeftShift = 0x400000e1,
    RightCtrl = 0x400000e4,
    RightShift = 0x400000e5,
}

/// <summary>A gamepad's buttons; the four under the right thumb go by where they lie.</summary>
enum PadButton : byte
{
    South = 0,
    East = 1,
    West = 2,
    North = 3,
    Start = 6,
    RightShoulder = 10,
    Up = 11,
    Down = 12,
    Left = 13,
    Right = 14,
}

enum PadAxis : byte
{
    LeftX,
    LeftY,
}

/// <summary>An event as SDL lays it out. The fields overlap; which of them mean anything depends on its kind.</summary>
// csharpier-ignore
[StructLayout(LayoutKind.Explicit, Size = 56)]
struct SdlEvent
{
    public const byte LeftMouseButton = 1;

    [FieldOffset(0)]
    public SdlEventKind Kind;

    [FieldOffset(13)]
    public byte Repeats;

    [FieldOffset(20)]
    public Key Key;

    [FieldOffset(16)]
    public byte MouseButton;

    [FieldOffset(20)]
    public int MouseX;

    [FieldOffset(24)]
    public int MouseY;

    [FieldOffset(32)]
    public float WheelNotches;

    [FieldOffset(12)]
    public PadButton PadButton;

    [FieldOffset(12)]
    public PadAxis PadAxis;

    [FieldOffset(16)]
    public short PadTilt;
}
