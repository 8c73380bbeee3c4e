using Hobnail.Engine.Content;

namespace Hobnail.Engine.Graphics.Puppets;

/// <summary>Jointed pictures and the clips that move them. docs/art.md describes the file.</summary>
public sealed class Puppet : IAsset<Puppet>
{
    Puppet(string name, IReadOnlyDictionary<string, Clip> clips) => (Name, Clips) = (name, clips);

    public string Name { get; }
    public IReadOnlyDictionary<string, Clip> Clips { get; }
    public Clip FirstClip => field ??= Clips.Values.First();

    /// <summary>Throws if there is no such clip.</summary>
    public Clip this[string clip] => Clips[clip];

    public static IEnumerable<string> Names(ContentLibrary content) => PuppetFile.Names(content);

    public static Puppet? Load(ContentLibrary content, string name) =>
        content.Find<PuppetFile>(name) is { } file ? new(name, new ClipReader(content, file).ReadAll()) : null;

    public override string ToString() => Name;
}
