using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The moth: flutters along about one height, and leaps when Hob is near. Only a stomp can harm it.</summary>
public sealed class EnemyE05 : Enemy
{
    const float HoverBand = 0.5f;
    const float HoverSpeed = 1;

    /// <summary>A leap ends this far below its first height.</summary>
    const float LeapDepth = 1;
    const float LeapPause = 2;

    /// <summary>It braces itself when Hob is so much beyond its range.</summary>
    const float WarningRange = 2.5f;
    const float FallTime = 2;

    /// <summary>It leaps when Hob is so near, measured along the ground.</summary>
    public float rangerAttack;
    public float speedIdle;

    /// <summary>Leap forward at <see cref="speed"/>; or else backward, at one random speed for life.</summary>
    public bool chooseVelocity;
    public Vector2 speed;
    public Vector2 MinSpeed;
    public Vector2 MaxSpeed;
    public Sound? EnemyStomp;
    public Sound? LeapSound;

    Body _body = null!;
    SpriteAnimator _animator = null!;
    StompSensor stompable = null!;
    Vector2? randomSpeed;
    float _startY;

    /// <summary>Hob has set off a leap that has not begun yet.</summary>
    bool checkAtt;

    /// <summary>It is too soon after a leap for another.</summary>
    bool checkAttack;

    public override AttackState EnemyState { get; } = new LeaperState();

    protected override Reactions Reactions => Reactions.Untouchable;
    protected override bool Immune => true;

    /// <summary>Stomped, it sinks until it is removed, wherever it is.</summary>
    protected override bool HasKillPlane => !EnemyState.Die2;

    float Drop => _startY - Position.Y;
    float DistanceToHob => Math.Abs(player.Position.X - Position.X);

    protected override void Begin()
    {
        (_body, _animator, stompable) = (Require<Body>(), Require<SpriteAnimator>(), Require<StompSensor>());
        _startY = Position.Y;
        EnemyState.BeginIdle();
    }

    protected override void Step()
    {
        EnemyState.Die2 |= stompable.hit;
        Die();
        if (EnemyState.Idle)
            Hover();
        if (EnemyState.Attack)
            Leap();
    }

    protected override void OnSquashed()
    {
        GameManager.AddPoints(GameManager.CountBounce());
        PlaySound(EnemyStomp);
        EnemyState.ClearForms();
        _animator.Play(ClipNames.Die);
        _body.Velocity = new(0, -HoverSpeed);
        Object.Remove(FallTime);
    }

    void Hover()
    {
        _animator.Play(DistanceToHob < rangerAttack + WarningRange ? ClipNames.AttackReady : ClipNames.Idle);
        if (DistanceToHob < rangerAttack && FirstTime(ref checkAtt))
            EnemyState.BeginAttack();
        else if (Math.Abs(Drop) > HoverBand)
            _body.Velocity = new(speedIdle * Facing, HoverSpeed * Math.Sign(Drop));
    }

    void Leap()
    {
        if (FirstTime(ref checkAttack))
        {
            checkAtt = false;
            After(LeapPause, WaitForAttack);
            _body.Velocity = chooseVelocity ? speed * new Vector2(Facing, 1) : RandomSpeed() * new Vector2(-Facing, 1);
            _animator.Restart(ClipNames.Attack);
            PlaySoundIfSeen(LeapSound);
        }
        if (Drop > LeapDepth)
            EnemyState.BeginIdle();
    }

    /// <summary>A trigger that came too soon after a leap is forgotten, or it would block every later one.</summary>
    void WaitForAttack() => checkAttack = checkAtt = false;

    Vector2 RandomSpeed() =>
        randomSpeed ??= new(World.Dice.Between(MinSpeed.X, MaxSpeed.X), World.Dice.Between(MinSpeed.Y, MaxSpeed.Y));

    sealed class LeaperState : AttackState;
}
