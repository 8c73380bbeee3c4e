using Hobnail.Engine.Geometry;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Enemies.Common;

/// <summary>
/// What all enemies share, however they move: what touches do to them, and how they die. Most kinds are a
/// <see cref="Walker{TState}"/>; docs/enemies.md tells how to make one.
/// </summary>
public abstract partial class Enemy : GameBehaviour, IEnemyImpact
{
    const float KillPlane = -10;

    MainCharacter? _player;

    public abstract CommonState EnemyState { get; }

    public virtual bool IsLethal => false;
    public virtual bool RamsBlocks => false;
    public virtual bool CollectsDiamonds => false;

    protected MainCharacter player => _player!;

    /// <summary>It is removed as soon as it falls below the level. One that has none falls on for ever.</summary>
    protected virtual bool HasKillPlane => true;

    /// <summary>Which way it faces: 1 is right. Enemies are drawn facing left.</summary>
    protected float Facing => -Maths.Sign(Object.LocalScale.X);

    protected sealed override void OnFirstFrame()
    {
        Object.Layer = Layers.Enemy;
        Object.Tag = Tags.Enemy;
        _player = FindPlayer();
        if (_player is null)
            Enabled = false;
        else
            Begin();
    }

    protected sealed override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        if (HasKillPlane && Position.Y < KillPlane)
            Object.Remove();
        else
            Step();
    }

    /// <summary>Sets up its first state. Without a player in the scene this never comes, and the enemy stays inert.</summary>
    protected virtual void Begin() { }

    /// <summary>One frame of its life or death, which must include <see cref="Die"/>.</summary>
    protected abstract void Step();
}
