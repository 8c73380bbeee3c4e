using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Timing;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Special.Fliers;

/// <summary>A flier that attacks a second after it finds Hob within a band to its left. Frozen, it drops.</summary>
public abstract class Raider<TState> : Flier<TState>
    where TState : AttackState, new()
{
    const float AimTime = 1;

    /// <summary>The band: how far to its left Hob must be, at least and at most.</summary>
    public float rangerAttaCkMin,
        rangerAttackMax;
    public Sound? AimSound;
    public Sound? AttackSound;

    bool _fallen;

    protected Raider() => direction = 1;

    /// <summary>The height at which it began.</summary>
    protected float Level { get; private set; }

    protected bool HobInBand =>
        Position.X - player.Position.X is var gap && gap > rangerAttaCkMin && gap < rangerAttackMax;

    protected abstract float AttackTime { get; }

    protected override bool Hangs => _fallen;

    /// <summary>Each freeze hangs it afresh once it is down, whoever has carried it.</summary>
    protected override bool RemembersCarry => false;
    protected override Vector2 CubeOffset => new(0, 0.75f);

    /// <summary>The first frame of an attack.</summary>
    protected abstract void OnAttack();

    protected override void Begin()
    {
        Level = Position.Y;
        base.Begin();
    }

    protected override void Check()
    {
        _fallen = false;
        if (EnemyState is { Idle: true, AttackReady: false } && HobInBand)
            StartRoutine(Raid());
    }

    protected override void Frozen()
    {
        base.Frozen();
        _fallen |= _controller.State.IsGrounded;
    }

    /// <summary>It lies flat where it was, even in mid-air.</summary>
    protected override void OnSquashed()
    {
        base.OnSquashed();
        _controller.Enabled = false;
    }

    /// <summary>Ice and death clear the flags, and so call it off.</summary>
    // One wind-up and one whole attack at a time: left-over returns to idle would cut the next attack off in its first
    // frame, and leave a bat swooping while it drifted.
    Routine Raid()
    {
        EnemyState.AttackReady = true;
        PlaySound(AimSound);
        yield return Wait.Seconds(AimTime);
        if (!EnemyState.AttackReady || EnemyState.Dead)
            yield break;

        EnemyState.ClearForms();
        EnemyState.Attack = true;
        PlaySound(AttackSound);
        OnAttack();
        yield return Wait.Seconds(AttackTime);
        if (EnemyState.Attack)
            (EnemyState.Attack, EnemyState.Idle) = (false, true);
    }
}
