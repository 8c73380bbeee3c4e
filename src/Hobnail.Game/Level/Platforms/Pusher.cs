using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Level.Platforms;

/// <summary>A zone that leans on the movers of Hob and of enemies for as long as they are in it.</summary>
public abstract class Pusher : Behaviour
{
    readonly List<(ControllerEnemy Mover, float Force)> _pushes = [];

    /// <summary>Adds to its speed for one step. An enemy feels only the sideways part.</summary>
    protected void Push(Contact other, Vector2 force)
    {
        if (other.Hob is { } hob)
        {
            hob._controller.AddForce(force);
            hob.SetSmoothMovement(true);
        }
        else if (other.Tag == Tags.Enemy && other.Get<ControllerEnemy>() is { } enemy)
        {
            _pushes.Add((enemy, force.X));
            Enabled = true;
        }
    }

    protected sealed override void OnContactEnd(Contact other) => other.Hob?.SetSmoothMovement(false);

    // Walking brains set their speed early in the frame, and would undo an earlier push.
    protected sealed override void OnFrame()
    {
        foreach (var (mover, force) in _pushes)
            mover.AddHorizontalForce(force);
        _pushes.Clear();
        Enabled = false;
    }
}
