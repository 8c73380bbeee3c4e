using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Landscape;

/// <summary>Draws the scene's grid by rule, cell by cell, as far as the view reaches. It works in drawing units, y down.</summary>
public abstract class GridDresser : Behaviour, IDrawable
{
    /// <summary>The side of a cell.</summary>
    protected const float Tile = 80;

    protected TileGrid Grid => World.Scene.Grid;

    public void Draw(DrawList list, View view)
    {
        // Trimmings overhang their cell, so the ring of cells around the view shows too.
        var reach = view.Area.Grown(Grid.Tile);
        var (first, last) = (Grid.CellAt(reach.Min), Grid.CellAt(reach.Max));
        var place = view.Place(Vector2.Zero);
        for (var row = first.Row; row <= last.Row; row++)
        for (var column = first.Column; column <= last.Column; column++)
            Dress(new(list, place, column, row, view.Time));
    }

    protected abstract void Dress(in Cell cell);

    /// <summary>One cell being drawn.</summary>
    protected readonly record struct Cell(DrawList List, Matrix3x2 Place, int Column, int Row, double Time)
    {
        public Rect Area => new(Point(0, 1), Point(1, 0));

        /// <summary>A point given as fractions of the cell, from its bottom left corner.</summary>
        public Vector2 Point(float across, float up) => new Vector2(Column + across, -Row - up) * Tile;

        /// <summary>The piece of a repeating picture that falls on this cell.</summary>
        public Rect PieceOf(Rect picture)
        {
            var (index, count) = (new Vector2(Column, -Row - 1), Vector2.Round(picture.Size / Tile));
            var whole = index / count;
            var corner = picture.Min + (index - new Vector2(MathF.Floor(whole.X), MathF.Floor(whole.Y)) * count) * Tile;
            return new(corner, corner + new Vector2(Tile));
        }
    }
}
