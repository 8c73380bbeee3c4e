using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Loading;

namespace Hobnail.Engine.Graphics;

/// <summary>A rectangle around its object, papered with a picture that can slide through it without end.</summary>
public sealed class ScrollingTexture : SlidingPicture, ISpanning
{
    public Vector2 Size = Vector2.One;

    internal override Rect? OwnBounds => Rect.Around(Vector2.Zero, Size).Transformed(Object.Pose.Matrix);

    public void Span(GridSpan span) => Size += span.Extra;

    public override void Draw(DrawList list, View view)
    {
        var area = Rect.Around(Vector2.Zero, Size * Picture.Unit);
        list.Order = Order;
        list.AddTiled(Picture, area, area.Min + Slide(view), view.Place(Object), Color);
    }
}
