using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Shell;

/// <summary>The pill bug: a shell enemy that charges when it sees Hob, and cannot be stomped while it does.</summary>
public sealed class Enemy1 : ShellEnemy<Enemy1State>
{
    static readonly ShellHabits Habits = new() { KickDelay = 0.8f, KickRewindsTimer = true };

    public float SpeedRun;

    ChargeRun<Enemy1State> _charge = null!;

    public Enemy1()
        : base(Habits) => SpeedSpin = 5;

    public override bool IsLethal => base.IsLethal || _charge.IsOn;
    public override bool RamsBlocks => EnemyState.RunFast || EnemyState.Spin;

    protected override bool Busy => _charge.IsOn;
    protected override bool Hangs => !Skids;

    /// <summary>Only its first shell or ice hangs as a platform; every later one drops.</summary>
    protected override bool RemembersFirstRest => true;
    protected override bool TurnsAtNeighbours => base.TurnsAtNeighbours && !Busy;
    protected override Vector2 CubeOffset => new(0.04f, 0.4f);
    protected override Vector2 SlidingBlockOffset => CubeOffset;
    protected override float SlideSpeed => SpeedRun;

    /// <summary>Once it has been a shell, ice finds no grip on it: it skids on, frozen but bare, to the first wall.</summary>
    bool Skids => EnemyState.Frozen && checkSpin;

    protected override void OnCreate()
    {
        base.OnCreate();
        _charge = new(this);
    }

    protected override void Begin()
    {
        EnemyState.Sleep = Heath == InShell;
        base.Begin();
    }

    protected override void Step()
    {
        base.Step();
        _charge.ShowTrail();
    }

    protected override void Check()
    {
        base.Check();
        if (_charge.IsOn)
            _charge.Run(SpeedRun, AtWall);
    }

    protected override void Idle()
    {
        base.Idle();
        _charge.StartIfSighted();
    }

    protected override void OnTouched(Contact other)
    {
        if (other.Tag == Tags.BrickUp)
            _charge.End();
        base.OnTouched(other);
    }

    /// <summary>It tumbles still winding up, or still waking.</summary>
    protected override void ClearForKnockOut() =>
        EnemyState.Idle = EnemyState.Fly = EnemyState.Sleep = EnemyState.Spin = EnemyState.RunFast = false;

    protected override void OnIceShot()
    {
        if (!EnemyState.Sleep)
            _charge.Freeze();
    }

    protected override void Frozen()
    {
        if (!Skids)
        {
            base.Frozen();
            return;
        }
        EnemyState.ClearForms();
        Walk(SpeedSpin);
        if (AtWall)
            (EnemyState.Frozen, EnemyState.Die1) = (false, true);
    }
}

/// <summary>The state record of the pill bug and of the ladybird.</summary>
public sealed class Enemy1State : ShellState, IChargeState
{
    public bool RunReady { get; set; }
    public bool RunFast { get; set; }

    public override void ClearForms()
    {
        base.ClearForms();
        RunReady = RunFast = false;
    }
}

/// <summary>The pill bug's sprite controller.</summary>
public class ControllAnimationEnemyE003() : EnemyAnimation<Enemy1State>(Clips)
{
    static readonly ClipTable<Enemy1State> Clips =
    [
        (s => s.Idle, ClipNames.Idle),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Fly, ClipNames.IdleFly),
        (s => s.WakeUp, ClipNames.WakeUp),
        (s => s.FullWakeUp, ClipNames.FullWakeUp),
        (s => s.Sleep, ClipNames.Sleep),
        (s => s.Spin, ClipNames.Spin),
        (s => s.RunReady, ClipNames.RunReady),
        (s => s.RunFast, ClipNames.RunFast),
        (s => s.IdleBullet, ClipNames.IdleBullet),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Die1, ClipNames.Die),
    ];
}
