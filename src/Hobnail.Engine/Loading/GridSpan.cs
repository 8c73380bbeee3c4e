using System.Numerics;

namespace Hobnail.Engine.Loading;

/// <summary>A rectangle of grid cells that one object fills. The object is placed in its middle.</summary>
public readonly record struct GridSpan(int Left, int Bottom, int Columns, int Rows, float Tile)
{
    public Vector2 Size => new Vector2(Columns, Rows) * Tile;
    public Vector2 Center => new Vector2(Left, Bottom) * Tile + Size / 2;

    /// <summary>How much larger it is than a single cell.</summary>
    public Vector2 Extra => new Vector2(Columns - 1, Rows - 1) * Tile;
}

/// <summary>A component, described for one cell, that fits itself to the cells its object spans.</summary>
public interface ISpanning
{
    /// <summary>Called after its settings are made and before any creation step.</summary>
    void Span(GridSpan span);
}
