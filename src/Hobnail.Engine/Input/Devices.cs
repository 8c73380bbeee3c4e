using System.Numerics;

namespace Hobnail.Engine.Input;

/// <summary>Gathers what keys, stick and pointer do between two ticks, and loses none of it.</summary>
public sealed class Devices
{
    /// <summary>Half the distance between the two fingers that stand in for a wheel.</summary>
    static readonly Vector2 PinchReach = new(100, 0);

    readonly List<Touch> _touches = [];
    readonly Queue<(bool Down, Vector2 At)> _clicks = [];
    Control _held;
    Control _pressed;
    Vector2? _finger;
    float _pinch = 1;

    /// <summary>An analogue stick, from −1 to 1 on each axis, with its dead zone already taken out.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>Where the pointer is on the canvas.</summary>
    public Vector2 Pointer { get; set; }

    internal Buttons Keys { get; private set; }
    internal IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Holds exactly these controls from now on.</summary>
    public void Hold(Control controls) => (_pressed, _held) = (_pressed | (controls & ~_held), controls);

    public void PointerDown() => _clicks.Enqueue((true, Pointer));

    public void PointerUp() => _clicks.Enqueue((false, Pointer));

    /// <summary>Spreads two fingers to so many times their distance.</summary>
    public void Pinch(float factor) => _pinch *= factor;

    internal void Latch()
    {
        Keys = Keys.Next(_held, _pressed);
        _pressed = Control.None;

        _touches.Clear();
        if (FollowFinger() is { } touch)
            _touches.Add(touch);
        else if (_pinch != 1)
            foreach (var side in (ReadOnlySpan<Vector2>)[-PinchReach, PinchReach])
                _touches.Add(new(Pointer + side * _pinch, side * (_pinch - 1), TouchPhase.Moved));
        _pinch = 1;
    }

    /// <summary>One change a tick, so that even the shortest click both begins and ends.</summary>
    Touch? FollowFinger()
    {
        while (_clicks.TryDequeue(out var click))
            if (click.Down != _finger.HasValue)
            {
                var delta = click.At - (_finger ?? click.At);
                _finger = click.Down ? click.At : null;
                return new(click.At, delta, click.Down ? TouchPhase.Began : TouchPhase.Ended);
            }

        if (_finger is not { } before)
            return null;
        _finger = Pointer;
        return new(Pointer, Pointer - before, Pointer == before ? TouchPhase.Resting : TouchPhase.Moved);
    }
}
