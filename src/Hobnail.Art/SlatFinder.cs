using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Art;

/// <summary>Cuts a raster into upright slats, and finds where each is clear and where it is opaque.</summary>
static class SlatFinder
{
    const int Width = 96;
    const uint Opaque = 0xff000000;

    /// <summary>How far filtering at the smallest level may smear a pixel.</summary>
    const int Smear = 1 << Atlas.Levels;

    public static Atlas.Slat[] Find(Raster raster)
    {
        var (width, count) = (raster.Bitmap.Width, Math.Max(1, raster.Bitmap.Width / Width));
        return [.. Enumerable.Range(0, count).Select(i => Measure(raster, i * width / count, (i + 1) * width / count))];
    }

    static Atlas.Slat Measure(Raster raster, int left, int right)
    {
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        var (inkTop, inkBottom, solidBottom, solidHeight, run) = (height, 0, 0, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var pixels = raster.Row(y)[Math.Max(0, left - Smear)..Math.Min(width, right + Smear)];
            if (pixels.ContainsAnyExcept(0u))
                (inkTop, inkBottom) = (Math.Min(inkTop, y), y + 1);
            run = pixels.ContainsAnyExceptInRange(Opaque, uint.MaxValue) ? 0 : run + 1;
            if (run > solidHeight)
                (solidBottom, solidHeight) = (y + 1, run);
        }
        return new(Band(inkTop, inkBottom, Smear), Band(solidBottom - solidHeight, solidBottom, -Smear));

        // The picture's own edges stay where they are: beyond them the page repeats the same pixels.
        Rect Band(int top, int bottom, int grown) =>
            top >= bottom
                ? default
                : new(At(left, top == 0 ? 0 : top - grown), At(right, bottom == height ? height : bottom + grown));

        Vector2 At(int x, int y) =>
            Vector2.Lerp(raster.Bounds.Min, raster.Bounds.Max, new Vector2(x, Math.Clamp(y, 0, height)) / raster.Size);
    }
}
