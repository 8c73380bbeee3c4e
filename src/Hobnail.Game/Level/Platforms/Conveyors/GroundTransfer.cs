using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Level.Platforms.Conveyors;

/// <summary>The ground strip: it carries Hob along, but only while he stands still.</summary>
public sealed class GroundTransfer : GameBehaviour
{
    public Vector2 speed;

    protected override void OnCreate() => Object.GetInChildren<Flow>()?.Speed = speed.X;

    protected override void OnContactStay(Contact other)
    {
        // Like a belt, it never pushes him into a wall, where he would stand inside it.
        if (other.IsPlayer && other.Get<Controller>() is { Speed.X: 0 })
            other.Drag(speed);
    }
}
