using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Hazards;

/// <summary>A jet of flame that burns out.</summary>
public sealed class FirePillar : Behaviour
{
    public float timeDestroy;

    protected override void OnFirstFrame() => Object.Remove(timeDestroy);
}
