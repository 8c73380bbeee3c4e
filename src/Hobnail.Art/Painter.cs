/*
 * Draws a DrawList into a Skia bitmap or a PNG file. Paint sorts the list and lays its quads over
 * the background in that order, each as two triangles with a colour at every corner. Prepared cuts
 * and rasterises a picture when it is first needed at some level and keeps the result for the
 * painter's lifetime, so later paints reuse it. Those stores are plain dictionaries without locks,
 * so one painter must not be used from several threads at once.
 */
using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using SkiaSharp;

namespace Hobnail.Art;

/// <summary>Paints draw lists without a window, from the same rasters and with the same filtering as the game.</summary>
/// <param name="scale">Pixels to a canvas unit.</param>
public sealed class Painter(ContentLibrary content, float scale = 1)
{
    static readonly ushort[] Triangles = [0, 1, 2, 0, 2, 3];
    static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    readonly Dictionary<Sheet, SheetCutter> _cutters = [];
    readonly Dictionary<(Picture, int Level), (Raster Raster, SKPaint Paint)> _rasters = [];
    readonly SKPaint _plain = new() { Color = SKColors.White };

    /// <summary>A page painted larger than any display gets finer rasters than the game's.</summary>
    readonly float _magnification = Math.Max(1, scale / Atlas.FullDensity);

    public DrawList NewList(Vector2 canvas)
    {
        // Bounds come from the level 0 raster, so adding a picture to the list may already
        // rasterise it.
        var list = new DrawList(picture => Prepared(picture, 0).Raster.Bounds);
        list.Clear(canvas);
        return list;
    }

    /// <summary>Paints the part of the canvas that the list is clipped to.</summary>
    public SKBitmap Paint(DrawList list, Color background)
    {
        var size = Vector2.Round(list.Clip.Size * scale);
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Convert(background));
        canvas.Scale(scale);
        // The translation follows the scale and so is in canvas units: the clip's top left corner
        // lands on pixel 0, 0.
        canvas.Translate(-list.Clip.Min.X, -list.Clip.Min.Y);
        list.Sort();
        for (var i = 0; i < list.Count; i++)
            Paint(canvas, list[i]);
        return bitmap;
    }

    public void Save(DrawList list, Color background, string path)
    {
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Paint(list, background);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    void Paint(SKCanvas canvas, in Quad quad)
    {
        var (points, texels, colors) = (new SKPoint[4], new SKPoint[4], new SKColor[4]);
        // The magnification is taken out here and put back in Prepared. At twice the full density,
        // the level is chosen as for full density, and the raster is then made twice as fine.
        var (raster, paint) = quad.Picture is { } picture
            ? Prepared(picture, Atlas.LevelFor(quad, scale / _magnification))
            : (null, _plain);
        for (var i = 0; i < 4; i++)
        {
            (points[i], colors[i]) = (quad.Corners[i].Position, Convert(quad.Corners[i].Color));
            // The pattern fails on null, so a quad without a picture leaves its texels unset, and
            // none are passed on. For others the source corner is turned from drawing units into
            // bitmap pixels, which is what the shader expects.
            if (raster is var (bitmap, bounds))
                texels[i] =
                    (quad.Source.Corner(i) - bounds.Min) / bounds.Size * new Vector2(bitmap.Width, bitmap.Height);
        }
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            points,
            raster is null ? null! : texels,
            colors,
            Triangles
        );
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    (Raster Raster, SKPaint Paint) Prepared(Picture picture, int level)
    {
        if (_rasters.TryGetValue((picture, level), out var known))
            return known;
        if (!_cutters.TryGetValue(picture.Sheet, out var cutter))
            _cutters[picture.Sheet] = cutter = new(content, picture.Sheet);
        // Each level halves the density, so level 2 has a quarter of the pixels along each side.
        var raster = Raster.Of(picture, cutter.Cut(picture), Atlas.FullDensity * _magnification / (1 << level));
        var shader = SKImage
            .FromBitmap(raster.Bitmap)
            .ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling);
        return _rasters[(picture, level)] = (raster, new() { Shader = shader });
    }

    static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
