using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>
/// What the Knitter is doing. Her waits are never called off, so more than one of these can be set at once: each does its
/// part of her step, in the order of her step.
/// </summary>
public sealed class EnemyBossB03State
{
    /// <summary>Reeling from a damage, which may be her last.</summary>
    public bool Die;

    /// <summary>Letting down her chain.</summary>
    public bool Attack;

    /// <summary>Across to the right wall, dropping fireballs.</summary>
    public bool AttackIdle1;

    /// <summary>At the left wall, setting a hand on Hob if he is near.</summary>
    public bool AttackIdle2;

    /// <summary>Waiting above her chain, and then back to the left wall, dragging it.</summary>
    public bool AttackIdle3;

    /// <summary>Up to the ceiling, where she sets a hand at the right wall and sulks, and then back to the left wall.</summary>
    public bool AttackIdle4;
    public bool HitClose;
    public bool HitDown;

    /// <summary>On the floor and open: the one time that a stomp does damage.</summary>
    public bool HitIdle;
    public bool HitOpen;

    /// <summary>Up to the ceiling, and along it to the left wall.</summary>
    public bool Idle;

    public void Initialize() =>
        Die =
            Attack =
            AttackIdle1 =
            AttackIdle2 =
            AttackIdle3 =
            AttackIdle4 =
            HitClose =
            HitDown =
            HitIdle =
            HitOpen =
            Idle =
                false;

    /// <summary>The flags that are set, by name.</summary>
    public override string ToString() =>
        string.Join(
            ' ',
            new (bool Set, string Name)[]
            {
                (Die, nameof(Die)),
                (Attack, nameof(Attack)),
                (AttackIdle1, nameof(AttackIdle1)),
                (AttackIdle2, nameof(AttackIdle2)),
                (AttackIdle3, nameof(AttackIdle3)),
                (AttackIdle4, nameof(AttackIdle4)),
                (HitClose, nameof(HitClose)),
                (HitDown, nameof(HitDown)),
                (HitIdle, nameof(HitIdle)),
                (HitOpen, nameof(HitOpen)),
                (Idle, nameof(Idle)),
            }
                .Where(flag => flag.Set)
                .Select(flag => flag.Name)
        );
}

/// <summary>The Knitter's sprite controller. With nothing set, it leaves the clip as it is.</summary>
public sealed class ControllerAnimationB03 : Behaviour
{
    static readonly ClipTable<EnemyBossB03State> Clips =
    [
        (s => s.Die, ClipNames.Die),
        (s => s.Attack, ClipNames.Attack),
        (s => s.AttackIdle1 || s.AttackIdle2 || s.AttackIdle3 || s.AttackIdle4, "Attack Idle"),
        (s => s.HitClose, "Hit Close"),
        (s => s.HitDown, "Hit Down"),
        (s => s.HitIdle, "Hit Idle"),
        (s => s.HitOpen, "Hit Open"),
        (s => s.Idle, ClipNames.Idle),
    ];

    EnemyBossB03 Enemy => field ??= Require<EnemyBossB03>();
    SpriteAnimator Animator => field ??= Object.GetInChildren<SpriteAnimator>()!;

    protected override Place Place => Place.Late;

    protected override void OnFrame()
    {
        if (Clips.Pick(Enemy.EnemyState) is { } clip)
            Animator.Play(clip);
    }
}
