using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>A fish that leaps. Ice holds it wherever it is; dead, it drops. Its origin is its middle.</summary>
public abstract class Fish : Lurker
{
    const float LeapDelay = 0.05f;

    /// <summary>The width of a leap, how far it bows upward, and its seconds.</summary>
    public float DistanceJumpX,
        JumpPower,
        TimeDuration;
    public Sound? LeapSound;

    Tween? _leap;

    protected bool Leaping => _leap is { IsPlaying: true };

    protected override float FrozenTime => 6;
    protected override (Vector2 Axis, float Turn) CubeSeat => (Maths.Up, 90);

    /// <param name="side">1 is right.</param>
    protected void Face(float side) => Object.LocalScale = new(-Maths.Sign(side), 1);

    protected void Leap(Vector2 end)
    {
        _leap = Tween.Jump(Object, end, JumpPower, TimeDuration).Delayed(LeapDelay);
        animator.Restart(ClipNames.Attack);
        PlaySound(LeapSound);
    }

    protected void Drop() => Require<Body>().IsKinematic = false;

    protected override void OnFrozen()
    {
        _leap?.Stop();
        Require<Body>().IsKinematic = true;
        animator.Play(ClipNames.Frozen);
    }

    protected override void OnThawed() => animator.Play(ClipNames.Idle);

    protected override void OnKilled()
    {
        Box.Enabled = false;
        _leap?.Stop();
        Drop();
        animator.Play(ClipNames.Die);
    }
}

/// <summary>The trigger on a fish's back, by which Hob kills it from above.</summary>
public abstract class FishBack : Behaviour
{
    protected override void OnContactBegin(Contact other)
    {
        if (!other.IsPlayer || Object.GetInParents<Fish>() is not { IsFrozen: false } fish)
            return;
        // With a load he is wide enough to reach it from the side.
        if (other.Collider.Bounds.Min.Y > fish.Require<BoxCollider>().Bounds.Min.Y)
            fish.Kill();
    }
}

/// <summary>On a flying fish.</summary>
public sealed class CheckFish : FishBack;

/// <summary>On a perch.</summary>
public sealed class checkFishRunFly : FishBack;
