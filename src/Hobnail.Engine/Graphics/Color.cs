/*
 * Holds a colour as four floats and offers ways to make one from bytes or hex text and to combine
 * two by blending or multiplying. Results are new values, and none of the arithmetic clamps them
 * to the 0 to 1 range.
 */
using System.Globalization;

namespace Hobnail.Engine.Graphics;

/// <summary>Red, green, blue and opacity, each from 0 to 1 and not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 1, 0);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        // Six digits gain an opaque alpha, so "#ff8000" is read as "#ff8000ff" and one length
        // check serves both forms.
        var digits = text.Length == 7 ? text + "ff" : text;
        var bits = 0u;
        var valid =
            digits is ['#', ..] and { Length: 9 } && uint.TryParse(digits[1..], NumberStyles.HexNumber, null, out bits);
        // On failure bits is 0, so the caller gets transparent black along with false.
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
