using System.Numerics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Enemies.Ground;

/// <summary>The humbug: bounds along on the wings of its wrapper at health 2, and walks at 1.</summary>
public sealed class EnemyE04 : Walker<EnemyE04State>
{
    protected override Reactions Reactions => Reactions.Crushable;
    protected override float SquashTime => 1;
    protected override bool RestForgetsEdges => false;
    protected override bool LandsWhereThrown => true;

    /// <summary>Squashed, it is still tagged as an enemy, and ice still makes a platform of it.</summary>
    protected override bool KeepsIceWhenFelled => true;

    /// <summary>Its cube sits a little to the right, whichever way it faces.</summary>
    protected override Vector2 CubeOffset => new(-0.03f * Facing, 0.4f);

    /// <summary>Frozen, it is lifted by its cube.</summary>
    protected override int LivingLayer => EnemyState.Frozen ? Layers.Default : Layers.Enemy;

    /// <summary>Squashed, it can still be knocked out.</summary>
    protected override string DeadTag => EnemyState.Die1 || EnemyState.DieBurn ? Tags.Untagged : Tags.Enemy;

    /// <summary>In flames it still hurts.</summary>
    protected override int DeadLayer => EnemyState.Felled ? Layers.Default : LivingLayer;

    protected override void Check()
    {
        CountStomp();
        (EnemyState.Fly, EnemyState.Idle) = (Heath >= Winged, Heath < Winged);
        if (Heath <= 0)
            EnemyState.Die2 = true;
        // In flames its form still follows its health, but it goes on at the gait that it had.
        else if (!EnemyState.DieBurn)
            Bound(EnemyState.Fly ? SpeedJump : new(Speed, 0));
    }

    protected override void Burning() => Check();

    protected override void OnKnockedOut()
    {
        base.OnKnockedOut();
        EnemyState.Frozen = false;
    }
}

/// <summary>The humbug's state record.</summary>
public sealed class EnemyE04State : CommonState
{
    /// <summary>Hopping on wings.</summary>
    public bool Fly { get; set; }

    public override void ClearForms() => Idle = Fly = false;
}

/// <summary>The humbug's sprite controller.</summary>
public sealed class ControllerAnimationE04() : EnemyAnimation<EnemyE04State>(Clips)
{
    static readonly ClipTable<EnemyE04State> Clips =
    [
        (s => s.Die1, ClipNames.Die),
        (s => s.DieBurn, ClipNames.DieBurn),
        (s => s.Fly, ClipNames.IdleFly),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Idle || s.Die2, ClipNames.Idle),
    ];
}
