/*
 * Checks that the ground, walls and water which the terrain draws agree with the grid they are
 * made from and with the colliders Hob walks on. Meadow builds a level from rows of characters and
 * runs one tick; the tests then read the terrain's relief and styles, ask a Flood which cells it
 * fills, or collect the quads of one Draw call through Drawn. Grid rows count upwards from 0 at
 * the bottom, while the text lists the top row first.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Level.Landscape;

namespace Hobnail.Tests.Game.Level;

public sealed class LandscapeTests
{
    const float Tile = 0.8f;

    [Fact]
    public void The_ground_is_drawn_at_the_height_of_its_colliders()
    {
        var game = Meadow(
            """
            ............//\\..#
            H.//##\\\\./####\.#
            ###################
            """
        );
        var relief = game.The<Terrain>().Relief;
        for (var column = 0; column < game.World.Scene.Grid.Columns; column++)
        {
            // The highest row that is not open carries the surface. The bottom row is solid
            // throughout, so Last finds one in each column.
            var row = Enumerable.Range(0, 3).Last(row => !relief[column, row].IsOpen);
            // A quarter of the way across is used because rising and falling slopes differ there:
            // heights from 0 to 1 give 0.25 and from 1 to 0 give 0.75, while in the middle both
            // give 0.5.
            var drawn = row + float.Lerp(relief[column, row].Left, relief[column, row].Right, 0.25f);
            var hit = game.World.Space.Cast(
                new((column + 0.25f) * Tile, 9),
                Maths.Down,
                9,
                LayerMask.Of(Layers.Ground)
            );
            Assert.Equal(hit.Point.Y, drawn * Tile, 0.001f);
        }
    }

    /// <summary>
    /// Lips are outer top corners, nooks the inner corners where a side meets the floor, and heels
    /// the lower corners of an overhang. In the last case the ledge has a lip at each end, the
    /// lower ground beyond the gap a third, and the ledge's free end one heel.
    /// </summary>
    [Theory]
    [InlineData(@"H.....", @"######", 0, 0, 0)] // ground at the border goes on, so it has no edge there
    [InlineData(@"H.##..", @"######", 2, 2, 0)]
    [InlineData(@"H//\\.", @"######", 0, 0, 0)]
    [InlineData(@"H.//..", @"######", 1, 1, 0)]
    [InlineData(@"H#\\#.", @"######", 3, 3, 0)]
    [InlineData(@"H###..", @"##..##", 3, 1, 1)]
    public void Corners_are_dressed_where_the_ground_turns(string upper, string lower, int lips, int nooks, int heels)
    {
        var game = Meadow($"......\n{upper}\n{lower}");
        var drawn = Drawn(game, new(-Vector2.One, new(8, 5))).Select(quad => quad.Picture).ToList();
        var style = game.The<Terrain>().Style;
        int Count(Picture piece) => drawn.Count(picture => picture == piece);
        Assert.Equal((lips, nooks, heels), (Count(style.Lip), Count(style.Nook), Count(style.Heel)));
    }

    [Fact]
    public void A_patch_restyles_its_own_block_of_the_grid_and_no_other()
    {
        var terrain = Play.Toml(
                """
                extends = "meadow"
                legend.1 = { TerrainPatch.Style = "cake" }
                grid.rows = ["H.\n##", ".1.\n###", "..\n##"]
                """
            )
            .The<Terrain>();
        // The blocks are 2, 3 and 2 columns wide, so the patched one covers columns 2 to 4. The
        // range runs from -1 to 7, one column past the grid on both sides.
        var patched = Enumerable.Range(-1, 9).Where(column => terrain.StyleAt(column) != terrain.Style);
        Assert.Equal([2, 3, 4], patched);
    }

    [Fact]
    public void A_longer_level_draws_no_more()
    {
        // Both lengths, 24 and 720 units, exceed the 16 units of the area, so the count may depend
        // only on what is in view.
        int Quads(int length) =>
            Drawn(Meadow($"H{new string('.', length - 1)}\n{new string('#', length)}"), new(default, new(16, 9))).Count;
        Assert.Equal(Quads(30), Quads(900));
    }

    /// <summary>
    /// In the first case the ' between two commas is filled but the one beside open air is not. In
    /// the second the water stays in its own cell and does not climb into the one above.
    /// </summary>
    [Theory]
    [InlineData(',', true, "###### #~~~.. #~~~.. ####.#")]
    [InlineData('"', false, "###### #..... #..... ####~#")]
    public void Walls_and_water_run_on_behind_what_stands_in_them_but_not_out_into_the_air(
        char symbol,
        bool rises,
        string filled
    )
    {
        var game = Meadow(
            """
            ######
            #,,,.H
            #,','.
            ####"#
            """
        );
        var (grid, relief) = (game.World.Scene.Grid, game.The<Terrain>().Relief);
        var flood = new Flood(grid, relief, symbol, rises);
        // Rows are reversed to read like the level text, and the flood is asked first, so a filled
        // cell shows as ~ whatever its relief.
        var rows =
            from row in Enumerable.Range(0, grid.Rows).Reverse()
            select string.Concat(
                Enumerable
                    .Range(0, grid.Columns)
                    .Select(x =>
                        flood[x, row] ? '~'
                        : relief[x, row].IsSolid ? '#'
                        : '.'
                    )
            );
        Assert.Equal(filled, string.Join(' ', rows));
    }

    [Fact]
    public void A_wall_does_not_follow_a_stream_out_of_its_cave()
    {
        var game = Meadow(
            """"
            ##H
            ,,.
            """
            """
            """"
        );
        var wall = new Flood(game.World.Scene.Grid, game.The<Terrain>().Relief, ',', rises: true);

        // Row 0 is the water. The wall goes on behind it in columns 0 and 1, below its own cells,
        // but not in column 2, which lies below open air.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(column => wall[column, 0]));
    }

    [Theory]
    [InlineData('"', 1)]
    [InlineData('.', 0)]
    public void Falling_into_water_makes_one_splash_at_its_surface(char pit, int splashes)
    {
        var game = Meadow($"H....\n##{pit}{pit}{pit}\n##{pit}{pit}{pit}\n##{pit}{pit}{pit}");

        // Sprays are gathered after each tick, since one may be gone by the end, and the set
        // counts each object once. The pit is three cells deep, so its surface lies at 3 tiles.
        var sprays = Play.Steps("25 right, 60").Play(game.World).SelectMany(_ => game.Named("spray")).ToHashSet();

        Assert.Equal(splashes, sprays.Count);
        Assert.All(sprays, spray => Assert.InRange(spray.Position.Y, 2.5f * Tile, 3 * Tile));
    }

    /// <summary>
    /// The rows go into a TOML literal string, where backslashes are not escapes, so slopes reach
    /// the grid as written.
    /// </summary>
    static Play Meadow(string rows) => Play.Toml($"extends = 'meadow'\ngrid.rows = '''\n{rows}\n'''").Run("1");

    static List<Quad> Drawn(Play game, Rect area)
    {
        // Each picture is given the same 20 by 20 rectangle, so no real picture sheet is needed,
        // and only the terrain draws into the list.
        var list = new DrawList(_ => Rect.Around(default, new(20)));
        game.The<Terrain>().Draw(list, new View(game.World, area, Camera.ScreenSize));
        return [.. Enumerable.Range(0, list.Count).Select(i => list[i])];
    }
}
