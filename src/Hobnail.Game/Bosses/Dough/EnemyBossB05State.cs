using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using static Hobnail.Game.Bosses.Dough.EnemyBossB05State;

namespace Hobnail.Game.Bosses.Dough;

/// <summary>The phases of King Dough's cycle, in order. The last leads back to <see cref="Enlarge"/>.</summary>
public enum EnemyBossB05State
{
    /// <summary>Once only: small, and on his way to the yeast.</summary>
    Opening,
    Enlarge,
    Idle,
    PullReady,
    Pull,
    RunReady,
    RunFast,
    Shock,
    Stun,
    Miniature,
    StunSmall,
    IdleSmall,
}

/// <summary>King Dough's sprite controller.</summary>
public sealed class ControllerAnimationBossB05 : BossAnimation<EnemyBossB05>
{
    protected override string ClipOf(EnemyBossB05 boss) =>
        boss.EnemyState switch
        {
            StunSmall => "Dizzy Small",
            _ when boss.Die => ClipNames.Hit,
            Enlarge => "Turn Big",
            Idle => ClipNames.Idle,
            PullReady => "Ready Attack",
            Pull => ClipNames.Attack,
            RunReady => "Ready Walk",
            RunFast => ClipNames.Walk,
            Shock => "Shock",
            Stun => "Dizzy",
            Miniature => "Turn Small",
            _ => "Idle Small",
        };
}

/// <summary>King Dough's brain, which lets him run into walls unless it is told to mind them.</summary>
public sealed class AISimpleWalkB05 : AISimpleWalk
{
    public bool checkWalls;

    protected override bool TurnsAtWalls => checkWalls;
}
