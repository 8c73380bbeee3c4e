using System.Numerics;
using Hobnail.Engine.Content;
using Hobnail.Engine.Graphics.Pictures;

namespace Hobnail.Engine.Graphics.Lettering;

/// <summary>The game's lettering: the sheet "font", which has a white, stroked picture for each character.</summary>
public sealed class Font : IShared
{
    public static readonly Color Cream = Color.FromBytes(0xff, 0xf8, 0xe7);
    public static readonly Color Plum = Color.FromBytes(0x3a, 0x1f, 0x2e);

    const float CapitalHeight = 70;
    const float LineHeight = 122;
    const float Space = 30;
    const float ShadowDrop = 8;

    /// <summary>A letter's strokes start at its pivot, so all of the gap that its advance includes lies after it.</summary>
    const float Bearing = 12;

    static readonly Paint Thickened = new(new Dictionary<string, string> { ["15"] = "32" });

    readonly Dictionary<char, (Picture Face, Picture Outline)> _letters;

    Font(Sheet sheet) => _letters = sheet.Pictures.Values.ToDictionary(p => p.Id[0], p => (p, p.Repainted(Thickened)));

    public static Font Of(ContentLibrary content) => content.Keep("font", () => new Font(content.Get<Sheet>("font")));

    /// <summary>The longest line's width, and the height from the first line's capitals to the last baseline.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, in TextStyle style)
    {
        var size = new Vector2(0, CapitalHeight - LineHeight);
        while (!text.IsEmpty)
            size = new(Math.Max(size.X, Width(TakeLine(ref text, style))), size.Y + LineHeight);
        return Vector2.Max(size, Vector2.Zero) * (style.Size / CapitalHeight);
    }

    /// <summary>Letters a text, centred from top to bottom on the place's origin.</summary>
    public void Draw(DrawList list, ReadOnlySpan<char> text, in TextStyle style, in Matrix3x2 place)
    {
        var scale = style.Size / CapitalHeight;
        var top = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(0, -Measure(text, style).Y / 2) * place;
        if (style.Outline is { } outline)
        {
            // Fading faster than the face keeps the overlapping outlines from showing through it.
            outline = outline with
            {
                A = outline.A * style.Color.A * style.Color.A,
            };
            DrawLayer(list, text, style, Matrix3x2.CreateTranslation(0, ShadowDrop) * top, outline, thick: true);
            DrawLayer(list, text, style, top, outline, thick: true);
        }
        DrawLayer(list, text, style, top, style.Color, thick: false);
    }

    void DrawLayer(
        DrawList list,
        ReadOnlySpan<char> text,
        in TextStyle style,
        in Matrix3x2 top,
        Color color,
        bool thick
    )
    {
        for (var y = CapitalHeight; !text.IsEmpty; y += LineHeight)
        {
            var line = TakeLine(ref text, style);
            var x = Bearing - Width(line) * (int)style.Alignment / 2;
            foreach (var character in line)
            {
                if (_letters.TryGetValue(character, out var letter))
                    list.Add(thick ? letter.Outline : letter.Face, Matrix3x2.CreateTranslation(x, y) * top, color);
                x += Advance(character);
            }
        }
    }

    /// <summary>Cuts the first line off a text. A word wider than the wrap has a line to itself.</summary>
    ReadOnlySpan<char> TakeLine(scoped ref ReadOnlySpan<char> text, in TextStyle style)
    {
        var room = style.Wrap > 0 ? style.Wrap * CapitalHeight / style.Size : float.MaxValue;
        var (end, lastSpace) = (0, -1);
        for (; end < text.Length && text[end] != '\n'; end++)
        {
            room -= Advance(text[end]);
            if (text[end] == ' ')
                lastSpace = end;
            else if (room < 0 && lastSpace > 0)
            {
                end = lastSpace;
                break;
            }
        }
        var line = text[..end];
        text = text[Math.Min(end + 1, text.Length)..];
        return line;
    }

    float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += Advance(character);
        return width;
    }

    float Advance(char character) => _letters.TryGetValue(character, out var letter) ? letter.Face.Advance : Space;
}
