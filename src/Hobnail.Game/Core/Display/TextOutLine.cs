using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Graphics.Lettering;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Display;

/// <summary>Edges the world text beside it above, below and to the right, with copies shifted by a pixel or so.</summary>
public sealed class TextOutLine : Component, IDrawable
{
    static readonly Vector2[] Shifts = [new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1)];

    public float pixelSize = 1;
    public Color outlineColor = Color.Black;

    /// <summary>Doubles the shift on a screen that is narrower or lower than <see cref="doubleResolution"/>.</summary>
    public bool resolutionDependant;
    public int doubleResolution = 1024;
    public int sortingLayer = 5;

    public void Draw(DrawList list, View view)
    {
        var text = Require<WorldText>();
        var shift =
            resolutionDependant && Math.Min(list.Clip.Width, list.Clip.Height) < doubleResolution
                ? 2 * pixelSize
                : pixelSize;
        var color = outlineColor with { A = text.Color.A * text.Color.A };
        list.Order = sortingLayer;
        foreach (var direction in Shifts)
            text.Letter(list, view, color, direction * shift);
    }
}
