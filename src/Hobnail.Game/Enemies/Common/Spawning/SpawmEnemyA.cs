using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>A trip wire: an enemy of the scene stays dormant until Hob touches this, and then wakes itself, not a copy.</summary>
public sealed class SpawmEnemyA : Behaviour
{
    /// <summary>Armed.</summary>
    public bool Spawm;
    public SceneObject? gameObject;

    public void Check()
    {
        if (!Spawm || !gameObject.Exists())
            return;
        Spawm = false;
        Dormancy.Wake(gameObject);
    }

    protected override void OnCreate()
    {
        if (gameObject is null)
            return;
        gameObject.Get<EnableE00>()?.Enabled = false;
        Dormancy.Lull(gameObject);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            Check();
    }
}
