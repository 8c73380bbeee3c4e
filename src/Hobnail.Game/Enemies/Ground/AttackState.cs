/*
 * Holds the flags of an enemy that idles and attacks by turns, and maps them to clips. After
 * BeginIdle or BeginAttack exactly one of Idle and Attack is set, and after ClearForms neither is,
 * so a step that tests both flags runs one behaviour at most.
 */
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The state record of a kind that idles and attacks by turns.</summary>
public abstract class AttackState : CommonState
{
    /// <summary>Still idle, but winding up.</summary>
    public bool AttackReady { get; set; }
    public bool Attack { get; set; }

    /// <summary>
    /// Leaves AttackReady as it was; BeginAttack and ClearForms are what reset it.
    /// </summary>
    public void BeginIdle() => (Idle, Attack) = (true, false);

    public void BeginAttack() => (Idle, AttackReady, Attack) = (false, false, true);

    public override void ClearForms() => Idle = AttackReady = Attack = false;
}

public abstract class AttackAnimation() : EnemyAnimation<AttackState>(Clips)
{
    static readonly ClipTable<AttackState> Clips =
    [
        (s => s.Die1, EnemyClips.Die),
        (s => s.DieBurn, EnemyClips.DieBurn),
        (s => s.Attack, EnemyClips.Attack),
        (s => s.Frozen, EnemyClips.Frozen),
        (s => s.AttackReady, EnemyClips.AttackReady),
        (s => s.Idle || s.Die2, EnemyClips.Idle),
    ];
}
