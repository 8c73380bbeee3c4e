using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses;

/// <summary>Made where something is going to fall from, it marks the floor where that will land.</summary>
public sealed class DropWarning : GameBehaviour
{
    const float Reach = 20;

    public LayerMask Floor;

    protected override void OnCreate()
    {
        if (HobnailRayCast(Position, Maths.Down, Reach, Floor) is { IsHit: true } floor)
            Position = floor.Point;
    }
}
