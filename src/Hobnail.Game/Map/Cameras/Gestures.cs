using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Map.Cameras;

/// <summary>The arithmetic that the map's cameras share.</summary>
static class Gestures
{
    /// <summary>The way a drag moves a camera: against the finger, unless an axis is inverted.</summary>
    public static Vector2 Pull(Touch finger, bool invertX, bool invertY) =>
        finger.Delta * new Vector2(invertX ? 1 : -1, invertY ? 1 : -1);

    /// <summary>How much closer together two fingers have come in this tick.</summary>
    public static float Squeeze(Touch a, Touch b) =>
        Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta) - Vector2.Distance(a.Position, b.Position);

    /// <summary>The way in the world from the middle of the view to a screen point, as a turned object has it.</summary>
    public static Vector2 Reach(this Camera camera, Vector2 point, SceneObject turned) =>
        Maths.Rotate(point * 2 * camera.Size / Camera.ScreenSize.Y, turned.Rotation);

    /// <summary>The nearest place to a given one from which the camera sees nothing beyond the limits.</summary>
    public static Vector2 Confine(this Camera camera, Vector2 place, LevelLimits limits)
    {
        var half = new Vector2(camera.Size * Camera.Aspect, camera.Size);
        return new(
            Maths.Clamp(place.X, limits.LeftLimit + half.X, limits.RightLimit - half.X),
            Maths.Clamp(place.Y, limits.BottomLimit + half.Y, limits.TopLimit - half.Y)
        );
    }
}
