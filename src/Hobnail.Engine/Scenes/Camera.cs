using System.Numerics;
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Scenes;

/// <summary>What the screen shows. Of several live cameras, the one that came alive last is used.</summary>
public sealed class Camera : Component
{
    public const float Aspect = 16f / 9;

    /// <summary>Screen points, such as touches, lie on a canvas of this size, with the origin in its middle and y up.</summary>
    public static readonly Vector2 ScreenSize = new(1280, 720);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size = 5;

    /// <summary>The upright rectangle around all that it sees.</summary>
    public Rect View =>
        new OrientedBox(Object.Position, new(Size * Aspect, Size), Maths.Rotate(Vector2.UnitX, Object.Rotation)).Bounds;

    Pose Screen => Object.Pose with { Scale = new(2 * Size / ScreenSize.Y) };

    public Vector2 ScreenToWorld(Vector2 point) => Screen.ToWorld(point);

    public Vector2 WorldToScreen(Vector2 point) => Screen.ToLocal(point);

    internal override void OnLiveChanged()
    {
        World.Cameras.Remove(this);
        if (IsLive)
            World.Cameras.Add(this);
    }
}
