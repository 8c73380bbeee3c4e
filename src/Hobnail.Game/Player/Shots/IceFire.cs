using System.Numerics;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Player.Shots;

/// <summary>A shot that holds one pace, and goes on until it meets something.</summary>
public sealed class IceFire : MoverShot
{
    /// <summary>Its pace, and the upward speed of a bounce.</summary>
    public Vector2 speed;

    protected override void Launch(bool fromGround)
    {
        FireBar = true;
        _controller.SetForce(Heading * vector);
    }

    /// <summary>Burst, it stops but keeps its weight, and drops as it fades.</summary>
    protected override void Halt()
    {
        if (FireDie)
            _controller.SetForce(Vector2.Zero);
        else
            base.Halt();
    }

    protected override void Bounce(ControllerState mover)
    {
        _controller.SetHorizontalForce(Heading.X * speed.X);
        if (mover.IsGrounded)
            _controller.SetVerticalForce(speed.Y);
    }
}
