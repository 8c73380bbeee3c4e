using System.Diagnostics.CodeAnalysis;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Loading;

/// <summary>A class of component that content files may name, with what the loader may ask of it by reflection.</summary>
public sealed class ComponentKind([DynamicallyAccessedMembers(Component.Reflected)] Type type)
{
    [DynamicallyAccessedMembers(Component.Reflected)]
    public Type Type { get; } = type;

    public override string ToString() => Type.Name;
}
