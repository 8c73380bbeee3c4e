using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player.Cameras;

namespace Hobnail.Game.Map.Cameras;

/// <summary>The world map's camera: it zooms about the fingers, and stays within bounds whoever moves it.</summary>
public sealed class CameraTrackPlayer : GameBehaviour
{
    /// <summary>Closer than the one zoom a drag has a fixed sensitivity; beyond the other it gets a boost.</summary>
    const float NearZoom = 3,
        FarZoom = 7.5f;
    const float NearSensitivity = 1.2f;
    const float FarBoost = 1.5f;

    /// <summary>Keeps the widest view just inside the map.</summary>
    const float ZoomSlack = 0.001f;

    public LevelLimits _levelBounds = null!;
    public float mapWidth = 60,
        mapHeight = 40;
    public float speedMove = 10;
    public float moveSensitivityX = 0.2f,
        moveSensitivityY = 0.2f;
    public bool updateZoomSensitivity = true;
    public bool invertMoveX,
        invertMoveY;
    public float orthoZoomSpeed = 0.05f;
    public float minZoom = 1;

    Camera _camera = null!;
    float maxZoom;

    protected override Place Place => Place.Last;

    protected override void OnFirstFrame()
    {
        _camera = World.Camera ?? Require<Camera>();
        maxZoom = (mapWidth > mapHeight ? mapHeight : mapWidth / Camera.Aspect) / 2;
        _camera.Size = Math.Min(_camera.Size, maxZoom);
    }

    protected override void OnFrame()
    {
        var touches = World.Input.Touches;
        if (touches.Count == 0 || Profile.NextLevel)
        {
            (updateZoomSensitivity, moveSensitivityX, moveSensitivityY) = (false, 0, 0);
            return;
        }
        if (updateZoomSensitivity)
            moveSensitivityX = moveSensitivityY = SensitivityAt(_camera.Size);
        updateZoomSensitivity = true;

        var sensitivity = new Vector2(moveSensitivityX, moveSensitivityY);
        if (touches is [{ Phase: TouchPhase.Moved } finger])
            _camera.Object.Position += Gestures.Pull(finger, invertMoveX, invertMoveY) * sensitivity * DeltaTime;
        else if (touches is [var a, var b])
            Zoom(a, b);
    }

    protected override void OnLateFrame() =>
        _camera.Object.Position = _camera.Confine(_camera.Object.Position, _levelBounds);

    // Each edge zoom belongs to a band: kept as it was, a sensitivity that a frame without touches left at 0 would
    // freeze the drag for as long as the zoom sat exactly on the edge.
    float SensitivityAt(float zoom) =>
        zoom switch
        {
            < NearZoom => NearSensitivity,
            <= FarZoom => speedMove / zoom,
            _ => speedMove * FarBoost / zoom,
        };

    /// <summary>What lay between the fingers stays between them.</summary>
    void Zoom(Touch a, Touch b)
    {
        var middle = (a.Position + b.Position) / 2;
        var held = _camera.ScreenToWorld(middle - (a.Delta + b.Delta) / 2);
        var zoom = _camera.Size + Gestures.Squeeze(a, b) * orthoZoomSpeed;
        _camera.Size = Maths.Clamp(zoom, minZoom, maxZoom) - ZoomSlack;
        _camera.Object.Position += held - _camera.ScreenToWorld(middle);
    }
}
