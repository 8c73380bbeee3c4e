using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Map;

/// <summary>The arrows and the stick on the map: they tap the neighbouring node that way, and the view follows Hob.</summary>
public sealed class MapSteering : Behaviour
{
    const float LeastTilt = 0.6f;

    /// <summary>A road may lie this many degrees off the way that is pushed.</summary>
    const float WidestAngle = 75;
    const float FollowTime = 0.3f;

    public WordMap Map = null!;

    Vector2 _pushed;

    /// <summary>A push that has not yet been answered. One made during a walk waits for its end.</summary>
    Vector2? _asked;
    bool _wasWalking;
    bool _following;
    Vector2 _cameraVelocity;

    protected override void OnPhysicsStep()
    {
        var push = new Vector2(World.Input.Horizontal, World.Input.Vertical);
        if (push.Length() < LeastTilt)
            push = Vector2.Zero;
        else if (_pushed == Vector2.Zero || Maths.Angle(_pushed, push) > WidestAngle)
            _asked = push;
        _pushed = push;

        // A key that is still held when he arrives takes him further.
        if (_wasWalking && !Map.IsWalking && push != Vector2.Zero)
            _asked ??= push;
        _wasWalking = Map.IsWalking;

        if (Map.IsWalking || _asked is not { } way)
            return;
        _asked = null;
        if (Choose(way) is { } goal && Map.Tap(goal.Position))
            _following = true;
    }

    protected override void OnFrame()
    {
        _following &= World.Input.Touches.Count == 0;
        if (_following && Map._camera is { } view)
            view.Position = Maths.SmoothDamp(
                view.Position,
                Map.MainChar.Position,
                ref _cameraVelocity,
                FollowTime,
                DeltaTime
            );
    }

    SceneObject? Choose(Vector2 way) =>
        (
            from road in Map.Neighbours()
            let angle = Maths.Angle(way, road.Via.Position - Map.MainChar.Position)
            where angle < WidestAngle
            orderby angle
            select road.Goal
        ).FirstOrDefault();
}
