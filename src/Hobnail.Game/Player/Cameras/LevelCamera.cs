using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player.Cameras;

/// <summary>What the three cameras of the levels share: smoothing and shaking.</summary>
public abstract class LevelCamera : GameBehaviour
{
    /// <summary>Added to the point it aims at.</summary>
    public Vector2 CameraOffset;

    /// <summary>Roughly the seconds it trails behind that point.</summary>
    public float CameraSpeed = 0.3f;

    /// <summary>Units per second at which it settles back.</summary>
    public float ResetSpeed = 0.5f;
    public float MinimumZoom = 5;

    Vector2 _currentVelocity;
    float _shakeIntensity;
    float _shakeDuration;
    float _shakeDecay;

    public bool FollowsPlayer { get; set; }

    protected sealed override Place Place => Place.Last;
    protected Camera Lens => field ??= Require<Camera>();
    protected bool IsShaking => _shakeDuration > 0;

    /// <summary>Replaces any running shake. It starts at intensity × duration and lasts duration ÷ decay seconds.</summary>
    /// <param name="parameters">Intensity, duration, decay.</param>
    public void Shake(Vector3 parameters) =>
        (_shakeIntensity, _shakeDuration, _shakeDecay) = (parameters.X, parameters.Y, parameters.Z);

    protected override void OnCreate() => Lens.Size = MinimumZoom;

    /// <summary>Where one step of smoothing and shaking takes it.</summary>
    protected Vector2 StepTowards(Vector2 point)
    {
        var next = Maths.SmoothDamp(Position, point + CameraOffset, ref _currentVelocity, CameraSpeed, DeltaTime);
        if (!IsShaking)
            return next;
        next += World.Dice.InsideUnitSphere() * _shakeIntensity * _shakeDuration;
        _shakeDuration -= _shakeDecay * DeltaTime;
        return next;
    }

    protected void CutTo(Vector2 position) => (Position, _currentVelocity) = (position, Vector2.Zero);
}
