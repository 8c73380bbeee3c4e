using System.Numerics;

namespace Hobnail.Engine.Input;

/// <summary>The stick, the buttons and the touches as the game sees them in this tick.</summary>
public sealed class VirtualInput
{
    Buttons _buttons;
    Vector2 _stick;

    /// <summary>From −1 to 1, and exactly 0 at rest.</summary>
    public float Horizontal => Axis(Control.Left, Control.Right, _stick.X);
    public float Vertical => Axis(Control.Down, Control.Up, _stick.Y);
    public IReadOnlyList<Touch> Touches { get; private set; } = [];

    public bool IsHeld(Control control) => (_buttons.Held & control) != 0;

    /// <summary>True for exactly one tick of each press.</summary>
    public bool WentDown(Control control) => (_buttons.WentDown & control) != 0;

    public bool WentUp(Control control) => (_buttons.WentUp & control) != 0;

    internal void Set(Control held, Control pressed, Vector2 stick, IReadOnlyList<Touch> touches) =>
        (_buttons, _stick, Touches) = (_buttons.Next(held, pressed), stick, touches);

    float Axis(Control negative, Control positive, float analogue) =>
        Math.Clamp((IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0) + analogue, -1, 1);
}
