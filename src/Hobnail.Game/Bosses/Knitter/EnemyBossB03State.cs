using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>What the Knitter is doing: first her round, then what a stomp does to her, each in order.</summary>
public enum EnemyBossB03State
{
    /// <summary>Up to the ceiling, and along it to the left wall.</summary>
    Idle,

    /// <summary>Across to the right wall, dropping fireballs.</summary>
    AttackIdle1,

    /// <summary>Letting down her chain.</summary>
    Attack,

    /// <summary>Waiting above it.</summary>
    AttackIdle3,

    /// <summary>Back to the left wall, reeling it in.</summary>
    RunAttackIdle3,

    /// <summary>At the left wall, setting a hand on Hob if he is near.</summary>
    AttackIdle2,

    HitDown,
    HitOpen,

    /// <summary>On the floor and open: the one time that a stomp does damage.</summary>
    HitIdle,

    /// <summary>Reeling from a damage, which may be her last.</summary>
    Die,
    HitClose,

    /// <summary>Up to the ceiling, where she sets a hand at the right wall and sulks.</summary>
    AttackIdle4,

    /// <summary>Back to the left wall.</summary>
    RunAttackIdle4,
}

/// <summary>The Knitter's sprite controller.</summary>
public sealed class ControllerAnimationB03 : BossAnimation<EnemyBossB03>
{
    protected override string ClipOf(EnemyBossB03 boss) =>
        boss.EnemyState switch
        {
            EnemyBossB03State.Idle => ClipNames.Idle,
            EnemyBossB03State.Attack => ClipNames.Attack,
            EnemyBossB03State.HitDown => "Hit Down",
            EnemyBossB03State.HitOpen => "Hit Open",
            EnemyBossB03State.HitIdle => "Hit Idle",
            EnemyBossB03State.HitClose => "Hit Close",
            EnemyBossB03State.Die => ClipNames.Die,
            _ => "Attack Idle",
        };
}
