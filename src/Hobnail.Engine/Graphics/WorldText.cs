using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Graphics;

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
        var pose = view.PoseOf(Object);
        _font ??= Font.Of(World.Content);
        list.Order = Order;
        _font.Draw(
            list,
            Text,
            new(Size * Picture.Unit, Color, Outline),
            view.Place(pose with { Scale = Vector2.Abs(pose.Scale) })
        );
    }
}
