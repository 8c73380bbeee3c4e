/*
 * Turns touches into movement and zoom of a map camera. The first frame stores the level's limits
 * and the camera's position as the drag target. Later, one moving finger shifts that target and
 * places the camera from it, while two fingers change only the zoom.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Map.Cameras;

/// <summary>A map camera whose drag moves a free target; the view goes as near to it as the bounds allow.</summary>
public sealed class CameraMap : Behaviour
{
    /// <summary>The zoom at which the drag's sensitivity is 1.</summary>
    const float PlainZoom = 5;

    public Camera _camera = null!;
    public float moveSensivityX = 1,
        moveSensivityY = 1;
    public bool updateZoomSensivity = true;
    public bool invertMoveX,
        invertMoveY;
    public float speedZoom = 0.05f;
    public float minZoom,
        MaxZoom;

    LevelLimits? _levelBounds;
    Vector2 _newPos;

    protected override void OnFirstFrame() =>
        (_levelBounds, _newPos) = (LevelLimits.OfLevel(World), _camera.Object.Position);

    protected override void OnFrame()
    {
        // Overwrites both sensitivities every frame while the flag is on: at size 10 a drag counts
        // double.
        if (updateZoomSensivity)
            moveSensivityX = moveSensivityY = _camera.Size / PlainZoom;

        if (World.Input.Touches is [{ Phase: TouchPhase.Moved } finger])
        {
            var sensitivity = new Vector2(moveSensivityX, moveSensivityY);
            _newPos += Gestures.Pull(finger, invertMoveX, invertMoveY) * sensitivity * DeltaTime;
            // Only the view is confined; a target dragged past the bounds must come back inside
            // before the view moves again.
            _camera.Object.Position = _levelBounds is null ? _newPos : _camera.Confine(_newPos, _levelBounds);
        }
        else if (World.Input.Touches is [var a, var b])
            _camera.Size = Maths.Clamp(_camera.Size + Gestures.Squeeze(a, b) * speedZoom, minZoom, MaxZoom);
    }
}
