using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The bramble: it only stands there and hurts, and nothing can be done to it.</summary>
public sealed class EnemyE08B : Enemy
{
    public override EnemyE08BState EnemyState { get; } = new();

    protected override Reactions Reactions => Reactions.Untouchable;
    protected override bool Immune => true;
    protected override bool HasKillPlane => false;

    protected override void Step() { }
}

/// <summary>The bramble's state record.</summary>
public sealed class EnemyE08BState : AttackState;

/// <summary>No flag is ever set, so the template's clip plays on.</summary>
public sealed class ControllerAnimationE08B : AttackAnimation;
