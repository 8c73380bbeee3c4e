using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Special.Fliers;

/// <summary>
/// The gnat: hovers for a moment, then darts along at its <c>Speed</c> (positive is to the right), and is gone as soon
/// as anything of its <c>LayerMask</c> is within <c>RayLength</c> of its sides or underneath. Its origin is its middle.
/// </summary>
public sealed class EnemyE18 : Flier<EnemyE18State>
{
    const float HoverTime = 0.4f;

    /// <summary>While it darts its top points to the right, even when it darts to the left.</summary>
    const float DartingTurn = 270;

    static readonly Reactions Nimble = Reactions.Untouchable with
    {
        Fire = Reaction.KnockOut,
        Kill = Reaction.KnockOut,
        BrickUp = Reaction.KnockOut,
        Ice = Reaction.Freeze,
    };

    public Sound? DartSound;

    /// <summary>Even in ice in Hob's hands, it is no weapon.</summary>
    public override bool IsLethal => false;

    public EnemyE18() => (Speed, RayLength) = (2, 0.5f);

    public override bool CollectsDiamonds => false;

    protected override Reactions Reactions => Nimble;
    protected override string DeadTag => Tags.Enemy;
    protected override bool CanBeThrown => false;
    protected override bool TurnsAtNeighbours => false;
    protected override Vector2 CubeOffset => Vector2.Zero;
    protected override float KnockOutTextRise => 0;
    protected override bool RestForgetsEdges => false;
    protected override bool HasKillPlane => false;
    protected override float? KnockOutFall => -150;
    protected override bool KeepsIceWhenFelled => true;
    protected override bool EveryIcyFrameThaws => true;

    protected override void Step()
    {
        base.Step();
        Object.Rotation = EnemyState.Attack ? DartingTurn : 0;
    }

    protected override void Check()
    {
        if (!EnemyState.Idle || EnemyState.AttackReady)
            return;
        EnemyState.AttackReady = true;
        After(HoverTime, Dart);
    }

    protected override void Fly()
    {
        if (EnemyState.Attack)
            Object.X += Speed * DeltaTime;
        if (Meets(Maths.Right) || Meets(Maths.Left) || Meets(Maths.Down))
            Object.Remove();
    }

    protected override void OnMet(Enemy other) { }

    /// <summary>It is too small to flatten.</summary>
    protected override void OnSquashed()
    {
        base.OnSquashed();
        Object.LocalScale = Vector2.One;
    }

    bool Meets(Vector2 side) => HobnailRayCast(Position, side, RayLength, LayerMask).IsHit;

    void Dart()
    {
        if (!EnemyState.AttackReady)
            return;
        EnemyState.ClearForms();
        EnemyState.Attack = true;
        PlaySound(DartSound);
    }
}

/// <summary>The gnat's state record.</summary>
public sealed class EnemyE18State : AttackState;

/// <summary>The gnat's sprite controller.</summary>
public sealed class ControllerAnimationE18() : EnemyAnimation<EnemyE18State>(Clips)
{
    static readonly ClipTable<EnemyE18State> Clips =
    [
        (s => s.Dead, ClipNames.Die),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Attack, ClipNames.Attack),
        (s => s.Idle, ClipNames.Idle),
    ];
}
