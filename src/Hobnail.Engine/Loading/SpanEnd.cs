using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Loading;

/// <summary>Keeps a child at one end of the cells that its object spans, as it was placed for a single cell.</summary>
public sealed class SpanEnd : Component, ISpanning
{
    /// <summary>[0, 1] is the top, [-1, 0] the left end.</summary>
    public Vector2 Side;

    /// <summary>Makes the sprite beside it as wide as the span.</summary>
    public bool Widens;

    public void Span(GridSpan span)
    {
        Object.LocalPosition += Side * span.Extra / 2;
        if (Widens)
            Require<Sprite>().Extra = span.Extra with { Y = 0 };
    }
}
