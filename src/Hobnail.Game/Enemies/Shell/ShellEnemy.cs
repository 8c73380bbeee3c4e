using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Shell;

/// <summary>
/// The shell machine. Stomps take an enemy from the air (health 3) to its feet (2) and into its shell (1), where it
/// sleeps, is kicked, stopped, carried and thrown, and at last wakes.
/// </summary>
public abstract partial class ShellEnemy<TState>(ShellHabits habits) : Walker<TState>
    where TState : ShellState, new()
{
    protected const int Flying = 3;
    protected const int Walking = 2;
    protected const int InShell = 1;

    public float SpeedSpin = 3;

    /// <summary>The child by which Hob lifts the shell.</summary>
    public SceneObject Hold = null!;

    /// <summary>The size of <c>ground</c> under a sleeping shell, and where its middle is.</summary>
    public Vector2 SleepGroundSize;
    public Vector2 SleepGroundOffset;
    public Sound? KickSound;

    ShellSensor _sensor = null!;
    BoxCollider _groundBox = null!;
    BoxShape _frozenGround;

    /// <summary>The next fall to health 1 forms a shell.</summary>
    bool checkSleep = habits.FormsUnstomped;

    /// <summary>The way that its last throw asked it to spin, until a spin has turned to it; or 0.</summary>
    float directionSpin;

    public override bool IsLethal => base.IsLethal || EnemyState.Spin;
    public override bool CollectsDiamonds => EnemyState.Sleep || EnemyState.Spin;

    /// <summary>The kick delay of its last shell has run out.</summary>
    protected bool checkSpin { get; private set; }

    /// <summary>It is on its feet, but has something better to do than walk.</summary>
    protected virtual bool Busy => false;

    protected override bool Resting => base.Resting || EnemyState.Sleep;
    protected override bool Floats => EnemyState.IdleBullet;
    protected override bool Rebounds => true;
    protected override float SlideSpeed => SpeedSpin;
    protected override int LivingLayer => EnemyState.WakeUp && WakesGently ? Layers.Liftable : base.LivingLayer;

    protected override bool TurnsAtNeighbours =>
        EnemyState is { Spin: false, Sleep: false, WakeUp: false, Frozen: false, DieBurn: false };

    bool Kickable => checkSpin || habits.KickDelay == 0;

    /// <summary>The wait of an earlier sleep may stir one that is up and charging, and that one is far from harmless.</summary>
    bool WakesGently => !habits.WakesCross && !Busy;

    protected override void OnCreate()
    {
        base.OnCreate();
        _sensor = Require<ShellSensor>();
        _groundBox = ground.Require<BoxCollider>();
        _frozenGround = _groundBox.Shape;
    }

    protected override void Begin()
    {
        base.Begin();
        Hold.Active = false;
    }

    protected override void Step()
    {
        base.Step();
        var waking = EnemyState.WakeUp || EnemyState.FullWakeUp;
        Hold.Active = !EnemyState.Dead && (EnemyState.Sleep || (waking && WakesGently));
        _groundBox.Shape = EnemyState.Sleep ? new(SleepGroundSize, SleepGroundOffset) : _frozenGround;
    }

    protected override void Check()
    {
        if (Heath > InShell)
            CountStomp();
        TakeForm();

        if (EnemyState.Sleep)
            Sleep();
        if (EnemyState.Spin)
            Spin();
        if (EnemyState.WakeUp)
            WakeUp();
        if (EnemyState.FullWakeUp)
            FullWakeUp();
    }

    /// <summary>One frame in the air, which sets <c>Fly</c> or <c>IdleBullet</c>.</summary>
    protected virtual void Fly()
    {
        EnemyState.Fly = true;
        Hop();
    }

    /// <summary>One frame of flying straight, for a kind whose <see cref="Fly"/> is that.</summary>
    protected void IdleBullet(float speed)
    {
        EnemyState.IdleBullet = true;
        Glide(speed);
    }

    /// <summary>One frame on its feet.</summary>
    protected virtual void Idle() => Walk(Speed);

    /// <summary>The way that a throw asks it to spin, as its kind reads Hob's facing.</summary>
    protected virtual float SpinAsked => ThrowSide;

    /// <summary>A spin that goes this way is turned, once, to the way that the throw asked.</summary>
    protected virtual bool TurnsToSpin(float asked) => asked * aiSimpleWalk._direction < 0;

    /// <summary>Ice does nothing to a sleeping shell, and makes a sliding block of a spinning one.</summary>
    protected override void OnIceShot()
    {
        if (EnemyState.Spin)
            EnemyState.FrozenRun = true;
        else if (!EnemyState.Sleep)
            EnemyState.Frozen = true;
    }

    /// <summary>One that was frozen as it woke has finished waking by now.</summary>
    protected override void OnThawed()
    {
        base.OnThawed();
        Heath = Math.Max(Heath, Walking);
    }

    /// <summary>Every throw asks anew, so no earlier throw can turn this one back.</summary>
    protected override void OnThrown() => directionSpin = SpinAsked;

    protected override void OnLanded()
    {
        base.OnLanded();
        if (!EnemyState.Sleep)
            return;
        (EnemyState.Sleep, EnemyState.Spin) = (false, true);
        // Carried back the way it came, it has had its turn. Thrown onward, it keeps the way, to undo its first bounce.
        if (!Rebounds || ThrownOnward)
            return;
        directionSpin = 0;
        aiSimpleWalk.Face(ThrowSide);
    }

    /// <summary>The health ladder.</summary>
    void TakeForm()
    {
        if (Heath == InShell && checkSleep)
            FormShell();
        else if (Heath == Flying || (Heath == InShell && EnemyState.IdleBullet))
        {
            EnemyState.ClearForms();
            Fly();
        }
        else if (Heath == Walking && !Busy)
        {
            EnemyState.ClearForms();
            EnemyState.Idle = checkSleep = true;
            Idle();
        }
    }

    void FormShell()
    {
        EnemyState.ClearForms();
        EnemyState.Sleep = true;
        checkSleep = checkSpin = false;
        Halt();
        After(habits.KickDelay, WaitForDelay);
    }

    void WaitForDelay() => checkSpin = true;

    void Sleep()
    {
        if (_sensor.hitSleep && Kickable)
        {
            Kick();
            check3 &= !habits.KickRewindsTimer;
        }
        else
            TimeSleep();
    }

    void Kick()
    {
        if (!EnemyState.Spin)
            PlaySound(KickSound);
        (EnemyState.Sleep, EnemyState.WakeUp, EnemyState.Spin) = (false, false, true);
    }

    void Spin()
    {
        var stopped = _sensor.hitSpin && Kickable;
        EnemyState.ClearForms();
        (EnemyState.Sleep, EnemyState.Spin) = (stopped, !stopped);
        Walk(stopped ? 0 : SpeedSpin);
        aiSimpleWalk.AvoidFalling = false;
        if (stopped)
            PlaySound(EnemyStomp);
        else if (TurnsToSpin(directionSpin))
        {
            directionSpin = 0;
            aiSimpleWalk.Flip();
        }
    }
}
