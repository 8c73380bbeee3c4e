using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Graphics;

/// <summary>Ways to cover a rectangle, given in a place's drawing units, with a picture of another size.</summary>
public static class Tiling
{
    extension(DrawList list)
    {
        /// <summary>Stretches the middle of a picture; its sliced margins keep their size.</summary>
        public void AddStretched(Picture picture, Rect area, in Matrix3x2 place, Color color) =>
            AddSliced(list, picture, area, place, color, repeat: false);

        /// <summary>Repeats the middle of a picture a whole number of times between its sliced margins.</summary>
        public void AddRepeated(Picture picture, Rect area, in Matrix3x2 place, Color color) =>
            AddSliced(list, picture, area, place, color, repeat: true);

        /// <summary>
        /// Papers an area with a picture at its own size. One copy has its top left corner at <paramref name="origin"/>.
        /// </summary>
        public void AddTiled(Picture picture, Rect area, Vector2 origin, in Matrix3x2 place, Color color)
        {
            var bounds = list.BoundsOf(picture);
            Cover(list, picture, bounds, bounds.Size, area, origin, place, color);
        }
    }

    static void AddSliced(DrawList list, Picture picture, Rect area, in Matrix3x2 place, Color color, bool repeat)
    {
        var (bounds, (start, end)) = (list.BoundsOf(picture), picture.Slice);
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(start + end, new(float.Epsilon)));
        ReadOnlySpan<Vector2> from = [bounds.Min, bounds.Min + start, bounds.Max - end, bounds.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + start * squeeze, area.Max - end * squeeze, area.Max];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var (source, target) = (Cell(from, column, row), Cell(to, column, row));
            if (target is not { Width: > 0, Height: > 0 })
                continue;
            if (repeat && source is { Width: > 0, Height: > 0 })
            {
                var copies = Vector2.Max(Vector2.One, Vector2.Round(target.Size / source.Size));
                Cover(list, picture, source, target.Size / copies, target, target.Min, place, color);
            }
            else
                list.Add(picture, source, target, place, color);
        }
    }

    static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    static void Cover(
        DrawList list,
        Picture picture,
        Rect source,
        Vector2 tile,
        Rect area,
        Vector2 origin,
        in Matrix3x2 place,
        Color color
    )
    {
        // Rounding must not begin a new row or column for the last hair's breadth.
        const float Sliver = 0.001f;

        var seen = area.Intersection(list.Visible(place));
        if (seen is not { Width: > 0, Height: > 0 })
            return;
        var (first, last, ratio) = ((seen.Min - origin) / tile, (seen.Max - origin) / tile, source.Size / tile);
        for (var y = MathF.Floor(first.Y); (last.Y - y) * tile.Y > Sliver; y++)
        for (var x = MathF.Floor(first.X); (last.X - x) * tile.X > Sliver; x++)
        {
            var whole = new Rect(origin + new Vector2(x, y) * tile, origin + new Vector2(x + 1, y + 1) * tile);
            var cut = whole.Intersection(seen);
            var piece = new Rect(
                source.Min + (cut.Min - whole.Min) * ratio,
                source.Max + (cut.Max - whole.Max) * ratio
            );
            list.Add(picture, piece, cut, place, color);
        }
    }
}
