using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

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

/// <summary>An ambush: one enemy, when Hob comes near.</summary>
public sealed class SpamEnemy : GameBehaviour
{
    /// <summary>How near, measured along the ground.</summary>
    public float ranger;
    public Template? Enemy;

    MainCharacter? _player;

    protected override void OnFirstFrame()
    {
        _player = FindPlayer();
        Enabled = _player is not null && Enemy is not null;
    }

    protected override void OnFrame()
    {
        if (Math.Abs(_player!.Position.X - Position.X) >= ranger)
            return;
        World.SpawnAwake(Enemy!.Root, Position);
        Enabled = false;
    }
}

/// <summary>One enemy, ahead of the spawner and above it, as soon as the spawner runs.</summary>
public sealed class SpawmEnemy : Behaviour
{
    static readonly Vector2 Offset = new(-0.8f, 1.5f);

    public Template? gameObj;

    protected override void OnFirstFrame()
    {
        if (gameObj is not null)
            World.SpawnAwake(gameObj.Root, Position + Offset * new Vector2(Object.LocalScale.X, 1));
    }
}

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
        if (other.Tag == Tags.Player)
            Check();
    }
}
