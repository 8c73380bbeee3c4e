using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;

namespace Hobnail.Game.Level.Landscape;

/// <summary>How high the ground stands at the two sides of a cell, as fractions of a tile.</summary>
public readonly record struct Plot(float Left, float Right)
{
    public static readonly Plot Open = new(0, 0);
    public static readonly Plot Solid = new(1, 1);

    public bool IsOpen => this == Open;
    public bool IsSolid => this == Solid;

    /// <param name="side">−1 for the left, 1 for the right.</param>
    public float At(int side) => side < 0 ? Left : Right;
}

/// <summary>The shape of a grid's ground. Whatever is solid at the grid's border goes on for ever beyond it.</summary>
public sealed class Relief : IShared
{
    const char Ground = '#';
    const char SlopeUp = '/';
    const char SlopeDown = '\\';

    /// <summary>Tiles from the open air, beyond which the ground gets no darker.</summary>
    const float Deepest = 4;

    readonly int _columns;
    readonly int _rows;
    readonly Plot[,] _plots;
    readonly float[,] _depths;

    public Relief(TileGrid grid)
    {
        (_columns, _rows) = (grid.Columns, grid.Rows);
        _plots = new Plot[_columns, _rows];
        for (var row = 0; row < _rows; row++)
        for (var column = 0; column < _columns; )
            column += ReadRun(grid, column, row);

        _depths = new float[_columns + 1, _rows + 1];
        MeasureDepths();
    }

    public Plot this[int column, int row]
    {
        get
        {
            if (_plots.Length == 0)
                return Plot.Open;
            var nearest = (Column: Math.Clamp(column, 0, _columns - 1), Row: Math.Clamp(row, 0, _rows - 1));
            var plot = _plots[nearest.Column, nearest.Row];
            return plot.IsSolid || nearest == (column, row) ? plot : Plot.Open;
        }
    }

    /// <summary>Whether the cell has a top that is open to the air.</summary>
    public bool IsSurface(int column, int row) =>
        this[column, row] is { IsOpen: false } plot && (!plot.IsSolid || this[column, row + 1].IsOpen);

    public bool IsCeiling(int column, int row) => !this[column, row].IsOpen && !this[column, row - 1].IsSolid;

    /// <summary>Whether the cell has an upright face on that side.</summary>
    public bool IsCliff(int column, int row, int side) =>
        this[column, row].At(side) == 1 && this[column + side, row].At(-side) < 1;

    /// <summary>From 0 at the open air to 1 deep in the ground, at a cell's bottom left corner.</summary>
    public float Depth(int column, int row) =>
        _depths[Math.Clamp(column, 0, _columns), Math.Clamp(row, 0, _rows)] / Deepest;

    /// <summary>Reads like cells up to the next change, and counts them. A run of slope cells climbs one tile.</summary>
    int ReadRun(TileGrid grid, int first, int row)
    {
        var (symbol, length) = (grid[first, row], 1);
        while (first + length < _columns && grid[first + length, row] == symbol)
            length++;
        for (var i = 0; i < length; i++)
        {
            var (from, to) = ((float)i / length, (i + 1f) / length);
            _plots[first + i, row] = symbol switch
            {
                Ground => Plot.Solid,
                SlopeUp => new(from, to),
                SlopeDown => new(1 - from, 1 - to),
                _ => Plot.Open,
            };
        }
        return length;
    }

    /// <summary>Spreads the distance from the air over all corners, in one sweep forwards and one back.</summary>
    void MeasureDepths()
    {
        for (var x = 0; x <= _columns; x++)
        for (var y = 0; y <= _rows; y++)
        {
            var buried =
                this[x, y].IsSolid && this[x - 1, y].IsSolid && this[x, y - 1].IsSolid && this[x - 1, y - 1].IsSolid;
            _depths[x, y] = buried ? Deepest : 0;
        }
        for (var x = 0; x <= _columns; x++)
        for (var y = 0; y <= _rows; y++)
            TakeFromSwept(x, y, -1);
        for (var x = _columns; x >= 0; x--)
        for (var y = _rows; y >= 0; y--)
            TakeFromSwept(x, y, 1);

        void TakeFromSwept(int x, int y, int behind)
        {
            if (_depths[x, y] == 0)
                return;
            var straight = Math.Min(Depth(x + behind, y), Depth(x, y + behind)) * Deepest + 1;
            var diagonal = Math.Min(Depth(x + behind, y - 1), Depth(x + behind, y + 1)) * Deepest + MathF.Sqrt(2);
            _depths[x, y] = Math.Min(_depths[x, y], Math.Min(straight, diagonal));
        }
    }
}
