namespace Hobnail.Engine.Graphics.Pictures;

/// <summary>Replacements for the fills and strokes of a picture, by their values as the SVG spells them.</summary>
public sealed class Paint(IReadOnlyDictionary<string, string> replacements)
{
    public static readonly Paint None = new(new Dictionary<string, string>());

    /// <summary>The same for any two paints that do the same; empty for none.</summary>
    public string Key { get; } = string.Join(' ', replacements.Select(r => $"{r.Key}>{r.Value}").Order());

    public string Apply(string value) => replacements.GetValueOrDefault(value, value);
}
