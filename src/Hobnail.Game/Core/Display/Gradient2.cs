using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Ui;

namespace Hobnail.Game.Core.Display;

/// <summary>Shades the text or image beside it from top to bottom.</summary>
public sealed class Gradient2 : Component, IGraphicEffect
{
    public Color topColor = Color.White;
    public Color bottomColor = Color.Black;

    public void Apply(DrawList list, int first) => list.Shade(first, topColor, bottomColor);
}
