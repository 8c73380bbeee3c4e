using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Bosses.Scoops;

/// <summary>A scoop's flags. The dish writes some of them.</summary>
public sealed class EnemyBossB04State : HeadState
{
    /// <summary>Sinking.</summary>
    public bool Down { get; set; }

    /// <summary>Whatever else is set, a stomp cannot land on a scoop under its cone or on its way up or down.</summary>
    public bool Guarded => CoverIdle || Up || Down;

    public override void Initialize()
    {
        Down = false;
        base.Initialize();
    }
}

/// <summary>The scoop's sprite controller. On its way up or down it keeps the clip it had.</summary>
public sealed class ControllerAnimationB04 : BossAnimation<EnemyBossB04>
{
    // On its way up for a turn it rattles its cone, a warning that it is about to open.
    protected override string? ClipOf(EnemyBossB04 head) =>
        HeadState.Clips.Pick(head.EnemyState) ?? (head.IsOnTurn && head.EnemyState.Up ? "Cover Loose" : null);
}

/// <summary>A scoop's stomp sensor, which counts Hob only as he falls onto a scoop that is open.</summary>
public sealed class StomableBossB04 : HeadStompSensor
{
    EnemyBossB04 Head => field ??= Require<EnemyBossB04>();

    protected override float HitTime => 1;

    protected override bool IsStomp(Controller hob) => !Head.EnemyState.Guarded && hob.State.IsFalling;
}

/// <summary>A segment of a scoop's neck.</summary>
public sealed class BodyB04 : NeckSegment;
