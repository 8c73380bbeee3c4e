using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Map.Cameras;

/// <summary>A map camera without bounds: the map sticks to the fingers, and turns with them too.</summary>
public sealed class TouchCamera : Behaviour
{
    public Camera camera = null!;

    (Vector2? First, Vector2? Second) oldTouchPositions;

    /// <summary>Follows the fingers from where they were when it was last told of them.</summary>
    public void Follow(IReadOnlyList<Touch> touches)
    {
        (Vector2? First, Vector2? Second) now = (
            touches.Count > 0 ? touches[0].Position : null,
            touches.Count > 1 ? touches[1].Position : null
        );
        if (oldTouchPositions is ({ } from, null) && now is ({ } to, null))
            Position += camera.Reach(from - to, Object);
        else if (oldTouchPositions is ({ } oldA, { } oldB) && now is ({ } a, { } b) && oldA != oldB && a != b)
            Pinch(oldA, oldB, a, b);
        oldTouchPositions = now;
    }

    protected override void OnFrame() => Follow(World.Input.Touches);

    void Pinch(Vector2 oldA, Vector2 oldB, Vector2 a, Vector2 b)
    {
        Position += camera.Reach((oldA + oldB) / 2, Object);
        var sine = Vector2.Cross(Vector2.Normalize(a - b), Vector2.Normalize(oldA - oldB));
        Object.LocalRotation += float.RadiansToDegrees(MathF.Asin(Maths.Clamp(sine, -1, 1)));
        camera.Size *= Vector2.Distance(oldA, oldB) / Vector2.Distance(a, b);
        Position -= camera.Reach((a + b) / 2, Object);
    }
}
