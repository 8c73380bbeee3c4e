using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;

namespace Hobnail.Engine.Ui;

/// <summary>Turns the arrow keys and the gamepad's stick into single steps, which repeat while one is held.</summary>
sealed class Arrows
{
    public const Control All = Control.Left | Control.Right | Control.Up | Control.Down;

    const float StickThreshold = 0.6f;
    const int FirstRepeatTicks = 24;
    const int RepeatTicks = 7;

    Control _tilted;
    Control _repeating;
    int _ticksToRepeat;

    public static Vector2 Direction(Control arrow) =>
        arrow switch
        {
            Control.Left => Maths.Left,
            Control.Right => Maths.Right,
            Control.Up => Maths.Up,
            _ => Maths.Down,
        };

    /// <summary>The one arrow that steps in this tick, if any.</summary>
    public Control Read(Devices devices)
    {
        var tilted =
            Tilt(devices.Stick.X, Control.Left, Control.Right) | Tilt(devices.Stick.Y, Control.Down, Control.Up);
        var fresh = (devices.Keys.WentDown & All) | (tilted & ~_tilted);
        _tilted = tilted;
        if (fresh != Control.None)
        {
            _ticksToRepeat = FirstRepeatTicks;
            return _repeating = fresh & (Control)(-(int)fresh);
        }

        _repeating &= devices.Keys.Held | tilted;
        if (--_ticksToRepeat > 0)
            return Control.None;
        _ticksToRepeat = RepeatTicks;
        return _repeating;
    }

    /// <summary>An arrow that is held now does not step again until it is pressed anew.</summary>
    public void StopRepeating() => _repeating = Control.None;

    static Control Tilt(float axis, Control negative, Control positive) =>
        axis > StickThreshold ? positive
        : axis < -StickThreshold ? negative
        : Control.None;
}
