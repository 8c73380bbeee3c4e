using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hobnail.Desktop.Drawing;

/// <summary>
/// Turns atlas pages into textures, each page once and at one size: the one its first picture is drawn at. The pages of
/// a scene's first frame are unpacked ahead, on other threads, while the window is still busy elsewhere.
/// </summary>
sealed class TextureCache(string folder)
{
    const int BytesPerPixel = 4;

    readonly ConcurrentDictionary<Sheet, Atlas> _atlases = [];
    readonly ConcurrentDictionary<Picture, Atlas.Region> _regions = [];
    readonly Dictionary<(Sheet Sheet, int Page), Shown> _textures = [];
    readonly ConcurrentDictionary<(Sheet Sheet, int Page), Task<Unpacked>> _unpacking = [];

    /// <summary>Pages pass through here a band at a time, so that a large one leaves no garbage of its own size.</summary>
    readonly byte[] _band = new byte[1 << 20];

    /// <summary>A page on the graphics device, and the level of it that was unpacked.</summary>
    public readonly record struct Shown(Texture2D Texture, int Level);

    /// <summary>Pixels unpacked outside the managed heap, so that they are given back the moment they are uploaded.</summary>
    sealed record Unpacked(int Level, int Width, int Height, nint Pixels);

    public GraphicsDevice? Device { get; set; }

    public Atlas.Region RegionOf(Picture picture) =>
        _regions.TryGetValue(picture, out var region) ? region : _regions[picture] = AtlasOf(picture.Sheet)[picture];

    /// <summary>The page, at the level asked for unless it is already shown at another.</summary>
    public Shown Get(Sheet sheet, int page, int level)
    {
        if (_textures.TryGetValue((sheet, page), out var shown))
            return shown;
        return _textures[(sheet, page)] = _unpacking.TryRemove((sheet, page), out var ahead)
            ? Upload(ahead.Result)
            : Load(AtlasOf(sheet), page, level);
    }

    /// <summary>
    /// Lets go of the pages that the world's next frame does not draw, or draws at another size, and starts unpacking,
    /// on other threads, those that it draws and are not yet shown.
    /// </summary>
    /// <param name="scale">Display pixels to a canvas unit.</param>
    public void Prepare(World world, float scale)
    {
        var list = new DrawList(picture => RegionOf(picture).Bounds);
        list.Clear(Camera.ScreenSize);
        new View(world).Draw(list);
        var needed = new Dictionary<(Sheet, int), int>();
        foreach (var quad in new OverdrawTrimmer(RegionOf).Trim(list))
            if (quad.Picture is { } picture)
                needed.TryAdd((picture.Sheet, RegionOf(picture).Page), Atlas.LevelFor(quad, scale));

        // A page shown at another size than the view now needs, since the window changed, is unpacked anew.
        bool Unwanted((Sheet, int) key) => !needed.TryGetValue(key, out var level) || _textures[key].Level != level;
        foreach (var key in _textures.Keys.Where(Unwanted).ToList())
        {
            _textures[key].Texture.Dispose();
            _textures.Remove(key);
        }
        foreach (var key in _unpacking.Keys.Where(key => !needed.ContainsKey(key)))
            if (_unpacking.TryRemove(key, out var unwanted))
                Free(unwanted.Result);
        foreach (var (key, level) in needed)
            if (!_textures.ContainsKey(key))
                _unpacking.GetOrAdd(key, key => Task.Run(() => Unpack(AtlasOf(key.Sheet), key.Page, level)));
    }

    public void Clear()
    {
        foreach (var shown in _textures.Values)
            shown.Texture.Dispose();
        _textures.Clear();
        foreach (var key in _unpacking.Keys)
            if (_unpacking.TryRemove(key, out var unwanted))
                Free(unwanted.Result);
    }

    Atlas AtlasOf(Sheet sheet) => _atlases.GetOrAdd(sheet, sheet => new(Atlas.PathOf(folder, sheet)));

    static unsafe Unpacked Unpack(Atlas atlas, int page, int level)
    {
        var (width, height) = atlas.SizeOf(page, level);
        var pixels = (byte*)NativeMemory.Alloc((nuint)(width * height * BytesPerPixel));
        using var stream = atlas.Open(page, level);
        stream.ReadExactly(new Span<byte>(pixels, width * height * BytesPerPixel));
        return new(level, width, height, (nint)pixels);
    }

    static unsafe void Free(Unpacked unpacked) => NativeMemory.Free((void*)unpacked.Pixels);

    unsafe Shown Upload(Unpacked unpacked)
    {
        var length = unpacked.Width * unpacked.Height * BytesPerPixel;
        using (var pixels = new UnmanagedMemoryStream((byte*)unpacked.Pixels, length))
            try
            {
                return Load(unpacked.Level, unpacked.Width, unpacked.Height, pixels);
            }
            finally
            {
                Free(unpacked);
            }
    }

    Shown Load(Atlas atlas, int page, int level)
    {
        var (width, height) = atlas.SizeOf(page, level);
        using var pixels = atlas.Open(page, level);
        return Load(level, width, height, pixels);
    }

    Shown Load(int level, int width, int height, Stream pixels)
    {
        var texture = new Texture2D(Device, width, height);
        var rows = _band.Length / (width * BytesPerPixel);
        for (var top = 0; top < height; top += rows)
        {
            var band = new Rectangle(0, top, width, Math.Min(rows, height - top));
            var length = band.Width * band.Height * BytesPerPixel;
            pixels.ReadExactly(_band, 0, length);
            texture.SetData(0, band, _band, 0, length);
        }
        return new(texture, level);
    }
}
