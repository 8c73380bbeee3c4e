using System.Numerics;
using Hobnail.Engine.Graphics.Pictures;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics.Lettering;

/// <summary>A text that stands in the world, centred on its object. It is never mirrored with it.</summary>
public sealed class WorldText : Component, IDrawable
{
    public string Text = "";

    /// <summary>The height of its capitals, in world units.</summary>
    public float Size = 0.3f;
    public Color Color = Font.Cream;

    /// <summary>Transparent for plain letters.</summary>
    public Color Outline = Font.Plum;
    public int Order = 50;

    Font? _font;

    public void Draw(DrawList list, View view)
    {
        list.Order = Order;
        Letter(list, view, Color, Vector2.Zero, Outline);
    }

    /// <param name="shift">On the canvas.</param>
    public void Letter(DrawList list, View view, Color color, Vector2 shift, Color? outline = null)
    {
        var pose = view.PoseOf(Object);
        var place = view.Place(pose with { Scale = Vector2.Abs(pose.Scale) }) * Matrix3x2.CreateTranslation(shift);
        _font ??= Font.Of(World.Content);
        _font.Draw(list, Text, new(Size * Picture.Unit, color, outline), place);
    }
}
