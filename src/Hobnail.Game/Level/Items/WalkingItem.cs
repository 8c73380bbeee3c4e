/*
 * Starts the base item's rise and sound on the first frame, and sets a timer that enables the
 * controller and the brain together. In each frame on the ground the brain is handed the speed.
 * The two sealed classes choose the delay, the table of powers and whether the item rises.
 */
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Items;

/// <summary>An item that soon wanders off along the ground.</summary>
public abstract class WalkingItem : PowerItem
{
    protected const string IceCream = "IceCream";

    protected static readonly Dictionary<string, Power> Sweets = new()
    {
        ["GreenLolipop"] = Power.Big,
        ["FlyingLolipop"] = Power.Fly,
        ["HeartLoli"] = Power.Life,
        ["HotChilli"] = Power.Fire,
        [IceCream] = Power.Ice,
    };

    /// <summary>Both start switched off.</summary>
    public IWalkingBrain aiSimpleWalk = null!;
    public ControllerEnemy _controller = null!;
    public float speed;

    /// <summary>Seconds before it sets off.</summary>
    protected abstract float StartDelay { get; }

    protected sealed override void OnFirstFrame()
    {
        base.OnFirstFrame();
        After(StartDelay, EnableScript);
    }

    protected sealed override void OnFrame()
    {
        if (_controller.State.IsGrounded)
            aiSimpleWalk.SetSpeedRun(speed);
    }

    void EnableScript() => aiSimpleWalk.Enabled = _controller.Enabled = true;
}

/// <summary>A walking item out of a tin.</summary>
public sealed class GreenLolipop : WalkingItem
{
    protected override IReadOnlyDictionary<string, Power> Powers => Sweets;
    /// <summary>
    /// The walk begins as the two-second rise ends, so the tween and the controller do not both
    /// move it.
    /// </summary>
    protected override float StartDelay => RiseTime;
}

/// <summary>A walking item that drops out of ice.</summary>
public sealed class ItemGreenLolipopIce : WalkingItem
{
    /// <summary>
    /// A copy, so the change stays out of the shared table. The indexer replaces the copied ice
    /// entry, where Add would throw on the duplicate key.
    /// </summary>
    static readonly Dictionary<string, Power> FrozenSweets = new(Sweets)
    {
        [IceCream] = Power.Ice with { Flickers = 20 },
    };

    protected override IReadOnlyDictionary<string, Power> Powers => FrozenSweets;
    protected override bool Rises => false;
    protected override float StartDelay => 0.2f;
    protected override int Worth => GameManager.Player is null ? 0 : PointsToAdd;

    protected override void OnContactBegin(Contact other)
    {
        base.OnContactBegin(other);
        if (other.Tag == Tags.Destroy)
            Object.Remove();
    }
}
