using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Player.Cameras;

/// <summary>A camera that keeps Hob in view: it looks ahead, zooms out with his speed and stays inside the level.</summary>
public abstract class FollowingCamera : LevelCamera
{
    const float SpeedOfMaximumZoom = 10;

    /// <summary>How far he must move in one step for it to look a unit ahead.</summary>
    public float LookAheadTrigger = 0.1f;
    public float MaximumZoom = 10;

    /// <summary>The smoothing time of the zoom.</summary>
    public float ZoomSpeed = 0.4f;

    /// <summary>Bounds of its own, as a hidden room has. Without them it keeps to the level's.</summary>
    public LevelLimits? LevelLimits;

    Vector2 _lastPlayerPosition;
    Vector2 _lookAheadPos;
    bool _cuts;

    /// <summary>The direction in which it looks ahead.</summary>
    protected abstract Vector2 LookAxis { get; }

    /// <summary>Cuts to him in its next step, instead of gliding across the level.</summary>
    public void SnapToPlayer() => _cuts = true;

    protected abstract Vector2 PointToFollow(Vector2 player);

    /// <summary>From here it glides to him, so a level places its camera where he starts.</summary>
    protected override void OnFirstFrame()
    {
        LevelLimits ??= LevelLimits.OfLevel(World);
        Object.SetParent(null);
        if (GameManager.Player is { } hob)
            _lastPlayerPosition = hob.Position;
    }

    protected sealed override void OnPhysicsStep()
    {
        if (!FollowsPlayer || GameManager.Player is not { } hob)
            return;
        Zoom(Math.Abs(hob._controller.Speed.X));
        if (_cuts)
        {
            (_lookAheadPos, _cuts) = (Vector2.Zero, false);
            CutTo(WithinLimits(hob.Position + CameraOffset));
        }
        else
        {
            LookAhead(Vector2.Dot(hob.Position - _lastPlayerPosition, LookAxis));
            Position = WithinLimits(StepTowards(PointToFollow(hob.Position) + _lookAheadPos));
        }
        _lastPlayerPosition = hob.Position;
    }

    void Zoom(float speed)
    {
        // Starting from rest in every step makes the zoom too slow to notice, which is the point.
        var zoomVelocity = 0f;
        var wanted = float.Lerp(MinimumZoom, MaximumZoom, speed / SpeedOfMaximumZoom);
        Lens.Size = Maths.SmoothDamp(Lens.Size, wanted, ref zoomVelocity, ZoomSpeed, DeltaTime);
    }

    void LookAhead(float moved) =>
        _lookAheadPos =
            Math.Abs(moved) > LookAheadTrigger
                ? LookAxis * Maths.Sign(moved)
                : Maths.MoveTowards(_lookAheadPos, Vector2.Zero, ResetSpeed * DeltaTime);

    Vector2 WithinLimits(Vector2 point)
    {
        if (LevelLimits is not { } limits)
            return point;
        var half = new Vector2(Camera.Aspect, 1) * Lens.Size;
        var (min, max) = (limits.Area.Min + half, limits.Area.Max - half);
        // In a level smaller than the view the bottom left wins, so the floor stays where it is.
        return Vector2.Max(min, Vector2.Min(point, max));
    }
}
