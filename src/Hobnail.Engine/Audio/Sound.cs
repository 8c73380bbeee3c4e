using Hobnail.Engine.Audio.Notation;
using Hobnail.Engine.Audio.Synthesis;
using Hobnail.Engine.Content;

namespace Hobnail.Engine.Audio;

/// <summary>An effect or a tune. It holds only notes: samples are made as they are heard, by the <see cref="Mixer"/>.</summary>
public sealed class Sound : IAsset<Sound>
{
    Sound(string name, IEnumerable<Note> notes, double? period = null)
    {
        Name = name;
        Notes = [.. notes.OrderBy(note => note.Start)];
        Length = (float)Math.Max(Notes.Max(note => note.End), period ?? 0);
        Period = period ?? Length;
    }

    public string Name { get; }

    /// <summary>Seconds until the last note has died away.</summary>
    public float Length { get; }

    /// <summary>Seconds until it starts again when it loops: a tune's last notes ring on over its first.</summary>
    public double Period { get; }

    /// <summary>In the order in which they start.</summary>
    internal Note[] Notes { get; }

    public static IEnumerable<string> Names(ContentLibrary content) =>
        Effects(content).Keys.Concat(Tunes(content).Keys);

    public static Sound? Load(ContentLibrary content, string name)
    {
        if (Effects(content).TryGetValue(name, out var effect))
            return new(name, Effect.Read(effect, Instruments(content)));
        if (!Tunes(content).TryGetValue(name, out var path))
            return null;
        var tune = new Tune(content.ReadToml(path), Instruments(content));
        return new(name, tune.Notes, tune.Length);
    }

    public override string ToString() => Name;

    static Band Instruments(ContentLibrary content) =>
        content.Keep(
            "instruments",
            () => new Band(content.ReadToml(Path.Combine(content.Root, "sound", "instruments.toml")))
        );

    static IReadOnlyDictionary<string, string> Tunes(ContentLibrary content) => content.Files("sound/tunes", ".toml");

    static Dictionary<string, Node> Effects(ContentLibrary content) =>
        content.Keep("effects", () => IndexEffects(content));

    static Dictionary<string, Node> IndexEffects(ContentLibrary content)
    {
        var effects = new Dictionary<string, Node>();
        foreach (var path in content.Files("sound/effects", ".toml").Values)
        foreach (var (name, effect) in content.ReadToml(path).Entries)
            if (Tunes(content).ContainsKey(name) || !effects.TryAdd(name, effect))
                throw effect.Error($"another sound is called \"{name}\"");
        return effects;
    }
}
