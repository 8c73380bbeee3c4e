using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;

namespace Hobnail.Game.Level.Landscape;

/// <summary>The wall behind rooms and tunnels, wherever the grid has a comma. It ends raggedly at the open air.</summary>
public sealed class BackWall : GridDresser
{
    const char Symbol = ',';
    const int MarginOrder = -54;
    const int Order = -53;

    Terrain Terrain => field ??= Require<Terrain>();
    Flood Cells => field ??= new(Grid, Terrain.Relief, Symbol, rises: true);

    protected override void Dress(in Cell cell)
    {
        if (!Cells[cell.Column, cell.Row])
            return;
        var wall = Terrain.StyleAt(cell.Column).Wall;
        var (box, (start, end)) = (cell.List.BoundsOf(wall), wall.Slice);
        var middle = new Rect(box.Min + start, box.Max - end);
        var piece = cell.PieceOf(middle);
        cell.List.Order = Order;
        cell.List.Add(wall, piece, cell.Area, cell.Place, Color.White);

        cell.List.Order = MarginOrder;
        for (var down = -1; down <= 1; down++)
        for (var right = -1; right <= 1; right++)
        {
            if (!IsBare(cell, right, down))
                continue;
            var source = Margin(right, down, piece, middle, box);
            var target = Margin(right, down, cell.Area, cell.Area, new(cell.Area.Min - start, cell.Area.Max + end));
            cell.List.Add(wall, source, target, cell.Place, Color.White);
        }
    }

    /// <summary>Whether the wall has a side, or an outer corner, in that direction.</summary>
    bool IsBare(in Cell cell, int right, int down) =>
        !Cells[cell.Column + right, cell.Row - down]
        && !Terrain.Relief[cell.Column + right, cell.Row - down].IsSolid
        && (right * down == 0 || IsBare(cell, right, 0) && IsBare(cell, 0, down));

    /// <summary>The part of the ring between two rectangles that lies in a direction from a piece of the inner one.</summary>
    static Rect Margin(int right, int down, Rect piece, Rect inner, Rect outer)
    {
        var (x, y) = (Band(right), Band(down));
        return new(new(x.Min.X, y.Min.Y), new(x.Max.X, y.Max.Y));

        Rect Band(int direction) =>
            direction < 0 ? new(outer.Min, inner.Min)
            : direction > 0 ? new(inner.Max, outer.Max)
            : piece;
    }
}
