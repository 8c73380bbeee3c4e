namespace Hobnail.Engine.Input;

/// <summary>What keys and gamepad buttons stand for.</summary>
[Flags]
public enum Control
{
    None = 0,
    Left = 1 << 0,
    Right = 1 << 1,
    Up = 1 << 2,
    Down = 1 << 3,
    Jump = 1 << 4,
    Fire = 1 << 5,
    Fire2 = 1 << 6,
    Pause = 1 << 7,

    /// <summary>Presses the focused button of a panel or dialog.</summary>
    Confirm = 1 << 8,
}

/// <summary>The state of all controls in one tick.</summary>
public readonly record struct Buttons(Control Held, Control WentDown, Control WentUp)
{
    /// <param name="pressed">Pressed since the last tick: these count as held for a tick, however soon they were let go.</param>
    public Buttons Next(Control held, Control pressed) =>
        new(held | pressed, pressed | (held & ~Held), Held & (pressed | ~held));
}
