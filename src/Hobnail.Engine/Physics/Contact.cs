using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>The other side of a contact.</summary>
public readonly record struct Contact(Collider Collider)
{
    public SceneObject Object => Collider.Object;
    public string Tag => Object.Tag;

    public T? Get<T>()
        where T : class => Object.Get<T>();
}
