using System.Numerics;
using Hobnail.Engine.Physics;

namespace Hobnail.Engine.Scenes;

/// <summary>
/// A component that acts. Disabling it stops its steps; its routines, contacts and changes of visibility go on.
/// </summary>
public abstract class Behaviour : Component
{
    readonly Callback _callbacks;
    bool _created;
    bool _started;

    protected Behaviour() => _callbacks = Callbacks.Of(GetType());

    public Vector2 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    protected virtual Place Place => Place.Normal;

    /// <summary>Game time that passes in this tick: 0 while the time scale is.</summary>
    protected float DeltaTime => World.Clock.DeltaTime;

    internal sealed override long Rank => (long)Place << 32 | (uint)Id;

    /// <summary>Once, as soon as its object is in play, enabled or not. Every object of the scene exists by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first step, and after whoever created it has written its fields.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every tick in which game time moves.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Every tick, also while game time stands still.</summary>
    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnContactBegin(Contact other) { }

    protected virtual void OnContactStay(Contact other) { }

    protected virtual void OnContactEnd(Contact other) { }

    protected virtual void OnVisible() { }

    protected virtual void OnInvisible() { }

    /// <summary>Runs a routine at once up to its first wait. It ends with this behaviour's object.</summary>
    public void StartRoutine(Routine routine) => World.Scheduler.Start(this, routine);

    /// <summary>A delayed call, in game time.</summary>
    public void After(float seconds, Action call) => World.Scheduler.Call(this, seconds, call);

    protected SceneObject Spawn(Template template, Vector2 position) => World.Spawn(template.Root, position);

    internal bool Hears(Callback callback) => (_callbacks & callback) != 0;

    /// <summary>The callbacks that its class overrides.</summary>
    internal Callback Overridden => _callbacks;

    internal void Invoke(Callback callback, Contact contact = default)
    {
        if (!_created || !Hears(callback))
            return;
        try
        {
            Dispatch(callback, contact);
        }
        catch (Exception fault) when (World.Host.Survives(fault, this)) { }
    }

    internal void Create()
    {
        if (_created || !Object.InPlay)
            return;
        _created = true;
        Invoke(Callback.OnCreate);
        Refresh();
    }

    internal void Start()
    {
        if (!IsLive || _started)
            return;
        _started = true;
        Invoke(Callback.OnFirstFrame);
        World.Steps.Enrol(this, _started);
    }

    internal sealed override void Refresh()
    {
        if (_created)
            base.Refresh();
    }

    internal sealed override void OnLiveChanged()
    {
        World.Steps.Enrol(this, _started);
        if (IsLive)
            Invoke(Callback.OnEnabled);
    }

    void Dispatch(Callback callback, Contact contact)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.OnCreate: OnCreate(); break;
            case Callback.OnEnabled: OnEnabled(); break;
            case Callback.OnFirstFrame: OnFirstFrame(); break;
            case Callback.OnPhysicsStep: OnPhysicsStep(); break;
            case Callback.OnFrame: OnFrame(); break;
            case Callback.OnLateFrame: OnLateFrame(); break;
            case Callback.OnContactBegin: OnContactBegin(contact); break;
            case Callback.OnContactStay: OnContactStay(contact); break;
            case Callback.OnContactEnd: OnContactEnd(contact); break;
            case Callback.OnVisible: OnVisible(); break;
            case Callback.OnInvisible: OnInvisible(); break;
        }
    }
}
