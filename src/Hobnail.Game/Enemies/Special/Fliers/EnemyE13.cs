using System.Numerics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Ground;
using Hobnail.Game.Enemies.Shell;

namespace Hobnail.Game.Enemies.Special.Fliers;

/// <summary>The bat: drifts to the left through everything, stops when it has Hob ahead, and swoops.</summary>
public sealed class EnemyE13 : Raider<EnemyE13State>
{
    const float ClimbSpeed = 5;

    public float SpeedIdle;

    /// <summary>How far a swoop takes it; negative is to the left.</summary>
    public float x;

    /// <summary>How far a swoop bows upward, so it dives if this is negative.</summary>
    public float HightJump;

    /// <summary>Seconds that a swoop takes. Under 2, it swoops again on the spot for the rest of its attack.</summary>
    public float tg;

    Vector2 _swoopEnd;
    Tween? _swoop;

    protected override float AttackTime => 2;
    protected override Reactions Reactions => Reactions.Crushable;
    protected override bool HasKillPlane => !EnemyState.Dead;

    protected override void Begin()
    {
        base.Begin();
        // It never turns, so it steers its mover itself.
        aiSimpleWalk.Enabled = false;
        _controller.CollisionsOff();
    }

    protected override void Fly()
    {
        var drifts = EnemyState.Idle && !HobInBand;
        var climb = Math.Clamp((Level - Position.Y) / DeltaTime, 0, ClimbSpeed);
        _controller.SetForce(drifts ? new(-SpeedIdle, climb) : Vector2.Zero);
        if (EnemyState.Idle && !drifts)
            _swoopEnd = Position + new Vector2(x, 0);
    }

    protected override void OnAttack()
    {
        if (_swoop is not { IsPlaying: true })
            StartRoutine(Swoop());
    }

    /// <summary>Ice and death end the attack, and so the swoops.</summary>
    Routine Swoop()
    {
        for (var left = AttackTime; left > 0 && EnemyState.Attack; left -= tg)
        {
            _swoop = Tween.Jump(Object, _swoopEnd, HightJump, tg);
            yield return Wait.Seconds(tg);
        }
    }

    protected override void OnIceShot()
    {
        base.OnIceShot();
        _swoop?.Stop();
        _controller.SetForce(Vector2.Zero);
        _controller.CollisionsOn();
    }

    protected override void OnSquashed()
    {
        base.OnSquashed();
        _swoop?.Stop();
    }

    /// <summary>Only some shells and charges bring it down, and no block of ice.</summary>
    protected override void OnMet(Enemy other)
    {
        if (other is Enemy1 or EnemyE00 or EnemyE01 or EnemyE16 && !other.EnemyState.Frozen)
            base.OnMet(other);
    }
}

/// <summary>The bat's state record.</summary>
public sealed class EnemyE13State : AttackState;

/// <summary>The bat's sprite controller.</summary>
public sealed class ControllerAnimationE13 : AttackAnimation;
