using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Passages;

/// <summary>A door that takes Hob in as he walks by, once.</summary>
public sealed class Gate : Passage
{
    const float OpenTime = 1;

    /// <summary>The door's leaf and its porch.</summary>
    public Sprite chil1 = null!,
        chil2 = null!;

    /// <summary>Their drawing order while he is behind them.</summary>
    public int layerMask;

    /// <summary>Switched on behind him.</summary>
    public SceneObject? ground,
        ground2;

    /// <summary>Seconds added to the level's time, if he walks in to the right.</summary>
    public int AddTime = 50;

    int _ownOrder;
    bool _used;

    /// <summary>He has been taken in, and is still being pushed through.</summary>
    bool _passing;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Hob is null)
            return;
        var leaf = chil1.Require<SpriteAnimator>();
        leaf.Play(ClipNames.GateOpen);
        After(OpenTime, () => leaf.Play(ClipNames.GateClose));
    }

    protected override void OnContactStay(Contact other)
    {
        if (Hob is null || other.Hob is not { _controller.State.IsGrounded: true } hob)
            return;
        // Seized again at a used door, he would never be given back: it only lets him walk by.
        if (_used && !_passing)
            return;
        Seize(hob);
        hob.GravityActive(false);
        hob._controller.SetHorizontalForce(hob.Facing * PushSpeed);
        if (!_used && (hob.Position.X - Position.X) * hob.Facing > 0)
            TakeIn(hob);
    }

    protected override void OnContactEnd(Contact other)
    {
        if (!_passing || other.Hob is not { } hob)
            return;
        _passing = false;
        // Out of sight behind the door: left to drift, he would wander the level until the move.
        if (!hob.BehaviorState.CanMoveFreely)
            hob._controller.SetHorizontalForce(0);
    }

    protected override void OnLeft(MainCharacter hob) => chil1.Order = chil2.Order = _ownOrder;

    void TakeIn(MainCharacter hob)
    {
        (_used, _passing, _ownOrder) = (true, true, chil1.Order);
        chil1.Order = chil2.Order = layerMask;
        ground?.Active = true;
        ground2?.Active = true;
        if (hob.Facing > 0)
            UIManager?.time += AddTime;
        Admit(hob);
        StartMove();
    }
}
