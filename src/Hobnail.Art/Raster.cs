using System.Numerics;
using System.Runtime.InteropServices;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;
using SkiaSharp;
using Svg.Skia;

namespace Hobnail.Art;

/// <summary>A picture as premultiplied RGBA pixels.</summary>
/// <param name="Bounds">The rectangle of the drawing that the pixels cover.</param>
public sealed record Raster(SKBitmap Bitmap, Rect Bounds)
{
    /// <summary>Clear pixels kept around the ink, so that its edge stays soft when it is turned or shrunk.</summary>
    const int Rim = 3;

    public Vector2 Size => new(Bitmap.Width, Bitmap.Height);

    /// <param name="svg">The picture as <see cref="SheetCutter"/> gives it.</param>
    public static Raster Of(Picture picture, string svg, float density)
    {
        using var document = new SKSvg();
        using var drawing = Recorded(document.FromSvg(svg));
        density *= picture.Density;
        if (picture.Box is { } box)
            return Render(drawing, box, Vector2.Max(Vector2.One, Vector2.Round(box.Size * density)));

        var cull = drawing.CullRect;
        var min = Vector2.Round(new Vector2(cull.Left, cull.Top) * density) - new Vector2(Rim + 1);
        var max = Vector2.Round(new Vector2(cull.Right, cull.Bottom) * density) + new Vector2(Rim + 1);
        var loose = Render(drawing, new(min / density, max / density), max - min);
        using (loose.Bitmap)
        {
            var ink = loose.Ink().Grown(Rim);
            return Render(drawing, new((min + ink.Min) / density, (min + ink.Max) / density), ink.Size);
        }
    }

    public ReadOnlySpan<uint> Row(int y) =>
        MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan()).Slice(y * Bitmap.Width, Bitmap.Width);

    /// <summary>Records the drawing again about its pivot, which also gives it a rough but safe outline.</summary>
    static SKPicture Recorded(SKPicture? drawing)
    {
        const float Reach = SheetCutter.Reach;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        drawing?.Playback(canvas);
        return recorder.EndRecording();
    }

    static Raster Render(SKPicture drawing, Rect bounds, Vector2 pixels)
    {
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixels.X / bounds.Width, pixels.Y / bounds.Height);
        canvas.Translate(-bounds.Min.X, -bounds.Min.Y);
        canvas.DrawPicture(drawing);
        bitmap.SetImmutable();
        return new(bitmap, bounds);
    }

    Rect Ink()
    {
        Rect? ink = null;
        for (var y = 0; y < Bitmap.Height; y++)
        {
            var row = Row(y);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left))
                continue;
            var line = new Rect(new(left, y), new(row.LastIndexOfAnyExcept(0u) + 1, y + 1));
            ink = ink?.Union(line) ?? line;
        }
        return ink ?? default;
    }
}
