using System.Runtime.InteropServices;
using Hobnail.Engine.Content;
using Hobnail.Engine.Physics;

namespace Hobnail.Engine.Scenes;

/// <summary>A named node of the scene's tree, with a pose and components.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    readonly List<Component> _components = [];
    readonly List<SceneObject> _children = [];
    Callback _callbacks;
    bool _entered;
    bool _removed;

    internal SceneObject(World world, string name, SceneObject? parent = null)
    {
        (World, Name, Parent, Id) = (world, name, parent, world.Objects.NextId());
        parent?._children.Add(this);
        LocalPose = Geometry.Pose.Identity;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Set on a root object to keep it, with its children, when another scene is loaded.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>Its own switch. An inactive object and its children run nothing and are not found.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene and active, as are all its ancestors.</summary>
    public bool InPlay { get; private set; }

    public override bool IsRemoved => _removed;

    /// <summary>Where a content file describes or places it; nowhere, if code made it.</summary>
    internal Node? Source { get; set; }

    /// <summary>The clock reading of the earliest delayed removal asked for.</summary>
    internal long RemovalDue { get; set; } = long.MaxValue;

    /// <summary>Removes it with its children at the end of this tick, or after a delay. The earliest request wins.</summary>
    public void Remove(float delay = 0)
    {
        if (!_entered)
            return;
        if (delay > 0)
            World.Scheduler.Remove(this, delay);
        else
            World.Objects.Doom(this);
    }

    /// <summary>Moves it to another parent, or to none, and keeps its pose in the world.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent || _removed || parent is { IsRemoved: true })
            return;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Pose = _pose;
        Refresh();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        (component.Object, component.Id) = (this, World.Objects.NextId());
        _components.Add(component);
        component.OnMoved();
        _callbacks |= component is Behaviour behaviour ? behaviour.Overridden : 0;
        if (_entered)
        {
            World.Objects.Register(component, true);
            World.Visibility.Reconsider(this);
            component.Refresh();
            (component as Behaviour)?.Create();
        }
        return component;
    }

    /// <summary>Its first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw Mistake($"{this} has no {typeof(T).Name}");

    /// <summary>Blames the line of the content file that it comes from.</summary>
    public ContentException Mistake(string problem) => Source?.Error(problem) ?? new(problem);

    /// <summary>Searches itself, then its active descendants.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].Active ? _children[i].GetInChildren<T>() : null;
        return found;
    }

    /// <summary>Searches itself, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Itself or its first descendant of that name, active or not.</summary>
    public SceneObject? Child(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Itself and all its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree() =>
        _children.Count == 0 ? [this] : _children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal bool Hears(Callback callback) => (_callbacks & callback) != 0;

    internal void Tell(Callback callback, Contact contact = default)
    {
        if (!Hears(callback))
            return;
        for (var i = 0; i < _components.Count; i++)
            (_components[i] as Behaviour)?.Invoke(callback, contact);
    }

    /// <summary>Puts a newly built tree into the scene. Its behaviours wait for <see cref="CreateBehaviours"/>.</summary>
    internal void Enter()
    {
        MarkEntered(true);
        UpdateInPlay();
    }

    internal void CreateBehaviours()
    {
        for (var i = 0; i < _components.Count; i++)
            (_components[i] as Behaviour)?.Create();
        for (var i = 0; i < _children.Count; i++)
            _children[i].CreateBehaviours();
    }

    internal void Leave()
    {
        if (_removed)
            return;
        MarkEntered(false);
        UpdateInPlay();
        Parent?._children.Remove(this);
    }

    void MarkEntered(bool entered)
    {
        (_entered, _removed) = (entered, !entered);
        World.Objects.Register(this, entered);
        foreach (var child in _children)
            child.MarkEntered(entered);
    }

    void Refresh()
    {
        if (UpdateInPlay() && InPlay)
            CreateBehaviours();
    }

    bool UpdateInPlay()
    {
        var inPlay = _entered && Active && (Parent?.InPlay ?? true);
        if (inPlay == InPlay)
            return false;
        InPlay = inPlay;
        (_previousPose, _movedAt) = (_pose, -1);
        World.Visibility.Reconsider(this);
        if (inPlay)
            World.Scheduler.Resume(this);
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
            _children[i].UpdateInPlay();
        return true;
    }
}
