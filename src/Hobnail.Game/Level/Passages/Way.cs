/*
 * Names the directions that passages and pipes work with, and derives from each its vector, its
 * reverse and whether it is sideways.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;

namespace Hobnail.Game.Level.Passages;

/// <summary>A direction in the level.</summary>
public enum Way
{
    None,
    Up,
    Down,
    Left,
    Right,
}

public static class Ways
{
    extension(Way way)
    {
        // None gives the zero vector, so a force scaled from it pushes nowhere.
        public Vector2 Direction =>
            way switch
            {
                Way.Up => Maths.Up,
                Way.Down => Maths.Down,
                Way.Left => Maths.Left,
                Way.Right => Maths.Right,
                _ => Vector2.Zero,
            };

        // A pipe whose mouth faces Up thus gets a passage whose Way is Down.
        public Way Opposite =>
            way switch
            {
                Way.Up => Way.Down,
                Way.Down => Way.Up,
                Way.Left => Way.Right,
                Way.Right => Way.Left,
                _ => Way.None,
            };

        public bool IsSideways => way is Way.Left or Way.Right;
    }
}
