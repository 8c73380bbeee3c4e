using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Level.Passages;

/// <summary>Three parallel rays through a passage's middle.</summary>
public sealed class PassageRays : Component
{
    const float StartDistance = 1.2f;

    /// <summary>From one ray to the next.</summary>
    public float offSet;
    public float rayLength;
    public LayerMask LayerMask;

    /// <param name="from">The side on which they start.</param>
    public bool SeeHob(Way from)
    {
        var (start, across) = (
            Object.Position + from.Direction * StartDistance,
            new Vector2(from.Direction.Y, from.Direction.X)
        );
        for (var ray = -1; ray <= 1; ray++)
            if (World.Space.Cast(start + across * ray * offSet, -from.Direction, rayLength, LayerMask).IsHit)
                return true;
        return false;
    }
}
