using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Bosses.Scoops;

/// <summary>What a scoop has been sent up for.</summary>
public enum Errand
{
    /// <summary>To stand in Hob's way, covered, until it is lowered.</summary>
    PlainRise,

    /// <summary>To show its face at the start of the fight: quickly, harmlessly and unharmed.</summary>
    Opening,

    /// <summary>To uncover and spit: the only time that the boss can be hurt.</summary>
    Turn,
}

/// <summary>The phases of a scoop's errand, in order.</summary>
public enum EnemyBossB04State
{
    Resting,
    CoverIdle,
    Up,
    Holding,
    CoverDown,
    Idle,
    Attack,
    CoverUp,
    Down,
    Die,
}

/// <summary>The scoop's sprite controller.</summary>
public sealed class ControllerAnimationB04 : BossAnimation<EnemyBossB04>
{
    protected override string ClipOf(EnemyBossB04 head) =>
        head.EnemyState switch
        {
            EnemyBossB04State.Die => ClipNames.Die,
            EnemyBossB04State.Attack => ClipNames.Attack,
            EnemyBossB04State.Idle => ClipNames.Idle,
            EnemyBossB04State.CoverDown => ClipNames.CoverDown,
            EnemyBossB04State.CoverUp => ClipNames.CoverUp,
            // It rattles only once it is on its way, where its cover has no clip of its own.
            EnemyBossB04State.Up or EnemyBossB04State.Holding when head.Errand == Errand.Turn => "Cover Loose",
            _ => ClipNames.CoverIdle,
        };
}

/// <summary>A scoop's stomp sensor, which counts Hob only as he falls.</summary>
public sealed class StomableBossB04 : HeadStompSensor
{
    protected override float HitTime => 1;

    protected override bool IsStomp(Controller hob) => hob.State.IsFalling;
}

/// <summary>A segment of a scoop's neck.</summary>
public sealed class BodyB04 : NeckSegment;
