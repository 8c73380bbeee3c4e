using Hobnail.Engine.Graphics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hobnail.Desktop.Drawing;

/// <summary>Turns atlas pages into textures when they are first drawn, and lets go of those unseen for longest.</summary>
sealed class TextureCache(GraphicsDevice device, string folder) : IDisposable
{
    /// <summary>Beyond this many bytes, textures that the last frame did not show are let go.</summary>
    const long Budget = 40 << 20;
    const int BytesPerPixel = 4;

    readonly Dictionary<Sheet, Atlas> _atlases = [];
    readonly Dictionary<Picture, Atlas.Region> _regions = [];
    readonly Dictionary<(Sheet Sheet, int Page, int Level), Entry> _entries = [];

    /// <summary>Pages pass through here a band at a time, so that a large one leaves no garbage of its own size.</summary>
    readonly byte[] _band = new byte[1 << 20];
    long _bytes;
    long _frame;

    sealed record Entry(Texture2D Texture)
    {
        public long Frame { get; set; }
        public int Bytes => Texture.Width * Texture.Height * BytesPerPixel;
    }

    public Atlas.Region RegionOf(Picture picture) =>
        _regions.TryGetValue(picture, out var region) ? region : _regions[picture] = AtlasOf(picture.Sheet)[picture];

    public Texture2D Get(Sheet sheet, int page, int level)
    {
        if (!_entries.TryGetValue((sheet, page, level), out var entry))
        {
            entry = _entries[(sheet, page, level)] = new(Load(AtlasOf(sheet), page, level));
            _bytes += entry.Bytes;
        }
        entry.Frame = _frame;
        return entry.Texture;
    }

    public void EndFrame()
    {
        if (_bytes > Budget)
            Trim();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Texture.Dispose();
    }

    void Trim()
    {
        foreach (var (key, entry) in _entries.Where(e => e.Value.Frame < _frame).OrderBy(e => e.Value.Frame))
        {
            if (_bytes <= Budget)
                return;
            _entries.Remove(key);
            _bytes -= entry.Bytes;
            entry.Texture.Dispose();
        }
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
