using System.Numerics;

namespace Hobnail.Game.Player.Cameras;

/// <summary>The usual level camera, which follows Hob wherever he goes.</summary>
public sealed class CameraController : FollowingCamera
{
    /// <summary>Stays where it is placed until it is told to follow, and then glides to him.</summary>
    public bool cameraBoss;

    protected override Vector2 LookAxis => Vector2.UnitX;

    protected override Vector2 PointToFollow(Vector2 player) => player;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        FollowsPlayer |= !cameraBoss;
    }
}
