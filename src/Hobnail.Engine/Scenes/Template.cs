using Hobnail.Engine.Loading;

namespace Hobnail.Engine.Scenes;

/// <summary>A tree of objects outside the scene, to be copied into it. Each world has its own, and may write to them.</summary>
public sealed class Template
{
    readonly World _world;
    readonly Blueprint _blueprint;

    internal Template(World world, Blueprint blueprint) => (_world, _blueprint) = (world, blueprint);

    // Built on first use, since templates may name each other in a circle.
    public SceneObject Root => field ??= new ObjectBuilder(_world).Build(_blueprint);

    public T Require<T>()
        where T : class => Root.Require<T>();
}
