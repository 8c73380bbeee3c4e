using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Shell;

/// <summary>The fans of a shell sensor, and its quirks.</summary>
public sealed record ShellFans(Fan Top, Fan Sleep, Fan Spin)
{
    /// <summary>Seconds for which a landing keeps its flag up.</summary>
    public float FlagTime { get; init; } = StompSensor.Moment;
    public bool HasSides { get; init; } = true;

    /// <summary>A kick bounces Hob even if the shell has begun to wake.</summary>
    public bool BouncesWhileWaking { get; init; }

    /// <summary>The spin fan starts spent, and is armed along with the sleep fan.</summary>
    public bool SleepArmsSpin { get; init; }

    /// <summary>Hob stops the spinning shell from above even if he is not falling.</summary>
    public bool AnyTouchStops { get; init; }
}

/// <summary>
/// The stomp sensor of a shell enemy. The owner's state picks which of three upward fans is live, and whoever comes
/// into that fan spends it, whether he counts or not.
/// </summary>
public abstract class ShellSensor(ShellFans fans) : StompSensor
{
    const float SideFlagTime = 0.3f;
    static readonly Fan Side = new(Inset: 0.1f, Length: 0.2f);

    /// <summary>What the side fans look for.</summary>
    public LayerMask PlayerMask1;

    readonly TimedFlag _hitSleep = new();
    readonly TimedFlag _hitSpin = new();
    readonly TimedFlag _hitLeft = new();
    readonly TimedFlag _hitRight = new();
    readonly TimedFlag _sleepSpent = new();
    readonly TimedFlag _spinSpent = new() { IsUp = fans.SleepArmsSpin };
    ShellState _state = null!;

    /// <summary>Hob has just landed on the sleeping shell.</summary>
    public bool hitSleep => _hitSleep.IsUp;

    /// <summary>Hob has just landed on the spinning shell.</summary>
    public bool hitSpin => _hitSpin.IsUp;
    public override bool hitLeft => _hitLeft.IsUp;
    public override bool hitRight => _hitRight.IsUp;

    protected override void OnFirstFrame() => _state = (ShellState)Require<Enemy>().EnemyState;

    protected override void CastRays()
    {
        if (fans.HasSides)
        {
            CastRaysAside(Maths.Left, _hitLeft);
            CastRaysAside(Maths.Right, _hitRight);
        }

        if (_state is IChargeState { RunReady: true } or IChargeState { RunFast: true })
            return;
        if (_state.Sleep)
            CastRaysAbovePlayer();
        else if (_state.Spin)
            CastRaysAboveSpin();
        else
            CastRaysAbove();
    }

    void CastRaysAside(Vector2 side, TimedFlag touched)
    {
        if (Scan(Side, side, PlayerMask1) is not null)
            touched.Raise(this, SideFlagTime);
    }

    void CastRaysAbove()
    {
        if (Spend(fans.Top, Spent) is { State.IsFalling: true } hob && teen)
            Land(hob, Hit);
    }

    void CastRaysAbovePlayer()
    {
        if (Spend(fans.Sleep, _sleepSpent) is not { } hob)
            return;
        if (fans.SleepArmsSpin)
            _spinSpent.LowerAfter(this, fans.Sleep.Rearm);
        if (teen && hob.State.IsFalling)
            Land(hob, _hitSleep, bounce: fans.BouncesWhileWaking || !_state.WakeUp);
    }

    void CastRaysAboveSpin()
    {
        if (Spend(fans.Spin, _spinSpent) is { } hob && teen && (hob.State.IsFalling || fans.AnyTouchStops))
            Land(hob, _hitSpin);
    }

    Controller? Spend(Fan fan, TimedFlag spent)
    {
        if (spent.IsUp || ScanAbove(fan) is not { } hob)
            return null;
        spent.Raise(this, fan.Rearm);
        return hob;
    }

    void Land(Controller hob, TimedFlag flag, bool bounce = true)
    {
        flag.Raise(this, fans.FlagTime);
        if (bounce)
            Bounce(hob);
    }
}
