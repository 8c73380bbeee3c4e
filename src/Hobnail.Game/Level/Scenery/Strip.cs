using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Game.Level.Scenery;

/// <summary>
/// One band of a backdrop. It is too far away for the zoom to change it, so its picture is laid out on the view itself:
/// y runs from 0 at the top of the screen to 1000 at the bottom.
/// </summary>
public sealed class Strip : SlidingPicture
{
    const float ViewHeight = 1000;

    /// <summary>The climb, in world units, that takes a strip half of the way down.</summary>
    const float HalfwayClimb = 6;

    /// <summary>
    /// How far it sinks, at most, as the view climbs above its object. Since that is bounded, a few bands fill the
    /// screen in a level of any height.
    /// </summary>
    public float Sink;

    public override void Draw(DrawList list, View view)
    {
        var (seen, box) = (view.Area, list.BoundsOf(Picture));
        var climb = Math.Max(0, seen.Min.Y - Object.Position.Y);
        var sunk = Sink * climb / (climb + HalfwayClimb);
        var unit = seen.Height / ViewHeight;
        var top = new Pose(new(seen.Center.X, seen.Max.Y - sunk * unit), 0, new(unit * Picture.Unit));

        // A little wider than the screen, so that rounding never bares its edge.
        var band = Rect.Around(box.Center with { X = 0 }, new(seen.Width / unit + 2, box.Height));
        list.Order = Order;
        list.AddTiled(Picture, band, new(Slide(view).X - box.Width / 2, box.Min.Y), view.Place(top), Color);
    }
}
