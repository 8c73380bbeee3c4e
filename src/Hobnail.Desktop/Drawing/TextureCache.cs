using Hobnail.Engine.Graphics.Pictures;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hobnail.Desktop.Drawing;

/// <summary>Turns atlas pages into textures when they are first drawn.</summary>
sealed class TextureCache(GraphicsDevice device, string folder)
{
    const int BytesPerPixel = 4;

    readonly Dictionary<Sheet, Atlas> _atlases = [];
    readonly Dictionary<Picture, Atlas.Region> _regions = [];
    readonly Dictionary<(Sheet Sheet, int Page, int Level), Texture2D> _textures = [];

    /// <summary>Pages pass through here a band at a time, so that a large one leaves no garbage of its own size.</summary>
    readonly byte[] _band = new byte[1 << 20];

    public Atlas.Region RegionOf(Picture picture) =>
        _regions.TryGetValue(picture, out var region) ? region : _regions[picture] = AtlasOf(picture.Sheet)[picture];

    public Texture2D Get(Sheet sheet, int page, int level) =>
        _textures.TryGetValue((sheet, page, level), out var texture)
            ? texture
            : _textures[(sheet, page, level)] = Load(AtlasOf(sheet), page, level);

    public void Clear()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
        _textures.Clear();
    }

    Atlas AtlasOf(Sheet sheet) =>
        _atlases.TryGetValue(sheet, out var atlas) ? atlas : _atlases[sheet] = new(Atlas.PathOf(folder, sheet));

    Texture2D Load(Atlas atlas, int page, int level)
    {
        var (width, height) = atlas.SizeOf(page, level);
        var texture = new Texture2D(device, width, height);
        var rows = _band.Length / (width * BytesPerPixel);
        using var pixels = atlas.Open(page, level);
        for (var top = 0; top < height; top += rows)
        {
            var band = new Rectangle(0, top, width, Math.Min(rows, height - top));
            var length = band.Width * band.Height * BytesPerPixel;
            pixels.ReadExactly(_band, 0, length);
            texture.SetData(0, band, _band, 0, length);
        }
        return texture;
    }
}
