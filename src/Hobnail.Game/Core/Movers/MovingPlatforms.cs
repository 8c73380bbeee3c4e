using System.Numerics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Core.Movers;

/// <summary>The velocity by which a surface carries whatever stands on it. Its owner keeps it up to date.</summary>
public sealed class MovingPlatforms : Component
{
    public Vector2 SpeedMovingPlatforms;
}
