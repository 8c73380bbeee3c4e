using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common;

/// <summary>The state record of a kind that idles and attacks by turns.</summary>
public abstract class AttackState : CommonState
{
    /// <summary>Still idle, but winding up.</summary>
    public bool AttackReady { get; set; }
    public bool Attack { get; set; }

    public override bool WindsUp => AttackReady;

    public void BeginIdle() => (Idle, Attack) = (true, false);

    public void BeginAttack() => (Idle, AttackReady, Attack) = (false, false, true);

    public override void ClearForms() => Idle = AttackReady = Attack = false;
}

/// <summary>The sprite controller of most such kinds.</summary>
public abstract class AttackAnimation() : EnemyAnimation<AttackState>(Clips)
{
    static readonly ClipTable<AttackState> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Attack, ClipNames.Attack),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Idle || s.Die2, ClipNames.Idle),
    ];
}
