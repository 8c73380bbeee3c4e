using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core;

/// <summary>One to a world, kept from scene to scene. The first one wins, and later ones remove themselves.</summary>
public abstract class PersistentSingleton<T> : GameBehaviour
    where T : PersistentSingleton<T>, new()
{
    /// <summary>The world's own, else the scene's, else a new one.</summary>
    public static T Instance(World world)
    {
        if (world.Shared<Registration>().Holder is { IsRemoved: false } registered)
            return registered;
        var found = world.Find<T>() ?? world.Create(typeof(T).Name).Add<T>();
        found.Register();
        return found;
    }

    protected sealed override void OnCreate()
    {
        if (Instance(World) == this)
            return;
        Enabled = false;
        Object.Remove();
    }

    /// <summary>The winner's creation step, run as soon as anything asks for it.</summary>
    protected virtual void OnRegistered() { }

    void Register()
    {
        var registration = World.Shared<Registration>();
        if (registration.Holder == this)
            return;
        registration.Holder = (T)this;
        Object.OutlivesScene = true;
        OnRegistered();
    }

    sealed class Registration
    {
        public T? Holder;
    }
}

/// <summary>One to a world, kept from scene to scene until a newer one comes.</summary>
public abstract class PersistentHumbleSingleton<T> : GameBehaviour
    where T : PersistentHumbleSingleton<T>
{
    protected sealed override void OnCreate()
    {
        Object.OutlivesScene = true;
        foreach (var older in World.FindAll<T>().TakeWhile(other => other != this))
            older.Object.Remove();
    }
}
