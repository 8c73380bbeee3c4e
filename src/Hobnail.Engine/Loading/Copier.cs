/*
 * Duplicates an object with its components and children in two passes. CopyTree first makes every
 * new object and component and notes each beside its source in _twins; CopySettings then carries
 * the values over, with Relink swapping references through that map. The order matters, because a
 * link may lead to a part of the tree that is copied later.
 */
using Hobnail.Engine.Content;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Loading;

/// <summary>Copies a tree of objects with the present values of its settings. Links within the tree lead into the copy.</summary>
sealed class Copier
{
    readonly Dictionary<Entity, Entity> _twins = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original, null);
        foreach (var (source, twin) in copier._twins)
            if (source is Component component)
                copier.CopySettings(component, twin);
        return copy;
    }

    SceneObject CopyTree(SceneObject original, SceneObject? parent)
    {
        // The copy's root has no parent, so it takes the original's Pose, not the LocalPose.
        var copy = new SceneObject(original.World, original.Name, parent)
        {
            Source = original.Source,
            Tag = original.Tag,
            Layer = original.Layer,
            Active = original.Active,
            LocalPose = parent is null ? original.Pose : original.LocalPose,
        };
        _twins[original] = copy;
        foreach (var component in original.Components)
            _twins[component] = copy.Add((Component)Activator.CreateInstance(component.Kind)!);
        foreach (var child in original.Children)
            CopyTree(child, copy);
        return copy;
    }

    void CopySettings(Component source, Entity twin)
    {
        // A value of a kind not listed is skipped, and the twin keeps what its constructor gave
        // it.
        foreach (var setting in Setting.Of(source.Kind).Values)
            // Other references, such as state records and tweens, belong to one object alone.
            if (
                setting.Get(source)
                is var value
                    and (null or ValueType or string or Entity or Template or IShared or Array)
            )
                setting.Set(twin, Relink(value));
    }

    object? Relink(object? value)
    {
        // An entity outside the tree has no twin and stays linked as it is.
        if (value is Entity linked)
            return _twins.GetValueOrDefault(linked, linked);
        if (value is not Array items)
            return value;
        // The clone keeps the two objects from sharing one array. Only arrays of references match
        // object[]; for an int[] the clone is already complete.
        var copy = (Array)items.Clone();
        if (copy is object?[] references)
            for (var i = 0; i < references.Length; i++)
                references[i] = Relink(references[i]);
        return copy;
    }
}
