using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Scenery;

/// <summary>Removes its object after a time.</summary>
public sealed class Destroy : Behaviour
{
    /// <summary>Seconds from its first frame.</summary>
    public float timeDestroy;

    protected override void OnFirstFrame() => Object.Remove(timeDestroy);
}
