using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The mole: tunnels along, where it is harmless and only lava can hurt it, and surfaces by turns.</summary>
public sealed class EnemyE07 : CyclingWalker<EnemyE07State>
{
    const float DigTime = 0.6f;

    /// <summary>Its speed underground, and on the surface.</summary>
    public float speedRunDigging,
        speedRun;

    /// <summary>Seconds underground, and on the surface.</summary>
    public float TimeWalkDigging,
        TimeWalk;
    public Sound? DigSound;

    /// <summary>When its dig down is over, if it is digging down.</summary>
    double _downAt = double.PositiveInfinity;

    /// <summary>Frozen as it digs down, it is underground in its ice once the dig is done.</summary>
    protected override bool Immune => EnemyState.WalkDigging || EnemyState.Frozen && World.Clock.Time >= _downAt;
    protected override int LivingLayer => EnemyState.WalkDigging ? Layers.Default : base.LivingLayer;
    protected override bool CanBeStomped => base.CanBeStomped && !EnemyState.WalkDigging;
    protected override bool TurnsAtNeighbours => EnemyState.Walk && !EnemyState.DieBurn;
    protected override Vector2 CubeOffset => new(0, 0.75f);
    protected override bool KeepsIceWhenFelled => true;
    protected override bool LandsWhereThrown => true;

    protected override IEnumerable<float> Cycle()
    {
        while (true)
        {
            _downAt = double.PositiveInfinity;
            (EnemyState.DigDown, EnemyState.WalkDigging) = (false, true);
            Walk(speedRunDigging);
            yield return TimeWalkDigging - Warning(TimeWalkDigging);

            EnemyState.DigReady = true;
            PlaySoundIfSeen(DigSound);
            yield return Warning(TimeWalkDigging);

            (EnemyState.WalkDigging, EnemyState.DigReady, EnemyState.DigUp) = (false, false, true);
            Halt();
            yield return DigTime;

            (EnemyState.DigUp, EnemyState.Walk) = (false, true);
            Walk(speedRun);
            yield return TimeWalk;

            (EnemyState.Walk, EnemyState.DigDown) = (false, true);
            Halt();
            PlaySoundIfSeen(DigSound);
            _downAt = World.Clock.Time + DigTime;
            yield return DigTime;
        }
    }
}

/// <summary>The state record of the mole and of the ferret.</summary>
public sealed class EnemyE07State : CommonState
{
    /// <summary>Underground.</summary>
    public bool WalkDigging { get; set; }

    /// <summary>Still underground, but about to break out.</summary>
    public bool DigReady { get; set; }
    public bool DigUp { get; set; }
    public bool Walk { get; set; }
    public bool DigDown { get; set; }

    /// <summary>Rising to throw.</summary>
    public bool ThrowReady { get; set; }
    public bool Throw { get; set; }

    /// <summary>Sinking back.</summary>
    public bool ThrowCancel { get; set; }

    public override bool WindsUp => DigReady;

    public override void ClearForms() =>
        Idle = WalkDigging = DigReady = DigUp = Walk = DigDown = ThrowReady = Throw = ThrowCancel = false;
}

/// <summary>The mole's sprite controller.</summary>
public sealed class ControllerAnimationE07() : EnemyAnimation<EnemyE07State>(Clips)
{
    static readonly ClipTable<EnemyE07State> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.DigDown, ClipNames.DigDown),
        (s => s.DigUp, ClipNames.DigUp),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Walk, ClipNames.Walk),
        (s => s.WalkDigging, ClipNames.WalkDigging),
        (s => s.Die2, ClipNames.Idle),
    ];
}
