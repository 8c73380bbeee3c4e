using Hobnail.Engine.Scenes;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Special.Fliers;

/// <summary>The lantern: bobs along, and drops a fireball when it has Hob ahead. Once thawed, it only bobs.</summary>
public sealed class EnemyE14 : Raider<EnemyE14State>
{
    const float LiftOff = 0.1f;
    static readonly Reactions Papery = new() { BrickUp = Reaction.KnockOut, Thung = Reaction.Squash };

    public float speedVertical;

    /// <summary>How far it bobs above and below where it began.</summary>
    public float rangerMove;
    public Template FireE14 = null!;

    /// <summary>The way it bobs: 1 is up.</summary>
    float _huong = 1;

    protected override float AttackTime => 1;
    protected override Reactions Reactions => Papery;
    protected override bool EveryIcyFrameThaws => true;

    protected override void Begin()
    {
        base.Begin();
        Glide(Speed);
    }

    protected override void Fly()
    {
        if (_controller.State.IsGrounded)
            Object.Y += LiftOff;
        CheckMove();
        _controller.SetVerticalForce(EnemyState.Idle ? _huong * speedVertical : 0);
    }

    protected override void OnAttack() => Spawn(FireE14, Position);

    void CheckMove()
    {
        if (Position.Y - Level > rangerMove || _controller.State.IsCollidingAbove)
            _huong = -1;
        else if (Level - Position.Y > rangerMove || _controller.State.IsGrounded)
            _huong = 1;
    }
}

/// <summary>The lantern's state record.</summary>
public sealed class EnemyE14State : AttackState;

/// <summary>The lantern's sprite controller.</summary>
public sealed class ControllerAnimationE14 : AttackAnimation;
