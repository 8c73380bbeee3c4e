/*
 * Turns each cell of ground or slope into pictures, going by the shape that Relief reads from the
 * grid. Dress fills the cell, then adds upright edges, an underside, and either a top or something
 * buried. The order set before each picture, not the sequence of calls, decides what covers what.
 * Variants and decoration are worked out from the cell's position at each draw, so none of them is
 * stored.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Landscape;

/// <summary>Dresses the grid's ground: its fill, edges and corners, and decoration that is the same on every visit.</summary>
public sealed class Terrain : GridDresser
{
    /// <summary>
    /// Higher orders lie in front. The fill hides the upper ends of hanging pieces, the crust hides
    /// the feet of growth, which shares the heels' order, and lips and nooks cover the crust's
    /// ends.
    /// </summary>
    const int HangingOrder = -25;
    const int FillOrder = -24;
    const int BuriedOrder = -23;
    const int RimOrder = -22;
    const int HeelOrder = -21;
    const int CrustOrder = -20;
    const int LipOrder = -19;

    /// <summary>A slope is filled in stairs, this many to a tile of height: low enough to hide under its crust.</summary>
    const int Stairs = 5;

    /// <summary>The share of fitting cells that get each kind of decoration.</summary>
    const float BuriedShare = 0.2f,
        GrowthShare = 0.42f,
        HangingShare = 0.25f;

    /// <summary>Decoration keeps this fraction of a tile from its cell's sides.</summary>
    const float Inset = 0.3f;

    static readonly Color DeepShade = new(0.62f, 0.56f, 0.72f);

    public TerrainStyle Style = null!;

    enum Roll
    {
        Edge,
        Buried,
        Growth,
        Hanging,
        /// <summary>
        /// Shared by all decoration, so growth and a hanging piece on the same cell have the same
        /// spot across.
        /// </summary>
        Across,
        Up,
        Mirror,
    }

    /// <summary>
    /// Read once, at first use, and shared with the wall and the water, so that they agree on what
    /// is solid. Later changes to the grid would not show.
    /// </summary>
    public Relief Relief => field ??= new(Grid);

    static ReadOnlySpan<int> Sides => [-1, 1];

    TerrainStyle[] StylesByColumn => field ??= [.. Enumerable.Range(0, Grid.Columns).Select(FindStyle)];

    /// <summary>Beyond the grid, the style of its nearest column.</summary>
    public TerrainStyle StyleAt(int column) => StylesByColumn[Math.Clamp(column, 0, Grid.Columns - 1)];

    protected override void Dress(in Cell cell)
    {
        var plot = Relief[cell.Column, cell.Row];
        // This must come before StyleAt: an empty grid reads as open everywhere, and with no
        // columns the clamp there would throw.
        if (plot.IsOpen)
            return;
        var style = StyleAt(cell.Column);
        Fill(cell, style, plot);
        foreach (var side in Sides)
            if (Relief.IsCliff(cell.Column, cell.Row, side))
                Put(cell, Pick(cell, side < 0 ? style.Lefts : style.Rights), RimOrder, Corner(cell, side, 1));
        if (Relief.IsCeiling(cell.Column, cell.Row))
            DressUnderside(cell, style);
        // A solid cell right under a slope passes neither test, so it gets no crust and nothing
        // buried.
        if (Relief.IsSurface(cell.Column, cell.Row))
            DressTop(cell, style, plot);
        else if (Relief[cell.Column, cell.Row + 1].IsSolid)
            Bury(cell, style);
    }

    TerrainStyle FindStyle(int column) =>
        World.FindAll<TerrainPatch>().FirstOrDefault(patch => patch.Covers(column))?.Style ?? Style;

    void Fill(in Cell cell, TerrainStyle style, Plot plot)
    {
        cell.List.Order = FillOrder;
        var piece = cell.PieceOf(cell.List.BoundsOf(style.Fill));
        var stairs = Math.Max(1, MathF.Ceiling(Math.Abs(plot.Right - plot.Left) * Stairs));
        for (var i = 0; i < stairs; i++)
        {
            var (from, to) = (i / stairs, (i + 1) / stairs);
            // Each stair takes the height of its lower end, so it never pokes above the slope. A
            // plot from 0 to 0.5 gives 2.5, rounded up to 3 stairs, with heights 0, 0.17 and 0.33.
            var height = float.Lerp(plot.Left, plot.Right, plot.Left < plot.Right ? from : to);
            var part = new Rect(new(from, 1 - height), new(to, 1));
            var quad = new Quad
            {
                Picture = style.Fill,
                Source = new(piece.Min + part.Min * Tile, piece.Min + part.Max * Tile),
            };
            for (var corner = 0; corner < 4; corner++)
            {
                var (across, up) = (part.Corner(corner).X, 1 - part.Corner(corner).Y);
                // A solid cell's corners are whole 0s and 1s, so neighbours read the same depth
                // where they meet and no seam shows. Fractions cut down to 0 occur only in slopes,
                // whose corners all have depth 0 anyway.
                var shade = Shade(Relief.Depth(cell.Column + (int)across, cell.Row + (int)up));
                quad.Corners[corner] = new(Vector2.Transform(cell.Point(across, up), cell.Place), shade);
            }
            cell.List.Add(quad);
        }
    }

    void DressTop(in Cell cell, TerrainStyle style, Plot plot)
    {
        // Shears the crust along the slope but keeps its uprights upright. With y down, a plot
        // from 0 to 0.5 gives −0.5, which lifts the far end by 40 of the tile's 80 units.
        var sheared = new Matrix3x2(1, plot.Left - plot.Right, 0, 1, 0, 0) { Translation = cell.Point(0, plot.Left) };
        cell.List.Order = CrustOrder;
        cell.List.Add(Pick(cell, style.Tops), sheared * cell.Place, Color.White);

        foreach (var side in Sides)
        {
            // At full height, a wall beside this top would stand in the row above. A lower end, as
            // at a slope's foot, meets it in its own row.
            var (height, next) = (plot.At(side), cell.Column + side);
            if (Relief.IsCliff(cell.Column, cell.Row, side))
                Put(cell, style.Lip, LipOrder, Corner(cell, side, height), side);
            else if (Relief[next, height == 1 ? cell.Row + 1 : cell.Row].At(-side) == 1)
                Put(cell, style.Nook, LipOrder, Corner(cell, side, height), side);
        }

        // Nothing grows where it would hide, or be taken for, something placed there.
        if (
            Grid[cell.Column, cell.Row + 1] == TileGrid.Empty
            && Sprinkle(cell, style.Growth, Roll.Growth, GrowthShare) is { } growth
        )
        {
            // The height is taken from the slope at the same spot: on a plot from 0 to 0.5, 0.4
            // across stands 0.2 up.
            var across = Spot(cell, Roll.Across);
            Put(cell, growth, HeelOrder, cell.Point(across, float.Lerp(plot.Left, plot.Right, across)), Mirror(cell));
        }
    }

    void DressUnderside(in Cell cell, TerrainStyle style)
    {
        Put(cell, Pick(cell, style.Unders), RimOrder, cell.Point(0, 0));
        foreach (var side in Sides)
            if (Relief.IsCliff(cell.Column, cell.Row, side))
                Put(cell, style.Heel, HeelOrder, Corner(cell, side, 0), side);
            else if (Relief[cell.Column + side, cell.Row - 1].IsSolid)
                Put(cell, style.Notch, RimOrder, Corner(cell, side, 0), side);

        if (
            Grid[cell.Column, cell.Row - 1] == TileGrid.Empty
            && Sprinkle(cell, style.Hanging, Roll.Hanging, HangingShare) is { } hanging
        )
            Put(cell, hanging, HangingOrder, cell.Point(Spot(cell, Roll.Across), 0), Mirror(cell));
    }

    void Bury(in Cell cell, TerrainStyle style)
    {
        // With four variants and a share of 0.2, a chance of 0.07 gives 1.4 and so picks index 1,
        // while 0.2 or more runs past the last index and gives none.
        if (Sprinkle(cell, style.Buried, Roll.Buried, BuriedShare) is not { } buried)
            return;
        // The mean of two opposite corners stands for the cell's middle, so the piece darkens with
        // the fill around it.
        var depth = (Relief.Depth(cell.Column, cell.Row) + Relief.Depth(cell.Column + 1, cell.Row + 1)) / 2;
        var at = cell.Point(Spot(cell, Roll.Across), Spot(cell, Roll.Up));
        cell.List.Order = BuriedOrder;
        cell.List.Add(buried, Matrix3x2.CreateTranslation(at) * cell.Place, Shade(depth));
    }

    /// <summary>
    /// A facing of −1 mirrors the picture about its pivot, which stays at the given point.
    /// </summary>
    static void Put(in Cell cell, Picture picture, int order, Vector2 at, int facing = 1)
    {
        cell.List.Order = order;
        cell.List.Add(picture, new Matrix3x2(facing, 0, 0, 1, at.X, at.Y) * cell.Place, Color.White);
    }

    static Vector2 Corner(in Cell cell, int side, float up) => cell.Point(side < 0 ? 0 : 1, up);

    static Color Shade(float depth) => Color.Lerp(Color.White, DeepShade, depth);

    static float Chance(in Cell cell, Roll roll) => Dice.Scatter(cell.Column, cell.Row, (int)roll);

    static float Spot(in Cell cell, Roll roll) => float.Lerp(Inset, 1 - Inset, Chance(cell, roll));

    static int Mirror(in Cell cell) => Chance(cell, Roll.Mirror) < 0.5f ? -1 : 1;

    /// <summary>
    /// Needs a chance below 1, or the index would run past the end. Tops, sides and undersides
    /// share one roll, so a cell's lists of equal length give the same index.
    /// </summary>
    static Picture Pick(in Cell cell, Picture[] variants) => variants[(int)(Chance(cell, Roll.Edge) * variants.Length)];

    /// <summary>One of the variants for that share of all cells, and none for the rest.</summary>
    static Picture? Sprinkle(in Cell cell, Picture[] variants, Roll roll, float share) =>
        (int)(Chance(cell, roll) / share * variants.Length) is var index && index < variants.Length
            ? variants[index]
            : null;
}
