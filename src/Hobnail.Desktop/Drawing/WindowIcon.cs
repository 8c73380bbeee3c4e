using Hobnail.Desktop.Native;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Desktop.Drawing;

/// <summary>Gives the window its icon, from the atlas like any other picture.</summary>
static class WindowIcon
{
    public static void Set(nint window, ContentLibrary content, string atlases)
    {
        var picture = content.Get<Picture>("icon/window");
        var atlas = new Atlas(Atlas.PathOf(atlases, picture.Sheet));
        var page = atlas[picture].Page;

        // The icon is square and alone on its sheet, so its page is the icon.
        var side = atlas.SizeOf(page, 0).Width;
        var pixels = new byte[side * side * 4];
        using (var stream = atlas.Open(page, 0))
            stream.ReadExactly(pixels);
        for (var i = 0; i < pixels.Length; i++)
            if (i % 4 != 3 && pixels[i | 3] is > 0 and var alpha)
                pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / alpha);
        Sdl.SetIcon(window, pixels, side);
    }
}
