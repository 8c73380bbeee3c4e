using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Loading;

/// <summary>A scene's character grid. Column 0, row 0 is at the bottom left, with its corner at the world's origin.</summary>
public sealed class TileGrid : IShared
{
    public const char Empty = '.';

    readonly List<Panel> _panels = [];
    readonly char[,] _cells;

    /// <param name="rows">A block of text, or a list of blocks that stand side by side on the same floor.</param>
    internal TileGrid(Node? rows, float tile)
    {
        Tile = tile;
        foreach (
            var text in rows is null ? []
            : rows.IsList ? rows.Items
            : [rows]
        )
        {
            var panel = new Panel(text, Columns, text.Text.ReplaceLineEndings("\n").TrimEnd('\n').Split('\n'));
            var width = panel.Lines[0].Length;
            if (Array.FindIndex(panel.Lines, line => line.Length != width) is var odd and >= 0)
                throw panel.Row(odd).Error($"this row has {panel.Lines[odd].Length} cells, and the first has {width}");
            _panels.Add(panel);
            (Columns, Rows) = (Columns + width, Math.Max(Rows, panel.Lines.Length));
        }

        _cells = new char[Columns, Rows];
        foreach (var (_, left, lines) in _panels)
            for (var row = 0; row < Rows; row++)
            for (var x = 0; x < lines[0].Length; x++)
                _cells[left + x, row] =
                    row < lines.Length && lines[^(row + 1)][x] is var cell and not ' ' ? cell : Empty;
    }

    public float Tile { get; }
    public int Columns { get; }
    public int Rows { get; }
    public Rect Bounds => new(Vector2.Zero, new Vector2(Columns, Rows) * Tile);

    /// <summary>Empty outside the grid.</summary>
    public char this[int column, int row] => (uint)column < Columns && (uint)row < Rows ? _cells[column, row] : Empty;

    public Vector2 CenterOf(int column, int row) => new Vector2(column + 0.5f, row + 0.5f) * Tile;

    public (int Column, int Row) CellAt(Vector2 point) =>
        ((int)MathF.Floor(point.X / Tile), (int)MathF.Floor(point.Y / Tile));

    /// <summary>The area of the block of rows that a point of the grid lies in.</summary>
    public Rect BlockAt(Vector2 point)
    {
        var (_, left, lines) = PanelAt(CellAt(point).Column);
        return new(new(left * Tile, 0), new Vector2(left + lines[0].Length, lines.Length) * Tile);
    }

    /// <summary>The line of the file that a span's top row is written on.</summary>
    internal Node SourceOf(GridSpan span)
    {
        var panel = PanelAt(span.Left);
        return panel.Row(panel.Lines.Length - span.Bottom - span.Rows);
    }

    /// <summary>Covers the cells of one character with few rectangles, left to right, merging along the axes allowed.</summary>
    internal IEnumerable<GridSpan> Spans(char symbol, bool across, bool down)
    {
        var taken = new bool[Columns, Rows];
        var spans = new List<GridSpan>();
        for (var top = Rows - 1; top >= 0; top--)
        for (var left = 0; left < Columns; left++)
        {
            if (!IsFree(left, top, 1))
                continue;
            var (width, bottom) = (1, top);
            while (across && IsFree(left + width, top, 1))
                width++;
            while (down && IsFree(left, bottom - 1, width))
                bottom--;
            for (var row = bottom; row <= top; row++)
            for (var column = left; column < left + width; column++)
                taken[column, row] = true;
            spans.Add(new(left, bottom, width, top - bottom + 1, Tile));
        }
        return spans.OrderBy(span => span.Left);

        bool IsFree(int left, int row, int width)
        {
            for (var column = left; column < left + width; column++)
                if (this[column, row] != symbol || taken[column, row])
                    return false;
            return true;
        }
    }

    /// <summary>The characters in use, each with the line where it first stands.</summary>
    internal IEnumerable<(char Symbol, Node Row)> Symbols() =>
        (
            from panel in _panels
            from line in panel.Lines.Index()
            from symbol in line.Item.Distinct()
            where symbol is not (Empty or ' ')
            select (symbol, panel.Row(line.Index))
        ).DistinctBy(use => use.symbol);

    Panel PanelAt(int column) => _panels.Last(panel => panel.Left <= column);

    sealed record Panel(Node Source, int Left, string[] Lines)
    {
        public Node Row(int line) => new(Lines[line], Source.File, Source.Line + 1 + line);
    }
}
