using System.Numerics;
using System.Runtime.InteropServices;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

/// <summary>
/// One frame, as tinted quads on a canvas with y down. A <c>place</c> takes drawing units to the canvas. What misses
/// <see cref="Clip"/> is dropped, and a list that is cleared and refilled allocates nothing.
/// </summary>
/// <param name="measure">Gives the rectangle that a picture's ink covers, which only its raster can tell.</param>
public sealed class DrawList(Func<Picture, Rect> measure)
{
    /// <summary>The screen's own images and texts have this order and higher; the world lies below it.</summary>
    public const int ScreenOrder = 1000;

    readonly List<Quad> _quads = [];
    readonly List<long> _sortKeys = [];

    /// <summary>What is added from now on lies in front of lower orders, and of earlier quads of the same.</summary>
    public int Order { get; set; }

    /// <summary>Upright quads are cut to this part of the canvas; turned ones are only dropped when outside it.</summary>
    public Rect Clip { get; set; } = new(Vector2.Zero, Camera.ScreenSize);

    public int Count => _quads.Count;

    /// <summary>The quads from back to front, once the list is sorted.</summary>
    public ref readonly Quad this[int index] => ref CollectionsMarshal.AsSpan(_quads)[(int)_sortKeys[index]];

    public int OrderAt(int index) => (int)(_sortKeys[index] >> 32);

    public void Clear(Vector2 canvas)
    {
        _quads.Clear();
        _sortKeys.Clear();
        (Order, Clip) = (0, new(Vector2.Zero, canvas));
    }

    public void Sort() => CollectionsMarshal.AsSpan(_sortKeys).Sort();

    public Rect BoundsOf(Picture picture) => picture.Box ?? measure(picture);

    /// <summary>The upright rectangle, in a place's own units, that holds all that can be seen of it.</summary>
    public Rect Visible(in Matrix3x2 place) => Matrix3x2.Invert(place, out var back) ? Clip.Transformed(back) : default;

    /// <summary>Adds a whole picture with its pivot at the place's origin.</summary>
    public void Add(Picture picture, in Matrix3x2 place, Color color)
    {
        var bounds = BoundsOf(picture);
        Add(picture, bounds, bounds, place, color);
    }

    /// <summary>Stretches a piece of a picture over a rectangle; without a picture, fills it.</summary>
    public void Add(Picture? picture, Rect source, Rect target, in Matrix3x2 place, Color color)
    {
        var covered = target.Transformed(place);
        if (color.A <= 0 || covered is not { Width: > 0, Height: > 0 } || !covered.Overlaps(Clip))
            return;
        if (place is { M12: 0, M21: 0 } && Clip.Union(covered) != Clip)
        {
            var cut = target.Intersection(Visible(place));
            var ratio = source.Size / target.Size;
            source = new(source.Min + (cut.Min - target.Min) * ratio, source.Max + (cut.Max - target.Max) * ratio);
            target = cut;
        }

        var quad = new Quad { Picture = picture, Source = source };
        for (var i = 0; i < 4; i++)
            quad.Corners[i] = new(Vector2.Transform(target.Corner(i), place), color);
        Add(quad);
    }

    public void Add(in Quad quad)
    {
        _sortKeys.Add(((long)Order << 32) | (uint)_quads.Count);
        _quads.Add(quad);
    }

    /// <summary>Fills a rectangle of the canvas with plain colour.</summary>
    public void Fill(Rect area, Color color) => Add(null, default, area, Matrix3x2.Identity, color);

    /// <summary>Tints all that was added since <see cref="Count"/> was <paramref name="first"/>, from top to bottom.</summary>
    public void Shade(int first, Color top, Color bottom)
    {
        var quads = CollectionsMarshal.AsSpan(_quads)[first..];
        var (highest, lowest) = (float.MaxValue, float.MinValue);
        foreach (ref var quad in quads)
        foreach (var corner in quad.Corners)
            (highest, lowest) = (Math.Min(highest, corner.Position.Y), Math.Max(lowest, corner.Position.Y));
        foreach (ref var quad in quads)
        foreach (ref var corner in quad.Corners)
            corner.Color *= Color.Lerp(top, bottom, (corner.Position.Y - highest) / (lowest - highest));
    }
}
