using Hobnail.Engine.Content;
using Hobnail.Engine.Loading;

namespace Hobnail.Game.Level.Landscape;

/// <summary>
/// The cells that one character of the grid fills. It runs on behind the coins, enemies and slopes that stand in it, so
/// they leave no holes, but not behind those that reach out into empty cells.
/// </summary>
public sealed class Flood : IShared
{
    readonly HashSet<(int, int)> _cells = [];

    /// <param name="rises">Whether it also runs upward, as a wall does and water does not.</param>
    public Flood(TileGrid grid, Relief relief, char symbol, bool rises)
    {
        var front = new Stack<(int Column, int Row)>();
        for (var column = 0; column < grid.Columns; column++)
        for (var row = 0; row < grid.Rows; row++)
            if (grid[column, row] == symbol)
                Reach(column, row);

        while (front.TryPop(out var cell))
        {
            Reach(cell.Column - 1, cell.Row);
            Reach(cell.Column + 1, cell.Row);
            Reach(cell.Column, cell.Row - 1);
            if (rises)
                Reach(cell.Column, cell.Row + 1);
        }

        void Reach(int column, int row)
        {
            if ((grid[column, row] == symbol || StandsIn(column, row)) && _cells.Add((column, row)))
                front.Push((column, row));
        }

        bool StandsIn(int column, int row) =>
            IsFilledOtherwise(column, row)
            && !(
                IsAir(column - 1, row)
                || IsAir(column + 1, row)
                || IsAir(column, row - 1)
                || rises && IsUnderAir(column, row)
            );

        // Looks up through whatever is piled here, or a wall would run out of its cave along the bed of a stream.
        bool IsUnderAir(int column, int row)
        {
            while (row < grid.Rows && IsFilledOtherwise(column, row))
                row++;
            return IsAir(column, row);
        }

        bool IsFilledOtherwise(int column, int row) =>
            grid[column, row] != TileGrid.Empty && grid[column, row] != symbol && !relief[column, row].IsSolid;

        bool IsAir(int column, int row) =>
            grid[column, row] == TileGrid.Empty && grid.Bounds.Contains(grid.CenterOf(column, row));
    }

    /// <summary>What fills the grid's bottom row goes on beneath it.</summary>
    public bool this[int column, int row] => _cells.Contains((column, Math.Max(row, 0)));
}
