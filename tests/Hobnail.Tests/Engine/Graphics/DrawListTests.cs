/*
 * Checks which quads a DrawList produces for fills, pictures and text: their order, their clipping
 * and how they are cut into pieces. Easel.Draw runs the drawing calls against a list with a given
 * clip, sorts it and hands back the quads, so positions and source rectangles can be compared
 * without rendering an image.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Tests.Engine.Graphics;

public sealed class DrawListTests : IDisposable
{
    readonly ScratchFolder _folder = new();
    /// <summary>
    /// A picture 100 by 20 whose slices leave ends of 10 at the left and right and a middle of 80.
    /// </summary>
    readonly Picture _plank;

    public DrawListTests() =>
        _plank = _folder
            .Art(("wood.svg", "<svg><g id='plank' data-box='0 0 100 20' data-slice='10 0 10 0'/></svg>"))
            .Get<Picture>("wood/plank");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Quads_lie_by_order_and_then_as_they_were_added()
    {
        var quads = Easel.Draw(list =>
        {
            // The index becomes the quad's X, so the centres read back tell which fill each quad
            // came from.
            foreach (var (i, order) in new[] { 5, -1, 5, -100, -1 }.Index())
            {
                list.Order = order;
                list.Fill(Rect.Around(new(i, 0), Vector2.One), Color.White);
            }
        });

        // Order -100 was added at index 3, the two -1 at 1 and 4, the two 5 at 0 and 2. Equal
        // orders must keep the order of adding.
        Assert.Equal([3, 1, 4, 0, 2], quads.Select(quad => quad.Center().X));
    }

    [Fact]
    public void A_mirrored_picture_is_cut_to_the_clip_on_the_right_side()
    {
        var quad = Assert.Single(
            Easel.Draw(list => list.Add(_plank, Matrix3x2.CreateScale(-1, 1), Color.White), new(new(-30, 0), new(500)))
        );

        // Mirrored, the plank covers -100 to 0 and the clip leaves -30 to 0. That strip shows the
        // picture's own left end, so the source is 0 to 30 and not 70 to 100.
        Assert.Equal(new(new(0, 0), new(30, 20)), quad.Source);
    }

    /// <summary>
    /// The ends take 20, and the middle is stretched to a whole number of copies: 240 holds three
    /// of 80, while 180 holds two of 90. At a width of 10 there is no room for a middle and the
    /// ends shrink to 5 each.
    /// </summary>
    [Theory]
    [InlineData(260, "0-10 10-90 90-170 170-250 250-260")]
    [InlineData(200, "0-10 10-100 100-190 190-200")]
    [InlineData(10, "0-5 5-10")]
    public void A_repeated_picture_keeps_its_ends_and_shows_whole_middles(float width, string pieces) =>
        Assert.Equal(
            pieces,
            Across(
                Easel.Draw(list =>
                    list.AddRepeated(_plank, new(default, new(width, 20)), Matrix3x2.Identity, Color.White)
                )
            )
        );

    [Fact]
    public void A_tiled_picture_is_laid_only_where_it_can_be_seen()
    {
        var quads = Easel.Draw(
            list =>
                list.AddTiled(_plank, new(new(-1e6f, 0), new(1e6f, 20)), new(-330, 0), Matrix3x2.Identity, Color.White),
            new(new(0, 0), new(200, 20))
        );

        // Tiles are 100 wide and one starts at -330, so edges fall on -30, 70 and 170. Of the two
        // million units asked for, three tiles meet the clip, and the first loses its leading 30.
        Assert.Equal("0-70 70-170 170-200", Across(quads));
        Assert.Equal(30, quads[0].Source.Min.X, 0.01f);
    }

    [Fact]
    public void A_text_wraps_between_words_and_is_aligned_line_by_line()
    {
        var font = Font.Of(Play.Content);
        var style = new TextStyle(70, Color.White, Alignment: Alignment.Right);
        // The wrap width is exactly that of "oo oo", so a line that just fits must not be broken.
        var wrapped = style with { Wrap = font.Measure("oo oo", style).X };

        Assert.Equal(font.Measure("oo oo\noooooo\no", style), font.Measure("oo oo oooooo o", wrapped));
        var lines = Easel
            .Draw(list => font.Draw(list, "oo oo oooooo o", wrapped, Matrix3x2.Identity))
            .GroupBy(letter => letter.Center().Y, letter => letter.Center().X)
            .ToList();
        // Spaces yield no quads, so "oo oo" counts as 4.
        Assert.Equal([4, 6, 1], lines.Select(line => line.Count()));
        // Each line ends in the same letter, so aligned right edges mean equal centres for the
        // last letters.
        Assert.Single(lines.DistinctBy(line => line.Max()));
    }

    /// <summary>
    /// Without Math.Abs, a left edge at minus zero or a hair below it would print as "-0".
    /// </summary>
    static string Across(List<Quad> quads) =>
        string.Join(' ', quads.Select(quad => $"{Math.Abs(quad.Area().Min.X):0}-{quad.Area().Max.X:0}"));
}
