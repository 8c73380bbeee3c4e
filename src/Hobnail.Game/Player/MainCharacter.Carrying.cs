using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player;

// Lifting, carrying and throwing.
public sealed partial class MainCharacter
{
    const float ReachAcross = 1.6f;
    const float ReachUp = 1;
    const float HandsAhead = 0.5f;
    const float HandsLow = -0.6f;
    const float RoomAhead = 1.2f;
    const float RoomBehind = 0.8f;
    const float RoomHeight = 0.6f;
    const float ThrowTime = 0.5f;

    /// <summary>Its x is how far away a thing may be for him to lift it.</summary>
    public Vector2 posHorizontal;

    /// <summary>Where he holds his load.</summary>
    public Vector2 posHoverUp;

    /// <summary>The layers of what can be lifted.</summary>
    public LayerMask LayerMaskHold;

    /// <summary>The layers that leave no room for a load.</summary>
    public LayerMask LayerMaskGroundHold;
    public Sound? LiftSound;
    public Sound? ThrowSound;

    /// <summary>The holdable he last touched, or carries.</summary>
    SceneObject? gameObject1;

    /// <summary>A holdable is within reach, and takes the fire button.</summary>
    public bool stay => IsHoldableWithin(ReachAcross);

    bool LoadWouldSwingIntoWall => State.HoldBottom && !HasRoomAt(-RoomBehind);

    /// <summary>Lifts the holdable in front of him.</summary>
    public void HoldUp(bool holdUp)
    {
        if (!holdUp || !State.CanMoveFreely || State.HoldBottom || !IsHoldableWithin(posHorizontal.X))
            return;
        if (!HasRoomAt(RoomAhead) || !Probe(new(HandsAhead * Facing, HandsLow), Maths.Up, ReachUp, LayerMaskHold))
            return;
        gameObject1!.SetParent(Object);
        gameObject1.LocalPosition = posHoverUp;
        (State.HoldBottom, State.WallClinging) = (true, false);
        PlaySound(LiftSound);
    }

    /// <summary>Throws his load.</summary>
    public void HoldDown(bool holdDown)
    {
        if (!holdDown || !State.CanMoveFreely || !State.HoldBottom || !gameObject1.Exists())
            return;
        gameObject1.SetParent(null);
        gameObject1.Get<IThrowable>()?.Throw();
        (State.HoldBottom, State.ThrowBottom, WallClingingEnabled) = (false, true, true);
        PlaySound(ThrowSound);
        After(ThrowTime, () => State.ThrowBottom = false);
    }

    void NoticeHoldable(SceneObject handle)
    {
        if (!State.HoldBottom && handle.Parent is { } holdable)
            gameObject1 = holdable;
    }

    bool IsHoldableWithin(float across) =>
        gameObject1.Exists()
        && Math.Abs(gameObject1.X - Object.X) < across
        && Math.Abs(gameObject1.Y - Object.Y) < ReachUp;

    bool HasRoomAt(float ahead) => !Probe(new(ahead * Facing, 0), Maths.Up, RoomHeight, LayerMaskGroundHold);

    void Carry()
    {
        // A load may wake, thaw or blow up in his hands.
        State.HoldBottom &= gameObject1.Exists() && gameObject1.Parent == Object;
        // His box is still wide in the step in which the load goes.
        _controller.IsCarrying = State.HoldBottom || Box.Size.X > RoomAhead;
        if (!State.HoldBottom)
            return;
        if (_verticalMove > DeadZone)
            gameObject1!.Get<IThrowable>()?.AimUp();
        // Squeezed between a rising platform and a ceiling, he drops through the platform.
        if (_controller.State.IsCollidingAbove && IsGrounded && LastStoodOn(Layers.MovingPlatforms))
            PassThrough(0, LeavePlatformTime);
    }
}
