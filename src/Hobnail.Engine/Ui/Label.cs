using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Lettering;

namespace Hobnail.Engine.Ui;

/// <summary>A text on the screen.</summary>
public sealed class Label : Graphic
{
    public string Text = "";

    /// <summary>The height of its capitals.</summary>
    public float Size = 20;
    public Color? Outline;
    public Alignment Alignment = Alignment.Center;

    /// <summary>The width at which lines break between words; 0 for never.</summary>
    public float Wrap;

    Font Font => field ??= Font.Of(World.Content);

    protected internal override void Draw(DrawList list, in Matrix3x2 place) =>
        Font.Draw(list, Text, new(Size, Color, Outline, Alignment, Wrap), place);
}
