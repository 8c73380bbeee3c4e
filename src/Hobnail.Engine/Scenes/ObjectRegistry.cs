/*
 * Keeps a world's objects and components in rosters ordered by rank, so that look-ups give the
 * same answer in every run. SceneObject registers itself and its components on entering and
 * leaving the scene, whether active or not, so callers that want only objects in play must test
 * for that. Removal is put off: Doom collects objects, and RemoveDoomed takes them out later in
 * the tick.
 */
using Hobnail.Engine.Graphics;

namespace Hobnail.Engine.Scenes;

/// <summary>Every object of a world, indexed for look-ups.</summary>
sealed class ObjectRegistry
{
    readonly Roster<SceneObject> _objects = new();
    readonly Roster<SceneObject> _doomed = new();
    readonly Dictionary<Type, Roster<Component>> _components = [];
    readonly Dictionary<string, SceneObject> _lastTagged = [];
    int _lastId;

    public IReadOnlyList<SceneObject> All => _objects.Members;
    public Roster<Component> Drawables { get; } = new();

    public int NextId() => ++_lastId;

    public void Register(SceneObject entered, bool present)
    {
        _objects.Set(entered, present);
        foreach (var component in entered.Components)
            Register(component, present);
    }

    public void Register(Component component, bool present)
    {
        if (component is IDrawable)
            Drawables.Set(component, present);
        // Files the component under its own class and each base class below Behaviour or
        // Component, so that a look-up by base class finds subclasses as well.
        for (
            var type = component.GetType();
            type != typeof(Behaviour) && type != typeof(Component);
            type = type.BaseType!
        )
            OfType(type).Set(component, present);
    }

    public Roster<Component> OfType(Type type) =>
        _components.TryGetValue(type, out var roster) ? roster : _components[type] = new();

    public SceneObject? Tagged(string tag)
    {
        // The remembered object may have left play or changed its tag since, so it is checked
        // before use. Otherwise the first match in rank order replaces it.
        if (_lastTagged.TryGetValue(tag, out var last) && last.InPlay && last.Tag == tag)
            return last;
        foreach (var candidate in _objects.Span)
            if (candidate.InPlay && candidate.Tag == tag)
                return _lastTagged[tag] = candidate;
        return null;
    }

    public void Doom(SceneObject doomed) => _doomed.Set(doomed, true);

    public void RemoveDoomed()
    {
        // Leaving marks the whole tree as removed, so a doomed child of a doomed parent returns at
        // once. Anything doomed during this loop waits for the next call.
        foreach (var doomed in _doomed.Drain())
            doomed.Leave();
    }

    public void RemoveScene()
    {
        // Newest first, so that the rosters shrink from their ends.
        foreach (var root in All.Where(o => o is { Parent: null, OutlivesScene: false }).Reverse().ToList())
            root.Leave();
        _lastTagged.Clear();
    }
}
