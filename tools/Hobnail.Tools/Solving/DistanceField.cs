/*
 * Floods the grid breadth first from the target's cell when constructed; From then only looks a
 * cell up. Cells that the flood never reached stay null.
 */
using System.Numerics;
using Hobnail.Engine.Loading;

namespace Hobnail.Tools.Solving;

/// <summary>How many cells lie between any point and a target, around the terrain but heedless of gravity.</summary>
sealed class DistanceField
{
    const char Solid = '#';

    readonly TileGrid _grid;
    readonly int?[,] _cells;

    public DistanceField(TileGrid grid, Vector2 target)
    {
        (_grid, _cells) = (grid, new int?[grid.Columns, grid.Rows]);
        var (column, row) = CellAt(target);
        var frontier = new Queue<(int Column, int Row, int Distance)>([(column, row, 0)]);
        while (frontier.TryDequeue(out var cell))
        {
            var (x, y, distance) = cell;
            // The cast turns a negative index into a huge one, so one comparison covers both
            // edges. A filled cell already has its shortest distance, since nearer cells leave the
            // queue first.
            if ((uint)x >= grid.Columns || (uint)y >= grid.Rows || _cells[x, y] is not null)
                continue;
            // The target itself may lie in solid terrain.
            if (grid[x, y] == Solid && distance > 0)
                continue;
            // Distances never fall along the queue, so the last one written is the greatest.
            _cells[x, y] = Furthest = distance;
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
                frontier.Enqueue((x + dx, y + dy, distance + 1));
        }
    }

    public int Furthest { get; }

    /// <summary>Null where only a passage leads to the target.</summary>
    public int? From(Vector2 point) => CellAt(point) is var (column, row) ? _cells[column, row] : null;

    (int Column, int Row) CellAt(Vector2 point)
    {
        var (column, row) = _grid.CellAt(point);
        // A point outside the grid counts as the nearest edge cell: of 50 columns, -2 becomes 0
        // and 53 becomes 49.
        return (Math.Clamp(column, 0, _grid.Columns - 1), Math.Clamp(row, 0, _grid.Rows - 1));
    }
}
