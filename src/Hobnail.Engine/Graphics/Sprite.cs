using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

/// <summary>Shows its object: as the puppet of the <see cref="SpriteAnimator"/> beside it, or else as a picture.</summary>
public sealed class Sprite : Component, IDrawable, ISpanning, IChecked
{
    /// <summary>How far a puppet's limbs, flames and flying pieces may reach beyond its size.</summary>
    const float Overhang = 5;

    public Picture? Picture;
    public int Order;
    public Color Color = Color.White;

    /// <summary>With <see cref="Turn"/>, <see cref="Scale"/> and <see cref="FlipX"/>, moves the drawing and no collider.</summary>
    public Vector2 Offset;
    public float Turn;
    public Vector2 Scale = Vector2.One;
    public bool FlipX;

    /// <summary>The box around its pivot by which its object counts as visible.</summary>
    public Vector2 Size = new(0.8f);

    /// <summary>
    /// How much larger than itself it is drawn, about its middle. A picture repeats between its sliced ends, and a
    /// puppet stands in a row of copies, each <see cref="Size"/> from the next.
    /// </summary>
    public Vector2 Extra;

    /// <summary>Whether it takes its <see cref="Extra"/> from the cells that its object spans.</summary>
    public bool Spans = true;

    internal override Rect? OwnBounds => BoundsAt(Object.Pose.ToWorld(Local));

    Pose Local => new(Offset, Turn, FlipX ? Scale with { X = -Scale.X } : Scale);

    public void Span(GridSpan span)
    {
        if (Spans)
            Extra += span.Extra;
    }

    public string? Problem() =>
        Picture is null && Get<SpriteAnimator>() is null
            ? "a Sprite needs a Picture, or a SpriteAnimator beside it"
            : null;

    public void Draw(DrawList list, View view)
    {
        list.Order = Order;
        var pose = view.PoseOf(Object).ToWorld(Local);
        if (Get<SpriteAnimator>() is { } animator)
            DrawPuppet(list, view, pose, animator);
        else if (Picture is not null)
            DrawPicture(list, view.Place(pose), Picture);
    }

    Rect BoundsAt(in Pose pose) => Rect.Around(Vector2.Zero, Size + Extra).Transformed(pose.Matrix);

    void DrawPicture(DrawList list, in Matrix3x2 place, Picture picture)
    {
        var bounds = list.BoundsOf(picture);
        if (Extra == Vector2.Zero)
            list.Add(picture, bounds, bounds, place, Color);
        else
            list.AddRepeated(picture, Rect.Around(bounds.Center, bounds.Size + Extra * Picture.Unit), place, Color);
    }

    void DrawPuppet(DrawList list, View view, in Pose pose, SpriteAnimator animator)
    {
        var near = view.Area.Grown(Overhang + Size.Length() * pose.Scale.Length() / 2);
        if (!near.Overlaps(BoundsAt(pose)))
            return;
        var gaps = Vector2.Round(Extra / Vector2.Max(Size, new(0.01f)));
        for (var row = gaps.Y; row >= 0; row--)
        for (var column = 0; column <= gaps.X; column++)
            if (pose.ToWorld(new Vector2(column, row) * Size - Extra / 2) is var pivot && near.Contains(pivot))
                animator.Draw(list, view.Place(pose with { Position = pivot }), Color, view.Time);
    }
}
