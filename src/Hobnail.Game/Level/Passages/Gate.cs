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

    protected override void OnContactBegin(Contact other)
    {
        if (_used || other.Hob is null)
            return;
        var leaf = chil1.Require<SpriteAnimator>();
        leaf.Play(ClipNames.GateOpen);
        After(OpenTime, () => leaf.Play(ClipNames.GateClose));
    }

    protected override void OnContactStay(Contact other)
    {
        if (_used || Hob is null || other.Hob is not { _controller.State.IsGrounded: true } hob)
            return;
        Seize(hob);
        hob.GravityActive(false);
        hob._controller.SetHorizontalForce(hob.Facing * PushSpeed);
        if ((hob.Position.X - Position.X) * hob.Facing > 0)
            TakeIn(hob);
    }

    protected override void OnLeft(MainCharacter hob) => chil1.Order = chil2.Order = _ownOrder;

    void TakeIn(MainCharacter hob)
    {
        (_used, _ownOrder) = (true, chil1.Order);
        chil1.Order = chil2.Order = layerMask;
        ground?.Active = true;
        ground2?.Active = true;
        hob._controller.SetHorizontalForce(0);
        if (hob.Facing > 0)
            UIManager?.time += AddTime;
        Admit(hob);
        StartMove();
    }
}
