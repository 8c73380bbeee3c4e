using System.Numerics;

namespace Hobnail.Engine.Input;

/// <summary>What a finger has done since the last tick.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>A finger on the screen, in canvas units, with its movement since the last tick.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
