using System.Diagnostics.CodeAnalysis;

namespace Hobnail.Engine.Scenes;

/// <summary>An object or one of its components: something that can be removed while others still refer to it.</summary>
public abstract class Entity
{
    /// <summary>Rises in order of creation, and breaks every tie, so that a game always plays the same.</summary>
    internal int Id { get; set; }

    internal virtual long Rank => Id;

    public abstract bool IsRemoved { get; }

    public sealed override int GetHashCode() => Id;
}

public static class EntityExtensions
{
    /// <summary>False for nothing, and for what has been removed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsRemoved: false };
}
