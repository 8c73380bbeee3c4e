using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Desktop.Drawing;

/// <summary>
/// Cuts away what is clear or lies behind something opaque. A sky, its layers and the ground would fill the screen more
/// than three times over, which is too much for a computer that draws without a graphics card.
/// </summary>
sealed class OverdrawTrimmer(Func<Picture, Atlas.Region> regionOf)
{
    /// <summary>Tiles this close count as touching.</summary>
    const float Hair = 0.05f;

    /// <summary>What is cut still reaches this far under what hides it, so that rounding opens no gap.</summary>
    const float Tuck = 1;

    /// <summary>For each column of the canvas, the longest stretch that is hidden by what lies further in front.</summary>
    readonly (float Top, float Bottom)[] _hidden = new (float, float)[(int)Camera.ScreenSize.X];
    readonly List<Quad> _kept = [];

    /// <summary>The quads that remain, from back to front. Good until the next call.</summary>
    public List<Quad> Trim(DrawList list)
    {
        list.Sort();
        _kept.Clear();
        Array.Clear(_hidden);
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i].Picture is { } picture && IsUpright(list[i]))
                Trim(list[i], regionOf(picture).Slats);
            else
                _kept.Add(list[i]);
        _kept.Reverse();
        return _kept;
    }

    /// <summary>Neither turned nor upside down, though perhaps mirrored left to right.</summary>
    static bool IsUpright(in Quad quad) =>
        quad.Corners[0].Position.Y == quad.Corners[1].Position.Y
        && quad.Corners[0].Position.X == quad.Corners[3].Position.X
        && quad.Corners[2].Position == new Vector2(quad.Corners[1].Position.X, quad.Corners[3].Position.Y)
        && quad.Corners[0].Position.Y < quad.Corners[3].Position.Y;

    static Vector2 OnCanvas(in Quad quad, Vector2 point) =>
        Vector2.Lerp(quad.Corners[0].Position, quad.Corners[2].Position, (point - quad.Source.Min) / quad.Source.Size);

    static Rect OnCanvas(in Quad quad, Rect piece) =>
        Rect.Between(OnCanvas(quad, piece.Min), OnCanvas(quad, piece.Max));

    Span<(float Top, float Bottom)> Columns(Rect area) => _hidden.AsSpan(Column(area.Min.X)..Column(area.Max.X));

    int Column(float x) => (int)Math.Clamp(x + 0.5f, 0, _hidden.Length);

    void Trim(in Quad quad, Atlas.Slat[] slats)
    {
        var (even, opaque) = (true, true);
        foreach (var (_, tint) in quad.Corners)
            (even, opaque) = (even && tint == quad.Corners[0].Color, opaque && tint.A >= 1);

        // A piece of a shaded quad would need shades of its own, so that one stays whole.
        if (!even)
            _kept.Add(quad);
        else
            foreach (var slat in slats)
                if (slat.Ink.Intersection(quad.Source) is { Width: > 0, Height: > 0 } ink)
                    KeepSeen(quad, ink);

        if (!opaque)
            return;
        foreach (var slat in slats)
            if (slat.Solid.Intersection(quad.Source) is { Width: > 0, Height: > 0 } solid)
                Hide(OnCanvas(quad, solid));
    }

    void KeepSeen(in Quad quad, Rect piece)
    {
        var area = OnCanvas(quad, piece);
        var (top, bottom) = (float.MinValue, float.MaxValue);
        foreach (var column in Columns(area.Grown(Tuck)))
            (top, bottom) = (Math.Max(top, column.Top), Math.Min(bottom, column.Bottom));

        var (above, below) = (Row(top + Tuck), Row(bottom - Tuck));
        if (above >= below)
            Keep(quad, piece);
        else
        {
            Keep(quad, piece with { Max = piece.Max with { Y = above } });
            Keep(quad, piece with { Min = piece.Min with { Y = below } });
        }

        float Row(float y) => float.Lerp(piece.Min.Y, piece.Max.Y, Math.Clamp((y - area.Min.Y) / area.Height, 0, 1));
    }

    void Keep(in Quad quad, Rect piece)
    {
        if (piece.Height <= 0)
            return;
        var cut = quad with { Source = piece };
        for (var i = 0; i < 4; i++)
            cut.Corners[i].Position = OnCanvas(quad, piece.Corner(i));
        _kept.Add(cut);
    }

    void Hide(Rect area)
    {
        var (top, bottom) = (area.Min.Y, area.Max.Y);
        foreach (ref var column in Columns(area))
            if (top <= column.Bottom + Hair && bottom >= column.Top - Hair)
                column = (Math.Min(top, column.Top), Math.Max(bottom, column.Bottom));
            else if (bottom - top > column.Bottom - column.Top)
                column = (top, bottom);
    }
}
