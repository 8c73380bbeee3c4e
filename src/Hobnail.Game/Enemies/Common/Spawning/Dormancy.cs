using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>A dormant enemy is unseen, harmless and free of cost: nothing of it is left on but its collider.</summary>
public static class Dormancy
{
    public static void Lull(SceneObject enemy) => Switch(enemy, awake: false);

    /// <summary>Switches all of it on, but its own spawn trigger off, so that neither it nor its corpse is ever copied.</summary>
    public static void Wake(SceneObject enemy)
    {
        enemy.Get<EnableE00>()?.Enabled = false;
        enemy.Active = true;
        Switch(enemy, awake: true);
    }

    /// <summary>A live copy of an enemy, or of its template, which by itself would give a dormant one.</summary>
    public static SceneObject SpawnAwake(this World world, SceneObject original, Vector2 position)
    {
        var copy = world.Spawn(original, position);
        Wake(copy);
        return copy;
    }

    static void Switch(SceneObject enemy, bool awake)
    {
        foreach (var component in enemy.Components)
            if (component is not (Collider or EnableE00))
                component.Enabled = awake;
        foreach (var child in enemy.Children)
            child.Active = awake;
    }
}
