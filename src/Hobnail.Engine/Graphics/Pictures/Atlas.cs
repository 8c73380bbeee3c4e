using System.IO.Compression;
using System.Runtime.InteropServices;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Graphics.Pictures;

/// <summary>
/// The pictures of one sheet, rasterised and packed into pages when the game is built. Every page is stored at full
/// size and halved again and again, each level on its own, so that only those the display needs are ever unpacked.
/// </summary>
public sealed class Atlas
{
    public const string Extension = ".atlas";
    public const int Levels = 3;

    /// <summary>Pixels to a drawing unit: what the screen canvas has on a 1080p display, and the world never exceeds.</summary>
    public const float FullDensity = 1.5f;

    /// <summary>Plain filtering sparkles when it has to shrink a picture to much less than half its size.</summary>
    const float MostShrinking = 1.85f;

    readonly string _path;
    readonly Dictionary<string, Region> _regions = [];
    readonly List<(int Width, int Height, long[] Starts)> _pages = [];

    /// <summary>Where a picture lies in the atlas.</summary>
    /// <param name="Pixels">Its place on the page at full size.</param>
    /// <param name="Bounds">The rectangle of the drawing that those pixels show.</param>
    public sealed record Region(int Page, Rect Pixels, Rect Bounds, Slat[] Slats);

    /// <summary>An upright strip of a drawing: the part outside which it is clear, and a part that is opaque.</summary>
    public readonly record struct Slat(Rect Ink, Rect Solid);

    /// <summary>Premultiplied RGBA pixels, row by row.</summary>
    public sealed record Page(int Width, int Height, byte[] Pixels);

    /// <summary>Reads the index; pixels are read when they are asked for.</summary>
    public Atlas(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(_path = path));
        reader.ReadString();
        for (var count = reader.ReadInt32(); count > 0; count--)
            _regions[reader.ReadString()] = ReadRegion(reader);
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            _pages.Add((reader.ReadInt32(), reader.ReadInt32(), new long[Levels]));
            foreach (ref var start in _pages[^1].Starts.AsSpan())
            {
                var length = reader.ReadInt32();
                start = reader.BaseStream.Position;
                reader.BaseStream.Position += length;
            }
        }
    }

    public Region this[Picture picture] => _regions[KeyOf(picture)];

    /// <summary>The level that shows a quad's picture best.</summary>
    /// <param name="scale">Display pixels to a canvas unit.</param>
    public static int LevelFor(in Quad quad, float scale)
    {
        var corner = quad.Corners[0].Position;
        var magnified = Math.Max(
            (quad.Corners[1].Position - corner).Length() / quad.Source.Width,
            (quad.Corners[3].Position - corner).Length() / quad.Source.Height
        );
        var level = 0;
        for (
            var shrinking = FullDensity * quad.Picture!.Density / (magnified * scale);
            shrinking > MostShrinking && level < Levels - 1;
            shrinking /= 2
        )
            level++;
        return level;
    }

    public static string PathOf(string folder, Sheet sheet) => Path.Combine(folder, sheet.Name + Extension);

    /// <summary>Stands for all that an atlas was made from, to tell whether it must be made again.</summary>
    public static string? StampOf(string path)
    {
        using var reader = File.Exists(path) ? new BinaryReader(File.OpenRead(path)) : null;
        return reader?.ReadString();
    }

    public static string KeyOf(Picture picture) => $"{picture.Id} {picture.Paint.Key}";

    public (int Width, int Height) SizeOf(int page, int level) =>
        (_pages[page].Width >> level, _pages[page].Height >> level);

    /// <summary>The pixels of one level of a page, to be read row by row.</summary>
    public Stream Open(int page, int level)
    {
        var file = File.OpenRead(_path);
        file.Position = _pages[page].Starts[level];
        return new DeflateStream(file, CompressionMode.Decompress);
    }

    /// <param name="pages">For each page, its <see cref="Levels"/> from the largest down.</param>
    public static void Write(
        string path,
        string stamp,
        IReadOnlyDictionary<string, Region> regions,
        IReadOnlyList<Page[]> pages
    )
    {
        // A build that is stopped half-way must not leave a cut-off atlas under a valid stamp.
        var draft = path + ".tmp";
        using (var writer = new BinaryWriter(File.Create(draft)))
        {
            writer.Write(stamp);
            writer.Write(regions.Count);
            foreach (var (key, region) in regions)
            {
                writer.Write(key);
                writer.Write(region.Page);
                writer.Write(MemoryMarshal.AsBytes([region.Pixels, region.Bounds]));
                writer.Write(region.Slats.Length);
                writer.Write(MemoryMarshal.AsBytes<Slat>(region.Slats));
            }
            writer.Write(pages.Count);
            foreach (var levels in pages)
            {
                writer.Write(levels[0].Width);
                writer.Write(levels[0].Height);
                foreach (var packed in levels.Select(Deflate))
                {
                    writer.Write(packed.Length);
                    writer.Write(packed);
                }
            }
        }
        File.Move(draft, path, overwrite: true);
    }

    static Region ReadRegion(BinaryReader reader)
    {
        var (page, places) = (reader.ReadInt32(), Read<Rect>(2));
        return new(page, places[0], places[1], Read<Slat>(reader.ReadInt32()));

        T[] Read<T>(int count)
            where T : struct
        {
            var items = new T[count];
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
            return items;
        }
    }

    static byte[] Deflate(Page page)
    {
        var packed = new MemoryStream();
        using (var deflater = new DeflateStream(packed, CompressionLevel.Optimal))
            deflater.Write(page.Pixels);
        return packed.ToArray();
    }
}
