using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>A chain or a segment of one. Its parent carries it, unless it flies by itself.</summary>
public abstract class SwarmPart : GameBehaviour
{
    public LayerMask LayerMask;

    protected Body Body => field ??= Require<Body>();

    /// <summary>Moves at a velocity through the world, however its parent moves.</summary>
    protected void Fly(Vector2 velocity) =>
        Body.Velocity = velocity - (Object.Parent?.Get<Body>()?.Velocity ?? default);

    protected bool Feels(Vector2 direction, float length) =>
        HobnailRayCast(Position, direction, length, LayerMask).IsHit;
}
