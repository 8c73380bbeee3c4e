using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Shell;

/// <summary>A snail is the plainest shell enemy: it can be kicked at once, and every sleep of its ends in waking.</summary>
public abstract class Snail() : ShellEnemy<EnemyE01State>(Habits)
{
    static readonly ShellHabits Habits = new() { WakesAgain = true, StageWaits = StageWaits.OncePerStage };
    static readonly Vector2 GroundedBox = new(0.1f, 0.32f);

    BoxCollider _box = null!;

    /// <summary>The offset of its box in the air, where it leans forward.</summary>
    protected abstract Vector2 FlyingBox { get; }

    protected override bool Resting => EnemyState.Sleep || EnemyState.Frozen;

    /// <summary>Set down, it hangs again in every rest.</summary>
    protected override bool RemembersCarry => false;
    protected override Vector2 CubeOffset => new(0.13f, 0.4f);

    protected override void OnCreate()
    {
        base.OnCreate();
        _box = Require<BoxCollider>();
    }

    protected override void Step()
    {
        base.Step();
        var offset = EnemyState.Fly || EnemyState.IdleBullet ? FlyingBox : GroundedBox;
        if (offset == _box.Offset)
            return;
        // The snail shifts, not its box, which might end up in a wall.
        Object.X += (offset.X - _box.Offset.X) * Facing;
        _box.Offset = offset;
    }

    protected override void Burning() => Check();
}

/// <summary>The snail that hops on wings.</summary>
public sealed class EnemyE01 : Snail
{
    public EnemyE01() => direction = 1;

    public override bool RamsBlocks => EnemyState.Spin;
    public override bool CollectsDiamonds => base.CollectsDiamonds || EnemyState.Frozen;

    protected override Vector2 FlyingBox => new(-0.1f, 0.32f);
}

/// <summary>The snail that flies straight.</summary>
public sealed class EnemyE01IdleBullet : Snail
{
    public float speedIdleBullet;

    protected override Vector2 FlyingBox => new(-0.15f, 0.32f);
    protected override bool CanBeStomped => !EnemyState.Frozen;
    protected override bool CanBeThrownUp => false;

    protected override void Begin()
    {
        EnemyState.IdleBullet = true;
        base.Begin();
    }

    protected override void Fly() => IdleBullet(speedIdleBullet);
}

/// <summary>The snail's state record.</summary>
public sealed class EnemyE01State : ShellState;

/// <summary>The snail's sprite controller.</summary>
public class ControllerAnimationE01() : EnemyAnimation<EnemyE01State>(Clips)
{
    static readonly ClipTable<EnemyE01State> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.FullWakeUp, ClipNames.FullWakeUp),
        (s => s.IdleBullet, ClipNames.IdleBullet),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Fly, ClipNames.IdleFly),
        (s => s.Sleep, ClipNames.Sleep),
        (s => s.Spin, ClipNames.Spin),
        (s => s.WakeUp, ClipNames.WakeUp),
        (s => s.Idle || s.Die2, ClipNames.Idle),
    ];
}

/// <summary>The gliding snail's sprite controller.</summary>
public sealed class AnimationE01Bullet : ControllerAnimationE01;
