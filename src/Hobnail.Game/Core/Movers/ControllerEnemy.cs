using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Movers;

/// <summary>The mover of enemies, bombs, shots and items: it looks where it is heading, even while it stands still.</summary>
public sealed class ControllerEnemy : Mover
{
    /// <summary>Look behind as well.</summary>
    public bool IsNotEnemy;

    /// <summary>+1 or −1. A walking brain writes it, and so does any sideways motion.</summary>
    public float movementDirection = 1;

    private protected override float MovingPlatformsGravity => -150;
    private protected override float SideInset => 0.1f;

    /// <summary>Starts an arc: x is its speed, and y twice the height that it reaches.</summary>
    public void Lob(Vector2 launch) => SetForce(new(launch.X, MathF.Sqrt(Math.Abs(launch.Y * Gravity))));

    public override void CollisionsOff() => PlatformMask = LayerMask.None;

    private protected override void CastRays()
    {
        if (IsSentLeft || IsSentRight)
            movementDirection = IsSentLeft ? -1 : 1;
        if (IsNotEnemy)
            CastRaysToTheSidesLeft(IsSentRight ? 1 : movementDirection);
        CastRaysToTheSidesRight(movementDirection, feeler: 0);
        NoteRiseOrFall();
        CastRaysBelow();
        CastRaysAbove();
    }

    private protected override bool Lands(RayHit ground)
    {
        _speed.Y = Math.Max(_speed.Y, 0);
        return true;
    }

    private protected override Vector2? CarryAgainstWall(Vector2 carry) => null;

    private protected override float RiseUnder(RayHit ceiling)
    {
        var rise = ceiling.Distance - _box.Height / 2;
        return State.IsGrounded ? Math.Max(rise, 0) : rise;
    }
}
