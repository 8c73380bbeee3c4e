using System.Numerics;
using System.Runtime.InteropServices;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Art;

/// <summary>Packs rasters on shelves into one page of an atlas.</summary>
sealed class PagePacker
{
    /// <summary>Small enough to be unpacked within a frame. A larger picture has a page to itself.</summary>
    const int Side = 1024;

    /// <summary>One pixel of the smallest level. Places are multiples of it, and it is the border around each.</summary>
    const int Grain = 1 << (Atlas.Levels - 1);

    readonly List<(Raster Raster, int X, int Y)> _placed = [];
    int _x;
    int _shelf;
    int _width;
    int _height;

    /// <summary>Gives the raster's place, or null if there is no room. The tallest should come first.</summary>
    public Rect? Add(Raster raster)
    {
        var (width, height) = (Padded(raster.Bitmap.Width), Padded(raster.Bitmap.Height));
        var (x, y) = _x + width <= Side ? (_x, _shelf) : (0, _height);
        if (_placed.Count > 0 && (Math.Max(width, _width) > Side || y + height > Side))
            return null;

        _placed.Add((raster, x, y));
        (_x, _shelf, _width, _height) = (x + width, y, Math.Max(_width, x + width), Math.Max(_height, y + height));
        var corner = new Vector2(x + Grain, y + Grain);
        return new(corner, corner + raster.Size);
    }

    public Atlas.Page[] Levels()
    {
        var levels = new Atlas.Page[Atlas.Levels];
        levels[0] = new(_width, _height, new byte[_width * _height * 4]);
        foreach (var (raster, x, y) in _placed)
            Paste(raster, MemoryMarshal.Cast<byte, uint>(levels[0].Pixels.AsSpan())[(y * _width + x)..]);
        for (var level = 1; level < levels.Length; level++)
            levels[level] = Halved(levels[level - 1]);
        return levels;
    }

    static int Padded(int length) => (length + 3 * Grain - 1) / Grain * Grain;

    /// <summary>The border repeats the edge pixels, so that filtering finds no seam between tiles.</summary>
    void Paste(Raster raster, Span<uint> page)
    {
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);
        for (var y = 0; y < Padded(height); y++)
        {
            var from = raster.Row(Math.Clamp(y - Grain, 0, height - 1));
            var to = page.Slice(y * _width, Padded(width));
            to[..Grain].Fill(from[0]);
            from.CopyTo(to[Grain..]);
            to[(Grain + width)..].Fill(from[^1]);
        }
    }

    static Atlas.Page Halved(Atlas.Page page)
    {
        var half = new Atlas.Page(page.Width / 2, page.Height / 2, new byte[page.Pixels.Length / 4]);
        var (from, stride) = (page.Pixels, page.Width * 4);
        for (var y = 0; y < half.Height; y++)
        for (var i = 0; i < stride / 2; i++)
        {
            var at = 2 * y * stride + i / 4 * 8 + i % 4;
            half.Pixels[y * stride / 2 + i] = (byte)(
                (from[at] + from[at + 4] + from[at + stride] + from[at + stride + 4] + 2) / 4
            );
        }
        return half;
    }
}
