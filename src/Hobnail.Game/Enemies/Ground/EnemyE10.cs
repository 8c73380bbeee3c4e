using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Spawning;
using Hobnail.Game.Enemies.Ground.Missiles;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The stove: coughs a fountain of sparks from its chimney, and sleeps while it is off the screen.</summary>
public sealed class EnemyE10 : CyclingWalker<EnemyE10State>
{
    const float IdleTime = 4;
    const float AttackTime = 0.9f;
    const float FireDelay = 0.4f;
    const float BurstTime = 2;

    /// <summary>Its fire burst.</summary>
    public Template FireE10 = null!;

    bool _asleep;

    public EnemyE10() => direction = 1;

    // Ice halts it as it halts every walker, though nothing of its own would: a cube walking by itself looks broken.
    protected override Vector2 CubeOffset => new(0, 0.75f);
    protected override bool KeepsIceWhenFelled => true;
    protected override bool LandsWhereThrown => true;

    protected override IEnumerable<float> Cycle()
    {
        while (true)
        {
            EnemyState.BeginIdle();
            yield return IdleTime;
            EnemyState.BeginAttack();
            // Once it has drawn breath, neither ice nor death holds the burst back.
            After(FireDelay, Fire);
            yield return AttackTime;
        }
    }

    /// <summary>Its cube vanishes without shattering.</summary>
    protected override void OnLanded() => (EnemyState.Frozen, EnemyState.Die1) = (false, true);

    /// <summary>A thrown one must come down again, and the dormant original must never wake.</summary>
    protected override void OnInvisible()
    {
        if (!Enabled || holding || EnemyState.Dead)
            return;
        Dormancy.Lull(Object);
        (_asleep, Require<BoxCollider>().Enabled) = (true, false);
    }

    protected override void OnVisible()
    {
        if (!_asleep)
            return;
        Dormancy.Wake(Object);
        (_asleep, Require<BoxCollider>().Enabled) = (false, true);
        UpdateBody();
    }

    void Fire() => Spawn(FireE10, Position + Missiles.FireE10.Muzzle).Require<FireE10>().TimeDestroy = BurstTime;
}

/// <summary>The stove's state record.</summary>
public sealed class EnemyE10State : AttackState;

/// <summary>The stove's sprite controller.</summary>
public sealed class ControllerAnimationE10() : EnemyAnimation<EnemyE10State>(Clips)
{
    static readonly ClipTable<EnemyE10State> Clips =
    [
        (s => s.Die1 || s.Die2, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Attack, ClipNames.Attack),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Idle, ClipNames.Idle),
    ];
}
