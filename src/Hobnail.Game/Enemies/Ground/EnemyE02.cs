using System.Numerics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>A thistle cannot be stomped, so its health never changes: at 2 it hops on wings, at 1 it goes its own way.</summary>
public abstract class Thistle : Walker<EnemyE02State>
{
    static readonly Reactions Springy = new() { BrickUp = Reaction.Hop };

    protected override Reactions Reactions => Springy;
    protected override bool TurnsAtNeighbours => base.TurnsAtNeighbours && !EnemyState.DieBurn;
    protected override Vector2 CubeOffset => new(0.04f, 0.4f);

    protected sealed override void Check()
    {
        EnemyState.ClearForms();
        if (Heath <= 0)
            EnemyState.Die1 = true;
        else if (Heath >= Winged)
            Fly();
        else
            Idle();
    }

    protected abstract void Idle();

    /// <summary>Having no stomp, it sounds <c>EnemyStomp</c> as it is knocked out.</summary>
    protected sealed override void OnKnockedOut()
    {
        base.OnKnockedOut();
        PlaySound(EnemyStomp);
    }

    void Fly()
    {
        EnemyState.Fly = true;
        aiSimpleWalk.checkRangerMove = false;
        Hop();
    }
}

/// <summary>The thistle that walks.</summary>
public sealed class EnemyE02 : Thistle
{
    protected override bool Rebounds => true;
    protected override bool LandsWhereThrown => true;

    protected override void Idle()
    {
        EnemyState.Idle = true;
        Walk(Speed);
    }

    /// <summary>It does not survive a throw even if it thaws on the way.</summary>
    protected override void OnLanded() => CrashLand();
}

/// <summary>The thistle that sails straight ahead on its down.</summary>
public sealed class EnemyE02IdleBullet : Thistle
{
    public override bool CollectsDiamonds => false;

    protected override bool Floats => EnemyState.IdleBullet;
    protected override bool TurnsAtNeighbours => base.TurnsAtNeighbours && !Floats;
    protected override bool CanBeThrown => false;
    protected override float DeathSide => -Facing;

    protected override void Idle()
    {
        EnemyState.IdleBullet = true;
        Glide(Speed);
    }
}

/// <summary>The thistle's state record.</summary>
public sealed class EnemyE02State : CommonState
{
    /// <summary>Hopping on wings.</summary>
    public bool Fly { get; set; }

    /// <summary>Flying straight.</summary>
    public bool IdleBullet { get; set; }

    public override void ClearForms() => Idle = Fly = IdleBullet = false;
}

/// <summary>The thistle's sprite controller.</summary>
public class ControllerAnimationE02() : EnemyAnimation<EnemyE02State>(Clips)
{
    static readonly ClipTable<EnemyE02State> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.IdleBullet, ClipNames.IdleBullet),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Fly, ClipNames.IdleFly),
        (s => s.Idle, ClipNames.Idle),
    ];
}

/// <summary>The gliding thistle's sprite controller.</summary>
public sealed class ControllerAnimationE02Bullet : ControllerAnimationE02;
