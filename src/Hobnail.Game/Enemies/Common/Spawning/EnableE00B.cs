using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common.Spawning;

/// <summary>Sends out an enemy every other time that the "Enable" zone comes over it, beginning with the first.</summary>
public sealed class EnableE00B : Behaviour
{
    /// <summary>An enemy in the scene, whose copies start where it is.</summary>
    public SceneObject? enemy;

    bool _skip;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag != Tags.Enable || enemy is null)
            return;
        if (!_skip)
            World.SpawnAwake(enemy, enemy.Position);
        _skip = !_skip;
    }
}
