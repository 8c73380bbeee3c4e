using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Special.Creepers;

/// <summary>
/// The truffle: a harmless mound while Hob looks its way, which he can stand on and carry. Behind his back it creeps
/// along, and throws fire the way it faces.
/// </summary>
public sealed class EnemyE15 : Walker<EnemyE15State>
{
    const float SettlingTime = 1.5f;
    const float DigUpTime = 0.39f;
    const float ThrowTime = 0.6f;
    const float DigDownTime = 0.4f;
    const float SwallowTime = 0.2f;

    /// <summary>Hob must be further away than these for it to stir, and to throw.</summary>
    const float StirDistance = 2,
        ThrowDistance = 3;
    static readonly Vector2 Hand = new(0, 0.5f);
    static readonly BoxShape MoundTop = new(new(0.6f, 0.8f), new(0, 0.4f));
    static readonly BoxShape IceTop = new(new(0.6f, 1.4f), new(0, 0.8f));
    static readonly Reactions Risen = new() { Thung = Reaction.None };
    static readonly Reactions Buried = Risen with { Fire = Reaction.None, Ice = Reaction.None };

    /// <summary>Hob must be nearer than this for it to throw.</summary>
    public float rangerThrow;
    public float SpeedWalk;
    public Template FireE15 = null!;

    /// <summary>The child by which Hob lifts the mound.</summary>
    public SceneObject Hold = null!;
    public Sound? DigSound;
    public Sound? ThrowSound;

    readonly TimedFlag _settling = new();
    BoxCollider _top = null!;
    bool _mindsEdges;

    /// <summary>It has begun to dig up, and has yet to dig down.</summary>
    bool co;

    public override bool CollectsDiamonds => Resting;

    protected override Reactions Reactions => EnemyState.Idle ? Buried : Risen;
    protected override bool Resting => EnemyState.Idle || EnemyState.Frozen;

    /// <summary>Buried or frozen, it has no solid top until it has settled.</summary>
    protected override bool Hangs => !_settling.IsUp;
    protected override bool CanBeStomped => !Resting;
    protected override bool CanBeThrownUp => false;
    protected override bool TurnsAtNeighbours => !Resting;

    /// <summary>It minds edges even buried or in ice, until Hob has carried it.</summary>
    protected override bool RestForgetsEdges => false;
    protected override Vector2 CubeOffset => new(0, 0.75f);

    /// <summary>How far behind Hob's back it is; negative while he faces it.</summary>
    float Behind => (player.Position.X - Position.X) * player.Facing;

    protected override void Begin()
    {
        (_top, _mindsEdges) = (ground.Require<BoxCollider>(), aiSimpleWalk.AvoidFalling);
        MindEdges();
        EnemyState.Idle = true;
        _settling.Raise(this, SettlingTime);
        base.Begin();
    }

    protected override void Step()
    {
        base.Step();
        Hold.Active = EnemyState is { Idle: true, Throw: false, Dead: false };
        _top.Shape = EnemyState.Frozen ? IceTop : MoundTop;
    }

    protected override void Check()
    {
        EnemyState.Die2 = CountStomp();
        var unseen = Behind > StirDistance && !Carried && !holding;
        // His back stirs it, and his face sends it under again, even in the middle of a throw.
        if (unseen)
            (EnemyState.Walk, EnemyState.Idle) = (true, false);
        else if (EnemyState.Walk)
            (EnemyState.Walk, EnemyState.Idle) = (false, true);
        if (EnemyState.DigUp || EnemyState.DigDown)
            EnemyState.Walk = false;
        if (EnemyState.Walk && !co && Behind > ThrowDistance && Behind < rangerThrow)
            StartRoutine(Ambush());

        var creeps = unseen && (EnemyState.Walk || EnemyState.Throw);
        Walk(creeps ? SpeedWalk : 0);
        MindEdges();
    }

    /// <summary>Hob's hands make it forget edges for good.</summary>
    void MindEdges()
    {
        _mindsEdges &= !Carried;
        // In the air there is no edge to mind, and turning at every frame of a fall would only make it spin.
        aiSimpleWalk.AvoidFalling = _mindsEdges && _controller.State.IsGrounded;
    }

    /// <summary>A boss swallows it, dead or alive.</summary>
    protected override void OnContactBegin(Contact other)
    {
        base.OnContactBegin(other);
        if (other.Tag == Tags.Boss)
            Object.Remove(SwallowTime);
    }

    /// <summary>Buried or frozen, it does not survive a throw.</summary>
    protected override void OnLanded() => CrashLand();

    /// <summary>Left in the level, inactive, it keeps its post from sending another.</summary>
    protected override void LeaveAfterArc() => After(DeathArcTime, () => Object.Active = false);

    /// <summary>Ice and death call it off.</summary>
    // Even ice that takes it as it rises stops the throw that would have followed: no fire comes out of a block of ice.
    Routine Ambush()
    {
        (EnemyState.Walk, EnemyState.Idle, EnemyState.DigUp, co) = (false, false, true, true);
        PlaySound(DigSound);
        yield return Wait.Seconds(DigUpTime);
        if (!EnemyState.DigUp || EnemyState.Dead)
        {
            co = false;
            yield break;
        }

        (EnemyState.DigUp, EnemyState.Throw) = (false, true);
        Spawn(FireE15, Position + Hand).Require<FireE15>()._direction = Object.LocalScale.X;
        PlaySound(ThrowSound);
        yield return Wait.Seconds(ThrowTime);

        (EnemyState.Throw, EnemyState.DigDown, co) = (false, EnemyState.Throw, false);
        yield return Wait.Seconds(DigDownTime);

        (EnemyState.DigDown, EnemyState.Idle) = (false, EnemyState.DigDown);
    }
}

/// <summary>While <c>Idle</c> it lies buried.</summary>
public sealed class EnemyE15State : CommonState
{
    public bool Walk { get; set; }
    public bool DigUp { get; set; }
    public bool Throw { get; set; }
    public bool DigDown { get; set; }

    public override void ClearForms() => Idle = Walk = DigUp = Throw = DigDown = false;
}

/// <summary>The truffle's sprite controller.</summary>
public sealed class ControllerAnimationE15() : EnemyAnimation<EnemyE15State>(Clips)
{
    static readonly ClipTable<EnemyE15State> Clips =
    [
        (s => s.Die1 || s.Die2, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.DigDown, ClipNames.DigDown),
        (s => s.DigUp, ClipNames.DigUp),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Throw, ClipNames.Throw),
        (s => s.Walk, ClipNames.Walk),
        (s => s.Idle, ClipNames.Idle),
    ];
}
