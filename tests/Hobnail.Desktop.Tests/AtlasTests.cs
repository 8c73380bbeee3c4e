/*
 * Tests how a small folder of drawings is baked into atlas pages, and how overdraw is trimmed from
 * a drawn scene. The constructor writes the sheets and Bake turns them into an atlas beside the
 * content, so a test can add or change a sheet before it bakes. The trimming test leaves that
 * folder alone and reads the atlases of the game folder. xUnit makes a new instance for each test,
 * so no baked file passes from one to the next.
 */
using System.Numerics;
using Hobnail.Art;
using Hobnail.Desktop.Drawing;
using Hobnail.Engine.Content;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Desktop.Tests;

public sealed class AtlasTests : IDisposable
{
    /// <summary>
    /// Pixels are stored as red, green, blue, alpha and read as little-endian numbers, so the bytes
    /// ff 00 00 ff give 0xff0000ff.
    /// </summary>
    const uint Red = 0xff0000ff;
    const uint Blue = 0xffff0000;

    readonly ScratchFolder _folder = new();

    public AtlasTests()
    {
        Write("font", "");
        // A gradient with a single stop is a flat colour, so the tile's pixels can be compared
        // exactly.
        Write("materials", "<defs><linearGradient id='tile'><stop stop-color='#ff0000'/></linearGradient></defs>");
        Write(
            "yard",
            """
            <g id="tile" data-box="0 0 21 21" transform="translate(500)"><rect width="21" height="21" fill="url(#tile)"/></g>
            <g id="ball"><circle cx="-30" r="10" fill="#00ff00"/></g>
            """
        );
        // The paint puts blue in place of the gradient and gives the pictures a second variant:
        // red, then blue for the tile, but two alike for the ball, which does not use the
        // gradient.
        _folder.Write(
            "content/art/yard.toml",
            "paint.tile = '#0000ff'\nparts = { tile = {}, ball = {} }\n[clips.Idle]"
        );
    }

    string Atlases => _folder.PathOf("atlases");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_tile_has_no_seam_at_any_level_and_in_any_paint()
    {
        var (content, atlas) = Bake();

        foreach (var (picture, color) in content.Get<Picture>("yard/tile").Variants.Zip([Red, Blue]))
            for (var level = 0; level < Atlas.Levels; level++)
            {
                // Filtering reads half a pixel beyond the edge.
                var (region, width) = (atlas[picture], atlas.SizeOf(atlas[picture].Page, level).Width);
                // An edge at pixel 100 lies at 25 on level 2 and is read from 24.5, which the
                // casts below turn into pixel 24, just outside the region. So the colour must also
                // fill a border around the tile on the smaller levels.
                var read = new Rect(region.Pixels.Min / (1 << level), region.Pixels.Max / (1 << level)).Grown(0.5f);
                var page = new MemoryStream();
                using (var stream = atlas.Open(region.Page, level))
                    stream.CopyTo(page);
                for (var corner = 0; corner < 4; corner++)
                    Assert.Equal(
                        color,
                        BitConverter.ToUInt32(
                            page.GetBuffer(),
                            4 * ((int)read.Corner(corner).Y * width + (int)read.Corner(corner).X)
                        )
                    );
            }
    }

    [Fact]
    public void A_picture_is_trimmed_to_its_ink_and_stored_once_if_a_paint_leaves_it_alone()
    {
        var (content, atlas) = Bake();

        var regions = content.Get<Picture>("yard/ball").Variants.Select(ball => atlas[ball]).ToList();
        Assert.Equal(regions[0].Pixels, regions[1].Pixels);
        // The circle spans -40 to -20, so the bounds must keep its place in the drawing and may
        // add 1 to 6 units to its width of 20.
        Assert.True(Vector2.Distance(new(-30, 0), regions[0].Bounds.Center) < 1);
        Assert.InRange(regions[0].Bounds.Width, 21, 26);
    }

    [Fact]
    public void Only_what_a_change_touches_is_baked_again()
    {
        Bake();
        // A new library reads the files as they are now; with nothing changed since the first
        // bake, there is nothing to do.
        Assert.Equal(0, AtlasBaker.Bake(Content(), Atlases));

        Write("materials", "<defs><linearGradient id='tile'><stop stop-color='#ffff00'/></linearGradient></defs>");
        Assert.Equal(1, AtlasBaker.Bake(Content(), Atlases));
    }

    [Fact]
    public void A_reference_that_leads_nowhere_is_a_mistake()
    {
        Write("shed", "<g id='door'>\n<path fill='url(#tiles)'/></g>");

        Assert.Equal(
            "content/art/shed.svg:2: unknown material \"tiles\"; did you mean \"tile\"?",
            Assert.Throws<ContentException>(() => Bake()).Message
        );
    }

    [Theory]
    [InlineData("meadow")]
    [InlineData("caverns")]
    public void Trimming_overdraw_saves_work_and_changes_no_picture(string world)
    {
        var game = Play.Toml(
                $"""
                extends = "{world}"
                grid.rows = '''
                ......##........................
                ...H.......|....................
                #######\\.....###...############
                ###########...###...############
                '''
                """
            )
            .Run("50 right");
        var atlases = Path.Combine(Launch.GameFolder, "atlases");
        var trimmer = new OverdrawTrimmer(picture => new Atlas(Atlas.PathOf(atlases, picture.Sheet))[picture]);
        var whole = new Painter(Play.Content).NewList(Camera.ScreenSize);
        new View(game.World).Draw(whole);

        var kept = trimmer.Trim(whole);

        // Both sums count covered area, not quads, since a trimmed quad may be replaced by smaller
        // ones.
        Assert.True(kept.Sum(Area) < 0.9f * Enumerable.Range(0, whole.Count).Sum(i => Area(whole[i])));
        var (before, after) = (Shot.Of(game), Shot.Of(list => kept.ForEach(quad => list.Add(quad))));
        Assert.InRange(before.Pixels.Zip(after.Pixels, Shot.Distance).Count(distance => distance > 30), 0, 50);

        // Two edges that meet in corner 0 span the quad: (4, 0) and (0, 3) give 12. A mirrored
        // quad gives a negative product, hence the absolute value. This holds for parallelograms.
        static float Area(Quad quad) =>
            Math.Abs(
                Vector2.Cross(
                    quad.Corners[1].Position - quad.Corners[0].Position,
                    quad.Corners[3].Position - quad.Corners[0].Position
                )
            );
    }

    ContentLibrary Content() => new(_folder.PathOf("content"));

    (ContentLibrary, Atlas) Bake()
    {
        var content = Content();
        AtlasBaker.Bake(content, Atlases);
        // The atlas can be opened only once the bake has written it.
        return (content, new(Atlas.PathOf(Atlases, content.Get<Sheet>("yard"))));
    }

    /// <summary>
    /// The svg tag stands on the same line as the start of the body, so line numbers in the body
    /// are those of the file.
    /// </summary>
    void Write(string sheet, string body) =>
        _folder.Write($"content/art/{sheet}.svg", $"<svg xmlns='http://www.w3.org/2000/svg'>{body}</svg>");
}
