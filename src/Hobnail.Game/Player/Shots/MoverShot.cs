using System.Numerics;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Player.Shots;

/// <summary>A shot that has a mover, and bursts when that meets a wall.</summary>
public abstract class MoverShot : PlayerShot
{
    protected ControllerEnemy _controller => field ??= Require<ControllerEnemy>();

    protected abstract void Bounce(ControllerState mover);

    protected sealed override void Run()
    {
        var mover = _controller.State;
        if (mover.IsAtWall)
            Burst();
        else
            Bounce(mover);
    }

    protected override void Halt()
    {
        _controller.SetForce(Vector2.Zero);
        _controller.Gravity = 0;
    }
}
