using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Content;
using Hobnail.Engine.Input;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Storage;
using Hobnail.Engine.Timing;
using Hobnail.Engine.Ui;

namespace Hobnail.Engine.Scenes;

/// <summary>One running game. Worlds share nothing that changes, so any number can run side by side.</summary>
public sealed class World
{
    readonly Dictionary<string, Template> _templates = [];
    readonly Dictionary<Type, object> _shared = [];
    SceneFile? _nextScene;

    public World(ContentLibrary content, Vocabulary vocabulary)
    {
        (Content, Vocabulary) = (content, vocabulary);
        Scheduler = new(this);
        Ui = new(this);
    }

    public ContentLibrary Content { get; }
    public Vocabulary Vocabulary { get; }
    public int Seed { get; init; }
    public Clock Clock { get; init; } = new();
    public Store Store { get; init; } = new();
    public Host Host { get; init; } = new();

    /// <summary>Where sounds go. Without one, as in headless play, none are made.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>Where the program reports keys and fingers.</summary>
    public Devices Devices { get; } = new();

    /// <summary>What the game reads of them.</summary>
    public VirtualInput Input { get; } = new();
    public ScreenUi Ui { get; }
    public Space Space { get; } = new();
    public Dice Dice { get; private set; } = new(0);
    public Scene Scene { get; private set; } = null!;

    /// <summary>Scenes that are loaded by name before any of the content folder's: those played so far, and any added.</summary>
    public Dictionary<string, SceneFile> Scenes { get; } = [];
    public Camera? Camera => Cameras.Count > 0 ? Cameras[^1] : null;

    /// <summary>Every object of the scene, active or not, oldest first.</summary>
    public IReadOnlyList<SceneObject> AllObjects => Objects.All;

    /// <summary>The routines and delayed calls that wait on objects that pass the test.</summary>
    public int PendingWaitsOf(Func<SceneObject, bool> test) => Scheduler.CountOf(test);

    internal ObjectRegistry Objects { get; } = new();
    internal Steps Steps { get; } = new();
    internal Scheduler Scheduler { get; }
    internal Tweens Tweens { get; } = new();
    internal Visibility Visibility { get; } = new();
    internal List<Camera> Cameras { get; } = [];

    /// <summary>One physics step and one frame.</summary>
    public void Tick()
    {
        var suspender = Ui.Suspender;
        Clock.Advance(suspended: suspender is not null);
        Scene.Age++;
        Space.Traces?.Clear();
        Devices.Latch();
        Ui.Read(Devices, Input);

        Steps.RunFirstFrames();
        if (suspender is null)
            RunSteps();
        else
            Steps.RunFramesWithin(suspender);

        Objects.RemoveDoomed();
        Visibility.Report(Camera?.View);
        if (_nextScene is { } next)
            Start(next);
        Store.SaveIfChanged();
    }

    /// <summary>Replaces the scene at once. Within a tick, use <see cref="LoadScene"/>.</summary>
    public void Start(SceneFile file)
    {
        _nextScene = null;
        Objects.RemoveScene();
        Scheduler.ForgetRemoved();
        Space.Contacts.ForgetRemoved();
        Scene = new(Scenes[file.Name] = file);
        Dice = new(Seed, file.Name);

        var roots = new ObjectBuilder(this).Build(file);
        foreach (var root in roots)
            root.Enter();
        foreach (var root in roots)
            root.CreateBehaviours();
    }

    /// <summary>Replaces the scene at the end of this tick.</summary>
    public void LoadScene(string name) => _nextScene = Scenes.GetValueOrDefault(name) ?? Content.Get<SceneFile>(name);

    public void ReloadScene() => LoadScene(Scene.Name);

    public Template Template(string name, Node? asker = null) =>
        _templates.TryGetValue(name, out var known)
            ? known
            : _templates[name] = new(this, Content.Get<Blueprint>(name, asker));

    /// <summary>A new, empty object in the scene.</summary>
    public SceneObject Create(string name, Vector2 position = default)
    {
        var created = new SceneObject(this, name) { Position = position };
        created.Enter();
        return created;
    }

    /// <summary>Copies a template's root, or any other object, into the scene. Its creation steps run at once.</summary>
    public SceneObject Spawn(SceneObject original, Vector2 position)
    {
        var copy = Copier.Copy(original);
        copy.Position = position;
        copy.Enter();
        copy.CreateBehaviours();
        return copy;
    }

    /// <summary>The first component of a class on an object that is in play.</summary>
    public T? Find<T>()
        where T : Component
    {
        foreach (var component in Objects.OfType(typeof(T)).Span)
            if (component.Object.InPlay)
                return (T)component;
        return null;
    }

    public IEnumerable<T> FindAll<T>()
        where T : Component => Objects.OfType(typeof(T)).Members.Where(c => c.Object.InPlay).Cast<T>();

    public SceneObject? FindTagged(string tag) => Objects.Tagged(tag);

    public SceneObject? FindNamed(string name) => AllObjects.FirstOrDefault(o => o.InPlay && o.Name == name);

    /// <summary>This world's one <typeparamref name="T"/>: the home of what would otherwise be static.</summary>
    public T Shared<T>()
        where T : class, new() =>
        (T)(_shared.TryGetValue(typeof(T), out var known) ? known : _shared[typeof(T)] = new T());

    void RunSteps()
    {
        if (Clock.DeltaTime > 0)
        {
            Steps.RunPhysicsSteps();
            // What those steps created must be set up before anything touches it.
            Steps.RunFirstFrames();
            Space.Step(Clock.DeltaTime);
        }
        Steps.RunFrames();
        Scheduler.RunDue();
        Tweens.Advance(Clock.DeltaTime);
        Steps.RunLateFrames();
    }
}
