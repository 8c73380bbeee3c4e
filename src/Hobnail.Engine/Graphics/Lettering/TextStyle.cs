namespace Hobnail.Engine.Graphics.Lettering;

/// <summary>Which point of a line lies at the origin.</summary>
public enum Alignment
{
    Left,
    Center,
    Right,
}

/// <summary>How a text is lettered.</summary>
/// <param name="Size">The height of its capitals, in drawing units.</param>
/// <param name="Outline">The colour of its outline and drop shadow; null for plain letters.</param>
/// <param name="Wrap">The width at which lines break between words; 0 for never.</param>
public readonly record struct TextStyle(
    float Size,
    Color Color,
    Color? Outline = null,
    Alignment Alignment = Alignment.Center,
    float Wrap = 0
);
