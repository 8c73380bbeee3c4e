/*
 * Runs an enemy whose gait follows from its health and a charge helper. Walker.Step calls Check
 * unless the enemy is felled, frozen, in an ice run or burning; Check counts a stomp, then picks
 * hopping, charging or strolling. Idle may start the charge, and Step afterwards sets the brick
 * breaker and the trail from it. The state record carries the choice to the clip table.
 */
using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The conker: hops on wings at health 2 and walks at 1, and charges through bricks when it sees Hob.</summary>
public sealed class EnemyE00 : Walker<EnemyE00State>
{
    static readonly Reactions Thawed = new() { BrickUp = Reaction.KnockOut, Thung = Reaction.Squash };
    /// <summary>
    /// Chosen only while Iced is set, so fire affects it again after a thaw; the other reactions
    /// stay as in Thawed.
    /// </summary>
    static readonly Reactions Iced = Thawed with { Fire = Reaction.None };

    public float SpeedRun;

    /// <summary>The child that breaks bricks ahead of a charge.</summary>
    public SceneObject DesBrick = null!;

    ChargeRun<EnemyE00State> _charge = null!;

    public override bool IsLethal => base.IsLethal || _charge.IsOn;
    public override bool RamsBlocks => EnemyState.RunFast;

    protected override Reactions Reactions => EnemyState.Iced ? Iced : Thawed;
    protected override bool TurnsAtNeighbours => base.TurnsAtNeighbours && !_charge.IsOn;
    protected override Vector2 CubeOffset => new(0.072f, 0.4f);
    protected override float SlideSpeed => SpeedRun;

    protected override void OnCreate()
    {
        base.OnCreate();
        _charge = new(this);
    }

    protected override void Begin()
    {
        base.Begin();
        DesBrick.Active = false;
    }

    protected override void Step()
    {
        // The base step goes first because Check may start a charge in it, and DesBrick must
        // follow in the same frame. Dead is tested as well, so a charge still on at death breaks
        // nothing more.
        base.Step();
        DesBrick.Active = _charge.IsOn && !EnemyState.Dead;
        _charge.ShowTrail();
    }

    protected override void Check()
    {
        // Counted before health is read, so a stomp tells at once: from 2 to 1 it clears IdleFly
        // and goes on to the charge or Idle, and from 1 to 0 it sets Die2.
        CountStomp();
        // The ladder knows only 2, 1 and 0: above them it walks, and takes wing at the first stomp.
        EnemyState.IdleFly = Heath == Winged;
        if (Heath <= 0)
            EnemyState.Die2 = true;
        else if (EnemyState.IdleFly)
            Hop();
        else if (_charge.IsOn)
            _charge.Run(SpeedRun, AtWall);
        else
            Idle();
    }

    protected override void OnIceShot() => _charge.Freeze();

    protected override void OnTouched(Contact other)
    {
        base.OnTouched(other);
        if (other.Tag == Tags.Brick)
            _charge.End();
    }

    void Idle()
    {
        // Hop switches CheckRangerPlayer off, so it has to be set again here once the wings are
        // gone.
        EnemyState.Idle = aiSimpleWalk.CheckRangerPlayer = true;
        Walk(Speed);
        _charge.StartIfSighted();
    }
}

/// <summary>The conker's state record.</summary>
public sealed class EnemyE00State : CommonState, IChargeState
{
    /// <summary>Hopping on wings.</summary>
    public bool IdleFly { get; set; }
    public bool RunReady { get; set; }
    public bool RunFast { get; set; }

    public override void ClearForms() => Idle = IdleFly = RunReady = RunFast = false;
}

/// <summary>The conker's sprite controller.</summary>
public sealed class ControllerAnimationE00() : EnemyAnimation<EnemyE00State>(Clips)
{
    /// <summary>
    /// Squashed by Check, it shows the Idle clip, since IdleFly is already false at health 0.
    /// </summary>
    static readonly ClipTable<EnemyE00State> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.IdleFly, ClipNames.IdleFly),
        (s => s.RunFast, ClipNames.RunFast),
        (s => s.Iced, ClipNames.Frozen),
        (s => s.RunReady, ClipNames.RunReady),
        (s => s.Idle || s.Die2, ClipNames.Idle),
    ];
}
