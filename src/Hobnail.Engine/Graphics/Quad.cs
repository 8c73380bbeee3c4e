using System.Numerics;
using System.Runtime.CompilerServices;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Graphics;

/// <summary>A piece of a picture laid on the canvas; without a picture, plain colour.</summary>
public struct Quad
{
    public Picture? Picture;

    /// <summary>The piece, in the picture's drawing units.</summary>
    public Rect Source;

    /// <summary>Where its top left, top right, bottom right and bottom left corners go.</summary>
    public InlineArray4<Corner> Corners;
}

/// <summary>A point on the canvas and the tint there.</summary>
public record struct Corner(Vector2 Position, Color Color);
