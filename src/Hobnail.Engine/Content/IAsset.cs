namespace Hobnail.Engine.Content;

/// <summary>Never changes once it is loaded, so every world may hold the same one.</summary>
public interface IShared;

/// <summary>
/// A kind of thing that is loaded by name. A setting of such a type is written as that name in a template.
/// </summary>
public interface IAsset<TSelf> : IShared
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>What messages call it.</summary>
    static virtual string Kind => typeof(TSelf).Name.ToLowerInvariant();

    /// <summary>Every name there is, for checking them all and for suggesting the nearest.</summary>
    static abstract IEnumerable<string> Names(ContentLibrary content);

    /// <summary>Returns null when nothing has that name.</summary>
    static abstract TSelf? Load(ContentLibrary content, string name);
}
