using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>Sends out a piece that flies level, at every beat. Frozen, it can be carried but not thrown.</summary>
public abstract class Launcher : CyclingWalker<EnemyE08CState>
{
    const float AttackTime = 1;
    const float MuzzleAhead = 0.87f;
    static readonly Reactions Planted = Quiet with { BrickUp = Reaction.None };

    /// <summary>The piece, which has a walking brain that starts to the left.</summary>
    public Template FireE08 = null!;
    public float timeIdle = 3;
    public Sound? LaunchSound;

    public sealed override bool CollectsDiamonds => false;

    protected sealed override Reactions Reactions => Planted;
    protected sealed override bool HasKillPlane => false;
    protected sealed override bool CanBeThrown => false;
    protected sealed override bool CanBeStomped => base.CanBeStomped && !EnemyState.DieBurn;

    // Ice halts it as it halts every walker, though nothing of its own would: a cube walking by itself looks broken.
    protected sealed override Vector2 CubeOffset => new(0.03f, 0.4f);
    protected sealed override float DeathSide => -Facing;
    protected sealed override float SquashTime => 0.5f;
    protected sealed override bool KeepsIceWhenFelled => true;

    protected sealed override IEnumerable<float> Cycle()
    {
        while (true)
        {
            EnemyState.BeginIdle();
            yield return timeIdle - Warning(timeIdle);
            EnemyState.AttackReady = true;
            yield return Warning(timeIdle);
            EnemyState.BeginAttack();
            Fire();
            yield return AttackTime;
        }
    }

    protected abstract void Fire();

    protected AISimpleWalk Release(float height)
    {
        PlaySoundIfSeen(LaunchSound);
        return Spawn(FireE08, Position + new Vector2(MuzzleAhead * Facing, height)).Require<AISimpleWalk>();
    }
}

/// <summary>The pop bottle, which sets the height and speed of its corks.</summary>
public sealed class EnemyE08C : Launcher
{
    /// <summary>Its x is the piece's speed.</summary>
    public Vector2 SpeedFire;

    /// <summary>Its y is the piece's height.</summary>
    public Vector2 posCloneFire;

    protected override void Fire()
    {
        var piece = Release(posCloneFire.Y);
        piece.Speed = SpeedFire.X;
        if (aiSimpleWalk.GoesRightInitially)
            piece.Flip();
    }
}

/// <summary>The snowman, whose snowballs skim the ground at their own speed.</summary>
public sealed class EnemyE08Ice : Launcher
{
    protected override void Fire()
    {
        var piece = Release(0);
        if (aiSimpleWalk.GoesRightInitially)
            piece.Face(1);
    }
}

/// <summary>The launchers' state record.</summary>
public sealed class EnemyE08CState : AttackState;

/// <summary>The launchers' sprite controller.</summary>
public sealed class ControllerAnimationE08C : AttackAnimation;
