using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Ui;

/// <summary>A picture on the screen.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture;

    /// <summary>If set, the picture is stretched to this size around the origin; its sliced margins keep theirs.</summary>
    public Vector2? Size;

    /// <summary>How much of its width shows, from 0 to 1.</summary>
    public float Fill = 1;
    public bool FillsFromRight;

    protected internal override void Draw(DrawList list, in Matrix3x2 place)
    {
        if (Picture is null || Fill <= 0)
            return;
        var area = Size is { } size ? Rect.Around(Vector2.Zero, size) : list.BoundsOf(Picture);
        var screen = list.Clip;
        if (Fill < 1)
            list.Clip = screen.Intersection(Filled(area).Transformed(place));
        if (Size is null)
            list.Add(Picture, place, Color);
        else
            list.AddStretched(Picture, area, place, Color);
        list.Clip = screen;
    }

    Rect Filled(Rect area)
    {
        var empty = new Vector2(area.Width * (1 - Fill), 0);
        return FillsFromRight ? area with { Min = area.Min + empty } : area with { Max = area.Max - empty };
    }
}
