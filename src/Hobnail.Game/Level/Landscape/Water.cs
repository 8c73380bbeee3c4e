using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Game.Level.Landscape;

/// <summary>The water of pits and streams, wherever the grid has a double quote. It is only a picture: Hob falls through.</summary>
public sealed class Water : GridDresser
{
    const char Symbol = '"';
    const int BackOrder = -35;
    const int VeilOrder = 40;

    /// <summary>How far below the top of its cell the surface lies, and the swell behind it.</summary>
    const float Level = 26,
        SwellLevel = 12;

    /// <summary>The swell runs against the surface, at this share of its speed.</summary>
    const float Backwash = 0.6f;

    /// <summary>The water is drawn a second time in front of everything, so that what is in it shows dimly.</summary>
    const float VeilOpacity = 0.55f;

    /// <summary>How far a bank's rim stands out of its cell. The veil leaves that clear.</summary>
    const float BankBulge = 8;

    /// <summary>The crest with the first tiles of water under it, all below that, and the wave behind.</summary>
    public Picture Surface = null!,
        Depths = null!,
        Swell = null!;

    public Color Tint = Color.White;

    /// <summary>World units a second, to the right.</summary>
    public float Current = 0.35f;

    Relief Relief => field ??= Require<Terrain>().Relief;
    Flood Cells => field ??= new(Grid, Relief, Symbol, rises: false);

    /// <summary>The height of the surface, for a point in one of the water's topmost cells.</summary>
    public float? SurfaceAt(Vector2 point)
    {
        var (column, row) = Grid.CellAt(point);
        return Cells[column, row] && !Cells[column, row + 1] ? (row + 1) * Grid.Tile - Level / Picture.Unit : null;
    }

    protected override void Dress(in Cell cell)
    {
        if (!Cells[cell.Column, cell.Row])
            return;
        var top = cell.Row;
        while (Cells[cell.Column, top + 1])
            top++;
        var brim = (cell with { Row = top }).Area.Min.Y;

        cell.List.Order = BackOrder;
        Paper(cell, cell.Area, Swell, brim + SwellLevel, -Backwash * Current, Tint);
        Pour(cell, cell.Area, brim + Level, Tint);
        if (!Relief[cell.Column, cell.Row].IsOpen)
            return;
        cell.List.Order = VeilOrder;
        var between = new Rect(cell.Area.Min + Bank(cell, -1), cell.Area.Max - Bank(cell, 1));
        Pour(cell, between, brim + Level, Tint with { A = VeilOpacity });
    }

    Vector2 Bank(in Cell cell, int side) => new(Relief[cell.Column + side, cell.Row].IsSolid ? BankBulge : 0, 0);

    void Pour(in Cell cell, Rect area, float level, Color color)
    {
        Paper(cell, area, Surface, level, Current, color);
        var deep = area with
        {
            Min = Vector2.Max(area.Min, new(area.Min.X, level + cell.List.BoundsOf(Surface).Max.Y)),
        };
        if (deep.Height > 0)
            cell.List.Add(Depths, cell.List.BoundsOf(Depths), deep, cell.Place, color);
    }

    /// <summary>Draws an area's share of a band whose pivot is at a level and which flows sideways.</summary>
    static void Paper(in Cell cell, Rect area, Picture band, float level, float speed, Color color)
    {
        var box = cell.List.BoundsOf(band);
        var origin = new Vector2((float)(cell.Time * speed * Picture.Unit % box.Width), level + box.Min.Y);
        var whole = new Rect(area.Min with { Y = origin.Y }, area.Max with { Y = origin.Y + box.Height });
        cell.List.AddTiled(band, whole.Intersection(area), origin, cell.Place, color);
    }
}
