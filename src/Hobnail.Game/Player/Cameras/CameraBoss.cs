using System.Numerics;
using Hobnail.Engine.Geometry;

namespace Hobnail.Game.Player.Cameras;

/// <summary>The camera of an arena: it stands still, shakes, and drifts back.</summary>
public sealed class CameraBoss : LevelCamera
{
    /// <summary>Where it belongs. Unless set, where it is placed.</summary>
    public Vector2? startPos;

    protected override void OnFirstFrame() => startPos ??= Position;

    protected override void OnPhysicsStep() =>
        Position = IsShaking
            ? StepTowards(Position)
            : Maths.MoveTowards(Position, startPos ?? Position, ResetSpeed * DeltaTime);
}
