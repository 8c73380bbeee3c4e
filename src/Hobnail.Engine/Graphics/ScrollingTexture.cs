using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

/// <summary>A rectangle around its object, papered with a picture that can slide through it without end.</summary>
public sealed class ScrollingTexture : Component, IDrawable, ISpanning, IChecked
{
    public Picture Picture = null!;
    public Vector2 Size = Vector2.One;
    public int Order;
    public Color Color = Color.White;

    Vector2 _previousOffset;
    long _movedAt = -1;

    /// <summary>In lengths of the picture. As it grows, the picture slides to the left and down.</summary>
    [Setting]
    public Vector2 Offset
    {
        get;
        set
        {
            if (IsLive && _movedAt != World.Clock.Tick)
                (_previousOffset, _movedAt) = (field, World.Clock.Tick);
            field = value;
        }
    }

    internal override Rect? OwnBounds => Rect.Around(Vector2.Zero, Size).Transformed(Object.Pose.Matrix);

    public void Span(GridSpan span) => Size += span.Extra;

    public string? Problem() => Picture?.Box is null ? "a ScrollingTexture needs a Picture with a data-box" : null;

    public void Draw(DrawList list, View view)
    {
        // A whole length more or less looks the same, so an offset that wraps round has not jumped.
        var moved = _movedAt == World.Clock.Tick ? Offset - _previousOffset : Vector2.Zero;
        var offset = Offset - (moved - Vector2.Round(moved)) * (1 - view.Blend);
        offset -= Vector2.Round(offset);

        var area = Rect.Around(Vector2.Zero, Size * Picture.Unit);
        list.Order = Order;
        list.AddTiled(
            Picture,
            area,
            area.Min + offset with { X = -offset.X } * list.BoundsOf(Picture).Size,
            view.Place(Object),
            Color
        );
    }
}
