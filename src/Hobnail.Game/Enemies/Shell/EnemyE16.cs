using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Shell;

/// <summary>A kettle is a fireproof shell enemy that patrols, and stops to spit a live coal when it sees Hob.</summary>
public abstract class Kettle : ShellEnemy<EnemyE16State>
{
    const float AttackTime = 0.73f;
    static readonly Vector2 Spout = new(-0.8f, 0.6f);
    static readonly Reactions Fireproof = new() { Fire = Reaction.None, BrickUp = Reaction.Hop };

    static readonly ShellHabits Habits = new()
    {
        KickDelay = 0.8f,
        KickRewindsTimer = true,
        WakesCross = true,
        FormsUnstomped = true,
    };

    public Template Fire = null!;
    public Sound? SpitSound;

    /// <summary>Up while it is too soon for another attack.</summary>
    readonly TimedFlag checkAtt = new();

    /// <summary>Its spin has no speed of its own: a scene that gives it none has it spin on the spot.</summary>
    protected Kettle()
        : base(Habits) => SpeedSpin = 0;

    /// <summary>Seconds into an attack at which the coal leaves.</summary>
    protected abstract float FireDelay { get; }

    /// <summary>The least seconds from the start of one attack to the next.</summary>
    protected abstract float AttackInterval { get; }

    protected override Reactions Reactions => Fireproof;
    protected override bool Busy => EnemyState.Attack;
    protected override bool Rebounds => false;

    /// <summary>Also as it spins.</summary>
    protected override bool TurnsAtNeighbours =>
        EnemyState is { Sleep: false, WakeUp: false, Frozen: false, DieBurn: false };
    protected override Vector2 CubeOffset => new(0.091f, 0.4f);

    protected override void Check()
    {
        base.Check();
        if (Heath <= 0)
            EnemyState.Die1 = true;
        if (EnemyState.Spin)
            aiSimpleWalk.checkRangerMove = false;
        // The waits of an earlier waking must not show through an attack.
        if (EnemyState.Attack)
            EnemyState.Idle = EnemyState.WakeUp = EnemyState.FullWakeUp = false;
    }

    protected override void Idle()
    {
        base.Idle();
        aiSimpleWalk.checkRangerMove = true;
        if (!aiSimpleWalk.ranger || checkAtt.IsUp)
            return;
        (EnemyState.Idle, EnemyState.Attack) = (false, true);
        Halt();
        checkAtt.Raise(this, AttackInterval);
        After(FireDelay, FireE16);
        After(AttackTime, WaitForAttack);
    }

    /// <summary>Thrown to the right it turns from the way it walked, whichever that was; thrown to the left it keeps it.</summary>
    protected override float SpinAsked => -ThrowSide;

    protected override bool TurnsToSpin(float asked) => asked < 0;

    protected override void OnIceShot() => EnemyState.Frozen = !EnemyState.Sleep && !EnemyState.Spin;

    protected override void Frozen()
    {
        base.Frozen();
        aiSimpleWalk.checkRangerMove = false;
    }

    /// <summary>A coal that is on its way comes out whatever has become of the kettle: ice, a knock-out or a stomp.</summary>
    void FireE16()
    {
        Spawn(Fire, Object.Pose.ToWorld(Spout)).Require<FireEnemyE16>().SetDirection(Object.LocalScale.X);
        PlaySound(SpitSound);
    }

    void WaitForAttack()
    {
        // Only an attack still going ends on its feet: else a kettle stomped into its shell walks and spits again.
        if (EnemyState.Attack)
            (EnemyState.Attack, EnemyState.Idle) = (false, true);
    }
}

/// <summary>The kettle that walks. Its wings, at health 3, are only for show.</summary>
public sealed class EnemyE16 : Kettle
{
    public override bool RamsBlocks => EnemyState.Spin;
    public override bool CollectsDiamonds => base.CollectsDiamonds || EnemyState.Frozen;

    protected override float FireDelay => 0.6f;
    protected override float AttackInterval => 3;

    protected override void Fly() => EnemyState.Fly = true;

    /// <summary>It tumbles still spitting, or still waking.</summary>
    protected override void ClearForKnockOut() =>
        EnemyState.Idle = EnemyState.Fly = EnemyState.Sleep = EnemyState.Spin = false;
}

/// <summary>The kettle that flies straight. On its feet it spits without warning, and its sleep is short.</summary>
public sealed class EnemyE16IdleBullet : Kettle
{
    const float SleepTime = 6;

    public float SpeedIdleBullet;

    Action? _endSleep;

    protected override float FireDelay => 0;
    protected override float AttackInterval => 4;
    protected override bool CanBeThrown => false;

    protected override void Begin()
    {
        EnemyState.IdleBullet = true;
        base.Begin();
    }

    protected override void Fly() => IdleBullet(SpeedIdleBullet);

    protected override void Idle()
    {
        aiSimpleWalk.CheckRangerPlayer = true;
        base.Idle();
    }

    protected override void Burning() => Check();

    /// <summary>It tumbles still spitting, waking or spinning.</summary>
    protected override void ClearForKnockOut() => EnemyState.Idle = EnemyState.IdleBullet = EnemyState.Sleep = false;

    /// <summary>Every frame of a sleep starts its own wait, so a sleep that follows soon on another is cut short.</summary>
    protected override void TimeSleep() => After(SleepTime, _endSleep ??= EndSleep);

    void EndSleep()
    {
        if (!EnemyState.Spin)
            Stir();
    }
}

/// <summary>The kettle's state record.</summary>
public sealed class EnemyE16State : ShellState
{
    public bool Attack { get; set; }

    public override void ClearForms()
    {
        base.ClearForms();
        Attack = false;
    }
}

/// <summary>The kettle's sprite controller.</summary>
public class ControllerAnimationE16() : EnemyAnimation<EnemyE16State>(Clips)
{
    static readonly ClipTable<EnemyE16State> Clips =
    [
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Idle, ClipNames.Idle),
        (s => s.Fly, ClipNames.IdleFly),
        (s => s.WakeUp, ClipNames.WakeUp),
        (s => s.FullWakeUp, ClipNames.FullWakeUp),
        (s => s.Sleep, ClipNames.Sleep),
        (s => s.Spin, ClipNames.Spin),
        (s => s.Attack, ClipNames.Attack),
        (s => s.IdleBullet, ClipNames.IdleBullet),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Die1 || s.Die2, ClipNames.Die),
    ];
}

/// <summary>The gliding kettle's sprite controller.</summary>
public sealed class ControllerAnimationE16B : ControllerAnimationE16;
