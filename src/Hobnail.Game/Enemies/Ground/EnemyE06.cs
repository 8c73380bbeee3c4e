using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The cherry: strolls and rests until its stalk is lit. Then Hob can carry it, until it blows up.</summary>
public sealed class EnemyE06 : CyclingWalker<EnemyE06State>
{
    const float BlowTime = 0.5f;
    static readonly BoxShape FrozenGround = new(new(0.6f, 1.4f), new(0, 0.8f));
    static readonly Reactions Blastproof = Quiet with { Boom = Reaction.None };

    public float speedRun;
    public float MinTimeWalk,
        MaxTimeWalk;
    public float MinTimeIdle,
        MaxTimeIdle;

    /// <summary>Seconds for which the fuse burns.</summary>
    public float TimeDying = 2;

    /// <summary>Its children: the handle that Hob lifts it by while it is lit, and the explosion.</summary>
    public SceneObject Hold = null!,
        Boom = null!;
    public Sound? FuseSound;

    /// <summary>The last phase of its patrol was a rest.</summary>
    bool checkTgIdle;

    /// <summary>Counts the times that it was lit or put out, so that only the latest fuse can blow it up.</summary>
    int _fuse;

    BoxCollider _groundBox = null!;
    BoxShape _litGround;

    public EnemyE06() => (direction, PointsToAdd) = (1, 0);

    /// <summary>Even thrown, it harms only by its explosion.</summary>
    public override bool IsLethal => false;

    protected override Reactions Reactions => Blastproof;
    protected override bool Resting => EnemyState.Frozen || EnemyState.Dying;

    /// <summary>Lit in its flames, it can still be lifted.</summary>
    protected override int DeadLayer => Resting && !EnemyState.Die1 ? Layers.Liftable : Layers.Default;
    protected override bool Floats => EnemyState.Blow;
    protected override bool RestForgetsEdges => true;
    protected override bool CanBeStomped => !Resting;
    protected override bool TurnsAtNeighbours => Patrolling && !EnemyState.DieBurn;
    protected override bool CanBeThrownUp => false;
    protected override bool Rebounds => true;
    protected override bool LandsWhereThrown => true;

    bool Patrolling => !Resting && !EnemyState.Blow;

    protected override void Begin()
    {
        base.Begin();
        Hold.Active = Boom.Active = false;
        _groundBox = ground.Require<BoxCollider>();
        _litGround = _groundBox.Shape;
    }

    protected override IEnumerable<float> Cycle()
    {
        while (true)
        {
            if (!EnemyState.Idle)
            {
                (EnemyState.Walk, aiSimpleWalk.checkRangerMove, checkTgIdle) = (true, true, false);
                Walk(speedRun);
                yield return World.Dice.Between(MinTimeWalk, MaxTimeWalk);
                // One whose rest falls due just after a turn of its patrol never rests again.
                if (aiSimpleWalk.flip)
                    yield break;
            }
            (EnemyState.Walk, EnemyState.Idle, checkTgIdle) = (false, true, true);
            Halt();
            yield return World.Dice.Between(MinTimeIdle, MaxTimeIdle);
            EnemyState.Idle = false;
        }
    }

    protected override void Step()
    {
        base.Step();
        Hold.Active = EnemyState.Dying;
        _groundBox.Shape = EnemyState.Frozen ? FrozenGround : _litGround;
        if (Carried)
            aiSimpleWalk.checkRangerMove = aiSimpleWalk.CheckRangerPlayer = false;
    }

    protected override void Check()
    {
        var stomped = CountStomp();
        if (!Patrolling)
            return;
        if (stomped || aiSimpleWalk.ranger)
            Light();
        else
            Advance();
    }

    /// <summary>In flames it is still lit by a stomp or the sight of Hob, though no stomp squashes it.</summary>
    protected override void Burning() => Check();

    protected override void OnTouched(Contact other)
    {
        if (other.Tag == Tags.Thung)
            Blow();
        else if (!other.IsFireShot)
            base.OnTouched(other);
        else if (Patrolling)
            Light();
    }

    protected override void OnIceShot()
    {
        EnemyState.Frozen = !EnemyState.Blow;
        _fuse++;
    }

    /// <summary>It goes on with a rest, which never ends if it was resting before.</summary>
    protected override void OnThawed()
    {
        EnemyState.Idle = true;
        Start(checkTgIdle ? [] : Cycle());
    }

    protected override void OnLanded()
    {
        ShatterIce();
        Blow();
    }

    void Light()
    {
        EnemyState.ClearForms();
        EnemyState.Dying = true;
        Halt();
        PlaySound(FuseSound);
        StartRoutine(WaitForDying(++_fuse));
    }

    Routine WaitForDying(int fuse)
    {
        yield return Wait.Seconds(TimeDying);
        if (fuse == _fuse)
            Blow();
    }

    void Blow()
    {
        EnemyState.ClearForms();
        (EnemyState.Frozen, EnemyState.Blow, Boom.Active) = (false, true, true);
        Halt();
        _controller.SetForce(Vector2.Zero);
        Object.Remove(BlowTime);
    }
}

/// <summary>The cherry's state record.</summary>
public sealed class EnemyE06State : CommonState
{
    public bool Walk { get; set; }

    /// <summary>Its fuse is lit.</summary>
    public bool Dying { get; set; }

    /// <summary>Exploding, which nothing undoes.</summary>
    public bool Blow { get; set; }

    public override void ClearForms() => Idle = Walk = Dying = false;
}

/// <summary>Knocked out, it goes on with whatever it was doing.</summary>
public sealed class ControllerAnimationE06() : EnemyAnimation<EnemyE06State>(Clips)
{
    static readonly ClipTable<EnemyE06State> Clips =
    [
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Walk, ClipNames.Walk),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Blow, ClipNames.Blow),
        (s => s.Dying, ClipNames.Dying),
        (s => s.Idle, ClipNames.Idle),
    ];
}
