using System.Numerics;

namespace Hobnail.Engine.Graphics.Pictures;

/// <summary>The widths of a picture's borders: left and top, then right and bottom.</summary>
public readonly record struct Margins(Vector2 Start, Vector2 End);
