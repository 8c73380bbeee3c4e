using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Ground.Missiles;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The ferret: hides in its hamper, where only a blast can reach it, and pops up to throw at Hob.</summary>
public sealed class EnemyE07B : CyclingWalker<EnemyE07State>
{
    const float HideTime = 7;
    const float RiseTime = 0.45f;
    const float ThrowTime = 0.65f;
    const float BurstTime = 10;
    static readonly (Vector2 Size, float Height) HiddenBox = (new(0.8f, 0.8f), 0.35f);
    static readonly (Vector2 Size, float Height) RisenBox = (new(0.8f, 1.4f), 0.68f);

    /// <summary>Its fire burst.</summary>
    public Template FireE07 = null!;

    /// <summary>When it is, or was last, back down after a throw.</summary>
    double _downAt = double.NegativeInfinity;

    protected override bool Resting => base.Resting || EnemyState.Idle;
    protected override bool Hangs => EnemyState.Frozen;
    protected override bool CanBeStomped => !Resting;
    protected override Vector2 CubeOffset => new(0, 0.75f);
    protected override bool KeepsIceWhenFelled => true;
    protected override bool LandsWhereThrown => true;
    protected override int DeadLayer => EnemyState.Die2 || EnemyState.Frozen ? Layers.Liftable : Layers.Default;

    /// <summary>Thawed in Hob's hands, it goes on with its round there until he throws it.</summary>
    protected override bool StaysInHands => true;

    protected override IEnumerable<float> Cycle() => Round(HideTime);

    IEnumerable<float> Round(float hideTime)
    {
        while (true)
        {
            (EnemyState.ThrowCancel, EnemyState.Idle) = (false, true);
            yield return hideTime;
            hideTime = HideTime;

            (EnemyState.Idle, EnemyState.ThrowReady) = (false, true);
            yield return RiseTime;

            (EnemyState.ThrowReady, EnemyState.Throw) = (false, true);
            _downAt = World.Clock.Time + ThrowTime + RiseTime;
            Fire();
            yield return ThrowTime;

            (EnemyState.Throw, EnemyState.ThrowCancel) = (false, true);
            yield return RiseTime;
        }
    }

    /// <summary>Small only while it hides: out of its hamper, and in any death, it stands at its full height.</summary>
    protected override void Step()
    {
        base.Step();
        var (size, height) = EnemyState.Idle ? HiddenBox : RisenBox;
        var box = Require<BoxCollider>();
        (box.Size, box.Offset) = (size, box.Offset with { Y = height });
    }

    protected override void Check()
    {
        FaceHob();
        base.Check();
    }

    protected override void Frozen()
    {
        FaceHob();
        base.Frozen();
    }

    /// <summary>
    /// Whatever speed its scene gave it is lost in the ice. Caught on its way down, it goes on sinking in the ice,
    /// and begins to hide from the moment it would have been down.
    /// </summary>
    protected override void OnThawed()
    {
        var hidden = World.Clock.Time - _downAt;
        Start(Round(hidden is > 0 and < HideTime ? HideTime - (float)hidden : HideTime));
    }

    protected override void OnTouched(Contact other)
    {
        if (!EnemyState.Idle || other.Tag is Tags.Boom or Tags.Disable)
            base.OnTouched(other);
    }

    /// <summary>Its cube vanishes without shattering.</summary>
    protected override void OnLanded() => (EnemyState.Frozen, EnemyState.Die1) = (false, true);

    void FaceHob() => aiSimpleWalk.Face(player.Position.X - Position.X);

    void Fire()
    {
        var burst = Spawn(FireE07, Position + FireE10.Muzzle).Require<FireE10>();
        (burst._direction, burst.TimeDestroy) = (-Facing, BurstTime);
    }
}

/// <summary>Squashed, it keeps the pose that it was caught in.</summary>
public sealed class ControllerAnimationE07B() : EnemyAnimation<EnemyE07State>(Clips)
{
    static readonly ClipTable<EnemyE07State> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Throw, ClipNames.Throw),
        (s => s.ThrowCancel, ClipNames.ThrowCancel),
        (s => s.ThrowReady, ClipNames.ThrowReady),
        (s => s.Idle, ClipNames.Idle),
    ];
}
