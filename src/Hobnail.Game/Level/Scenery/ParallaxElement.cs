using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Scenery;

/// <summary>A single thing that seems far off, or close by, because it copies part of the camera's movement.</summary>
public sealed class ParallaxElement : Behaviour
{
    /// <summary>The fractions of the camera's movement that it copies.</summary>
    public float HorizontalSpeed,
        VerticalSpeed;
    public bool MoveInOppositeDirection;

    ParallaxCamera? _camera;
    Vector2 _previousCameraPosition;
    bool _previousMoveParallax;

    protected override void OnEnabled()
    {
        _camera = World.FindTagged(Tags.MainCamera)?.Get<ParallaxCamera>();
        _previousCameraPosition = _camera?.Object.Position ?? default;
    }

    protected override void OnFrame()
    {
        if (_camera is not { Object.Position: var eye, MoveParallax: var moves })
            return;
        if (moves && !_previousMoveParallax)
            _previousCameraPosition = eye;

        var copied = (eye - _previousCameraPosition) * new Vector2(HorizontalSpeed, VerticalSpeed);
        Position += MoveInOppositeDirection ? -copied : copied;
        (_previousCameraPosition, _previousMoveParallax) = (eye, moves);
    }
}
