using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Game.Player;

namespace Hobnail.Game.Enemies.Common;

public abstract partial class Walker<TState> : IThrowable
{
    /// <summary>The speed of a sideways throw to the right.</summary>
    public Vector2 ThrowForce;
    public float ThrowForceUp;

    /// <summary>Throws go straight up. Once Hob has aimed it up, they always will.</summary>
    public bool HoldUp;

    /// <summary>Hob has thrown it, and it has yet to launch itself.</summary>
    bool hold;

    /// <summary>A throw has ended in a crash.</summary>
    bool throwDie;
    float ThrowForceX;

    public bool Carried { get; private set; }

    /// <summary>Thrown, and still in the air.</summary>
    public bool holding { get; private set; }

    /// <summary>Flying as a thrown block of ice.</summary>
    public bool FrozenHold => holding && EnemyState.Frozen;

    /// <summary>A kind that cannot be thrown is let go where it is.</summary>
    protected virtual bool CanBeThrown => true;
    protected virtual bool CanBeThrownUp => true;

    /// <summary>Thrown against a wall, it bounces back instead of dropping down it.</summary>
    protected virtual bool Rebounds => false;

    /// <summary>The way Hob faced when he last threw it: 1 is right.</summary>
    protected float ThrowSide { get; private set; }

    /// <summary>That was the way it had been going.</summary>
    protected bool ThrownOnward { get; private set; }

    public void Throw() => hold = CanBeThrown;

    public void AimUp() => HoldUp |= CanBeThrownUp;

    /// <summary>Thrown while it rests on something, it lands there and then, before it can leave.</summary>
    protected virtual bool LandsWhereThrown => false;

    /// <summary>Hob has just let it fly.</summary>
    protected virtual void OnThrown() { }

    /// <summary>Launches it when Hob has thrown it, keeps it flying, and sees it land.</summary>
    protected void FollowThrow()
    {
        var launched = hold;
        if (launched)
            Launch();
        if (holding && (launched ? LandsWhereThrown && RestsOnSomething() : _controller.State.IsGrounded))
        {
            holding = false;
            Halt();
            OnLanded();
        }

        if (holding && !Rebounds && ThrowForceX != 0)
        {
            // A set speed, for every kind: an added push would only add to the brain's, set first in each frame.
            _controller.SetHorizontalForce(ThrowForceX);
            _controller.movementDirection = ThrowSide;
        }
    }

    /// <summary>A throw has ended. One that thawed on the way lands unhurt.</summary>
    // The landing is tested only in flight: one that thawed on the way can be frozen again, not killed by the ice.
    protected virtual void OnLanded()
    {
        if (EnemyState.Frozen)
            CrashLand();
    }

    protected void CrashLand()
    {
        ShatterIce();
        EnemyState.Die1 = true;
    }

    protected void ShatterIce() => (EnemyState.Frozen, throwDie) = (false, true);

    /// <summary>Its mover was off in Hob's hands, so it has to look for itself.</summary>
    bool RestsOnSomething()
    {
        const float Skin = 0.05f;
        var feet = _controller.BottomPosition + Maths.Up * Skin;
        return World.Space.Cast(feet, Maths.Down, 2 * Skin, _controller.PlatformMask, Object).IsHit;
    }

    /// <summary>In Hob's hands its mover is off, so nothing can make it drift out of them.</summary>
    void FollowCarry()
    {
        if (Carried == (Object.Parent is not null))
            return;
        Carried = !Carried;
        _controller.Enabled = !Carried && !(EnemyState.Die1 && KnockOutFall is null);
        if (!Carried)
            return;
        holding = false;
        Halt();
        _controller.SetForce(Vector2.Zero);
    }

    void Launch()
    {
        Object.SetParent(null);
        (hold, holding) = (false, true);
        direction = ThrowSide = player.Facing;
        ThrownOnward = aiSimpleWalk._direction == ThrowSide;
        ThrowForceX = HoldUp ? 0 : ThrowSide * ThrowForce.X;
        _controller.SetVerticalForce(HoldUp ? ThrowForceUp : ThrowForce.Y);
        OnThrown();
        if (!Rebounds)
            return;
        aiSimpleWalk.Face(ThrowSide);
        Walk(Math.Abs(ThrowForceX));
    }
}
