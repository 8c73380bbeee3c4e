using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;

namespace Hobnail.Game.Player;

// Walking on slopes and sliding down them.
public sealed partial class MainCharacter
{
    const float SlopeProbeHeight = -0.3f;
    const float SlopeProbeLength = 0.8f;

    public float SlopeSpeed = 4;
    public float SitSpeed = 12;
    public LayerMask LayerMaskCheckSlope;

    /// <summary>Added to his speed in each step of a slide, with x pointing downhill.</summary>
    public Vector2 forceSlope;

    /// <summary>The way downhill: −1 or 1.</summary>
    float directionSlope;

    bool IsOnSlope => IsSlope(_controller.State.SlopeAngleUp) || IsSlope(_controller.State.SlopeAngleDown);

    bool IsSlope(float angle) => angle > 0 && angle < _controller.MaximumSlopeAngle;

    void SitOrStand()
    {
        State.Sit = PushesDown && IsGrounded && IsOnSlope;
        if (State.Sit)
            MovementSpeed = SitSpeed;
    }

    void CheckSlope()
    {
        State.ClimpSlope = IsOnSlope && !State.Sit && !State.RunFast;
        if (State.ClimpSlope)
            MovementSpeed = SlopeSpeed;
        if (State.Sit)
        {
            CHeckDirectionSlope();
            _controller.AddForce(forceSlope * new Vector2(directionSlope, 1));
        }
        KeepToGround();
    }

    /// <summary>Downhill is away from whichever side has ground beside his shins.</summary>
    void CHeckDirectionSlope()
    {
        if (ProbeSide(1, SlopeProbeHeight, SlopeProbeLength, LayerMaskCheckSlope))
            directionSlope = -1;
        else if (ProbeSide(-1, SlopeProbeHeight, SlopeProbeLength, LayerMaskCheckSlope))
            directionSlope = 1;
    }

    /// <summary>Left to gravity he would skip down a slope in small hops, and a jump pressed in one would be lost.</summary>
    void KeepToGround()
    {
        var stride = _controller.Speed.X * DeltaTime;
        if (!IsGrounded || stride == 0 || _controller.IsLaunching)
            return;
        var box = Box.Bounds;
        var heel = new Vector2((stride > 0 ? box.Min.X : box.Max.X) + stride, box.Center.Y);
        var ground = World.Space.Cast(heel, Maths.Down, box.Height / 2 + Math.Abs(stride), LayerMaskCheckSlope, Object);
        if (ground.Normal.X * stride > 0)
            _controller.SetVerticalForce(-Math.Abs(_controller.Speed.X));
    }
}
