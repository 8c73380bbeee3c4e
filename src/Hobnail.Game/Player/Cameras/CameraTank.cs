using System.Numerics;

namespace Hobnail.Game.Player.Cameras;

/// <summary>The camera that scrolls sideways by itself, and follows Hob only up and down.</summary>
public sealed class CameraTank : FollowingCamera
{
    /// <summary>Its x sets the pace. Smoothing eats most of it: see docs/measures.md.</summary>
    public Vector2 speed;

    protected override Vector2 LookAxis => Vector2.UnitY;

    public void SetPositionCameraTank(Vector2 position) => CutTo(position);

    protected override Vector2 PointToFollow(Vector2 player) => new(Position.X + speed.X * DeltaTime, player.Y);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        FollowsPlayer = true;
    }
}
