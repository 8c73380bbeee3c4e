/*
 * Brings a folder of atlas files into step with the sheets. Bake has SheetCutter cut each sheet
 * into SVG texts, deletes atlases that match no sheet, then passes the rest to BakeIfChanged in
 * parallel. That one hashes the texts into a stamp and stops if the file already bears it;
 * otherwise it rasterises, packs pages through Place and writes. All cutting is done before the
 * folder is touched, so a broken reference throws with the old atlases still in place.
 */
using System.Security.Cryptography;
using System.Text;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Graphics.Puppets;

namespace Hobnail.Art;

/// <summary>Keeps a folder of atlases, one for each sheet, in step with the art.</summary>
public static class AtlasBaker
{
    /// <summary>Returns how many atlases had to be made.</summary>
    public static int Bake(ContentLibrary content, string folder)
    {
        // Reading these is what makes the repainted pictures known to their sheets.
        Font.Of(content);
        foreach (var puppet in Puppet.Names(content))
            content.Get<Puppet>(puppet);
        var atlases = Sheet
            .Names(content)
            .Select(name => content.Get<Sheet>(name))
            .ToDictionary(sheet => Atlas.PathOf(folder, sheet), sheet => SheetCutter.CutAll(content, sheet));

        Directory.CreateDirectory(folder);
        foreach (var stale in Directory.GetFiles(folder, "*" + Atlas.Extension).Except(atlases.Keys))
            File.Delete(stale);
        // The predicate does the baking. Paths are dictionary keys, so no two threads write the
        // same file.
        return atlases.AsParallel().Count(atlas => BakeIfChanged(atlas.Value, atlas.Key));
    }

    static bool BakeIfChanged(List<(Picture Picture, string Svg)> cuts, string path)
    {
        // The module's id is part of the recipe, so atlases are also made again when the baking
        // code changes.
        var recipe =
            typeof(AtlasBaker).Module.ModuleVersionId + string.Concat(cuts.Select(c => Atlas.KeyOf(c.Picture) + c.Svg));
        var stamp = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(recipe)));
        if (Atlas.StampOf(path) == stamp)
            return false;

        // A paint that leaves a picture as it was costs no room.
        var rasters = cuts.GroupBy(cut => cut.Svg, cut => cut.Picture)
            .Select(same => (Pictures: same, Raster: Raster.Of(same.First(), same.Key, Atlas.FullDensity)))
            .OrderByDescending(each => each.Raster.Bitmap.Height)
            .ToList();
        var (pages, regions) = (new List<PagePacker>(), new Dictionary<string, Atlas.Region>());
        foreach (var (pictures, raster) in rasters)
        {
            var region = Place(raster, pages);
            foreach (var picture in pictures)
                regions[Atlas.KeyOf(picture)] = region;
        }
        Atlas.Write(path, stamp, regions, [.. pages.Select(page => page.Levels())]);
        rasters.ForEach(each => each.Raster.Bitmap.Dispose());
        return true;
    }

    static Atlas.Region Place(Raster raster, List<PagePacker> pages)
    {
        // Earlier pages are tried first, so small rasters fill the room left there. The loop ends
        // because an empty page takes a raster of any size.
        for (var page = 0; ; page++)
        {
            if (page == pages.Count)
                pages.Add(new());
            if (pages[page].Add(raster) is { } pixels)
                return new(page, pixels, raster.Bounds, SlatFinder.Find(raster));
        }
    }
}
