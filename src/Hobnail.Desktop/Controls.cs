/*
 * Turns SDL events into the state held by Devices. Handle takes events in the order they happened
 * and sorts them by kind: keys and pad buttons go to Set, stick axes through Tilt, and mouse
 * events to Point. Keys and buttons share one table of bindings and one set of held inputs, from
 * which the held controls are worked out anew at each change.
 */
using System.Numerics;
using Hobnail.Desktop.Native;
using Hobnail.Engine.Input;

namespace Hobnail.Desktop;

/// <summary>
/// Tells the game what keyboard, gamepad and mouse do. It takes events one by one, since polling would miss a press
/// that begins and ends within a frame.
/// </summary>
sealed class Controls(Devices devices)
{
    const float DeadZone = 0.3f;

    /// <summary>A stick pushed to a corner reaches about this far on each axis, and must count as pushed fully.</summary>
    const float FullTilt = 0.7f;
    const float PinchPerNotch = 1.15f;

    /// <summary>
    /// Keys are boxed enums, which are equal only if type and value both match, so a Key and a
    /// PadButton with the same number stay apart. An input may stand in one row only, as a
    /// duplicate makes ToDictionary throw; one that means two controls gets them combined, as South
    /// does.
    /// </summary>
    static readonly Dictionary<Enum, Control> Bindings = new (Control Control, Enum[] Inputs)[]
    {
        (Control.Left, [Key.Left, Key.A, PadButton.Left]),
        (Control.Right, [Key.Right, Key.D, PadButton.Right]),
        (Control.Up, [Key.Up, Key.W, PadButton.Up]),
        (Control.Down, [Key.Down, Key.S, PadButton.Down]),
        (Control.Jump, [Key.Space, Key.Z]),
        (Control.Jump | Control.Confirm, [PadButton.South]),
        (Control.Fire, [Key.X, Key.LeftCtrl, Key.RightCtrl, PadButton.West]),
        (
            Control.Fire2,
            [Key.C, Key.LeftShift, Key.RightShift, PadButton.East, PadButton.North, PadButton.RightShoulder]
        ),
        (Control.Pause, [Key.Escape, Key.P, PadButton.Start]),
        (Control.Confirm, [Key.Enter, Key.KeypadEnter]),
    }
        .SelectMany(row => row.Inputs, (row, input) => (input, row.Control))
        .ToDictionary();

    readonly HashSet<Enum> _held = [];

    public void Handle(in SdlEvent happened, Letterbox picture)
    {
        switch (happened.Kind)
        {
            case SdlEventKind.KeyDown or SdlEventKind.KeyUp:
                Set(happened.Key, happened.Kind == SdlEventKind.KeyDown);
                break;
            case SdlEventKind.PadDown or SdlEventKind.PadUp:
                Set(happened.PadButton, happened.Kind == SdlEventKind.PadDown);
                break;
            case SdlEventKind.PadAxis when happened.PadAxis == PadAxis.LeftX:
                devices.Stick = devices.Stick with { X = Tilt(happened.PadTilt) };
                break;
            case SdlEventKind.PadAxis when happened.PadAxis == PadAxis.LeftY:
                // SDL counts downwards as positive, so the sign is turned to make up positive.
                devices.Stick = devices.Stick with { Y = Tilt(-happened.PadTilt) };
                break;
            case SdlEventKind.PadRemoved:
                // Whatever the pad still held must be let go here, or the game would go on seeing
                // it pressed. Held keys are left as they are.
                devices.Stick = Vector2.Zero;
                foreach (var button in Enum.GetValues<PadButton>())
                    Set(button, false);
                break;
            case SdlEventKind.MouseMove or SdlEventKind.MouseDown or SdlEventKind.MouseUp:
                Point(happened, picture);
                break;
            case SdlEventKind.Wheel:
                // Notches multiply: two give about 1.32, and one backwards gives about 0.87.
                devices.Pinch(MathF.Pow(PinchPerNotch, happened.WheelNotches));
                break;
        }
    }

    /// <summary>
    /// Maps the range between dead zone and full tilt onto 0 to 1 and keeps the sign. Half a push
    /// gives (0.5 - 0.3) / 0.4 = 0.5, while anything under 0.3 gives 0. The int parameter leaves
    /// room for the absolute value of -32768.
    /// </summary>
    static float Tilt(int raw) =>
        Math.Sign(raw) * Math.Clamp((Math.Abs(raw) / (float)short.MaxValue - DeadZone) / (FullTilt - DeadZone), 0, 1);

    /// <summary>A control stays held for as long as any of its keys is.</summary>
    void Set(Enum input, bool down)
    {
        // Add and Remove return false when nothing changes, so key repeats and stray releases
        // don't reach the devices.
        if (Bindings.ContainsKey(input) && (down ? _held.Add(input) : _held.Remove(input)))
            devices.Hold(_held.Aggregate(Control.None, (all, held) => all | Bindings[held]));
    }

    void Point(in SdlEvent happened, Letterbox picture)
    {
        // The pointer is moved first, so that a press or release counts at its own position.
        devices.Pointer = picture.ToScreen(happened.MouseX, happened.MouseY);
        if (happened is { Kind: SdlEventKind.MouseDown, MouseButton: SdlEvent.LeftMouseButton })
            devices.PointerDown();
        else if (happened is { Kind: SdlEventKind.MouseUp, MouseButton: SdlEvent.LeftMouseButton })
            devices.PointerUp();
    }
}
