using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The toad: sits, crouches and leaps ahead.</summary>
public sealed class EnemyE11 : CyclingWalker<EnemyE11State>
{
    const float IdleTime = 2;
    const float AttackTime = 0.7f;
    const float EyeHeight = 0.4f;
    const float KnockOutTime = 1;

    /// <summary>While it leaps: its speed along the ground, and that of each hop.</summary>
    public Vector2 SpeedAttack;
    public Sound? JumpSound;

    protected override Reactions Reactions => Quiet;
    protected override bool HasKillPlane => false;
    protected override bool TurnsAtNeighbours => EnemyState.Attack;
    protected override Vector2 CubeOffset => new(0.03f, 0.4f);
    protected override float DeathSide => -Facing;
    protected override float SquashTime => 2;

    /// <summary>Felled in its ice, it tumbles away still in its cube, as something Hob can stand on.</summary>
    protected override bool KeepsIceWhenFelled => true;

    protected override IEnumerable<float> Cycle()
    {
        while (true)
        {
            EnemyState.BeginIdle();
            Halt();
            yield return IdleTime - Warning(IdleTime);
            EnemyState.AttackReady = true;
            yield return Warning(IdleTime);
            EnemyState.BeginAttack();
            Attack();
            yield return AttackTime;
        }
    }

    /// <summary>In flames it goes on with its round, leaps and all.</summary>
    protected override void Burning() => Check();

    /// <summary>
    /// Thawed in Hob's hands, it goes on with its round there until he throws it. Once felled it drops all the same, or
    /// he would go on carrying it after it has gone.
    /// </summary>
    protected override bool StaysInHands => !EnemyState.Felled;

    /// <summary>It stays in the level, inactive, so a toad that was knocked out never comes back.</summary>
    protected override void LeaveAfterArc() => After(KnockOutTime, () => Object.Active = false);

    void Attack()
    {
        Bound(SpeedAttack);
        if (Sees(Maths.Left) || Sees(Maths.Right))
            aiSimpleWalk.Flip();
        PlaySoundIfSeen(JumpSound);
    }

    bool Sees(Vector2 side) => HobnailRayCast(Position + Maths.Up * EyeHeight, side, RayLength, LayerMask).IsHit;
}

/// <summary>The toad's state record.</summary>
public sealed class EnemyE11State : AttackState;

/// <summary>The toad's sprite controller.</summary>
public sealed class ControllerAnimationE11 : AttackAnimation;
