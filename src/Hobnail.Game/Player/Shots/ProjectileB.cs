/*
 * Steers a mover: the base class calls Bounce only in frames without a wall, and Bounce also ends
 * the shot once it is too far from its thrower.
 */
using System.Numerics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Player.Shots;

/// <summary>The shot of the Fire and Ice forms, which enemies, blocks and bombs know.</summary>
public sealed class ProjectileB : MoverShot
{
    const float AirLaunchFactor = 1.2f;
    const float CeilingRebound = -0.5f;
    static readonly Vector2 Range = new(9, 5);

    /// <summary>The speed of a bounce.</summary>
    public Vector2 velocity;

    protected override void Launch(bool fromGround) =>
        _controller.SetForce(Heading * vector * (fromGround ? Vector2.UnitX : new(AirLaunchFactor, 1)));

    protected override void Bounce(ControllerState mover)
    {
        if (mover.IsGrounded || mover.IsCollidingAbove)
        {
            FireBar = true;
            // Above wins over the ground: a velocity of (6, 4) thrown left becomes (−6, −2).
            _controller.SetForce(Heading * velocity * new Vector2(1, mover.IsCollidingAbove ? CeilingRebound : 1));
        }
        // Sideways distance counts only after the first bounce, height from the start.
        if ((FireBar && DistanceToThrower.X > Range.X) || DistanceToThrower.Y > Range.Y)
            End();
    }

    protected override bool BurstsOn(string tag) => tag is Tags.Enemy or Tags.FirePillar or Tags.FireBoom or Tags.Boss;
}
