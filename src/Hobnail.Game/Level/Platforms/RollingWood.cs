using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Platforms;

/// <summary>The log. On land it rolls against the way Hob walks on it; in a stream it floats along.</summary>
public sealed class RollingWood : GameBehaviour, IRollingLog
{
    const float Gravity = -5;
    const float TopProbeSpacing = 0.35f;
    const float SideProbeDrop = 0.2f;
    const float EndProbeInset = 0.05f;
    const float EndProbeDrop = 0.1f;
    const float Radius = 0.58f;

    public float Speed;

    /// <summary>Squashes enemies while it rolls.</summary>
    public SceneObject KillEnemy = null!;

    /// <summary>The part of its picture that turns.</summary>
    public SceneObject Rings = null!;

    /// <summary>The top probes, which look for Hob: their shift and length.</summary>
    public float offSet,
        RayLength;
    public LayerMask LayerMaskPlayer;

    /// <summary>The side probes, which look for walls: their distance from its middle, and their length.</summary>
    public float offSet2,
        RayLengthRL;
    public LayerMask LayerMaskGround;

    /// <summary>The bed probe, which looks for the stream: how far left and down it begins, and its length.</summary>
    public float offSetT,
        offSetY = 0.3f,
        LengthT = 0.8f;

    /// <summary>The length of the probes that feel the stream under each end.</summary>
    public float LengthThungRL;

    /// <summary>What it floats in.</summary>
    public LayerMask LayerThung;

    /// <summary>The way Hob's feet drive it.</summary>
    public float horizontalMove;

    ControllerEnemy _controller = null!;
    float _direction;

    public bool rolling { get; private set; }

    public void Roll(float horizontalMove) => this.horizontalMove = horizontalMove;

    protected override void OnCreate()
    {
        _controller = Require<ControllerEnemy>();
        KillEnemy.Active = false;
    }

    protected override void OnFrame()
    {
        var ridden =
            IsRidden(Position)
            || IsRidden(Along(offSet - TopProbeSpacing))
            || IsRidden(Along(offSet + TopProbeSpacing));
        Object.Layer = ridden ? Layers.MovingPlatforms : Layers.PlayerGround;
        if (GameManager.Player is not { } hob)
            return;

        var afloat = HobnailRayCast(Position - new Vector2(offSetT, offSetY), Maths.Right, LengthT, LayerThung).IsHit;
        var driven = Math.Sign(horizontalMove);
        if (!afloat && !(ridden && CanRoll(driven)))
            SetRolling(false);
        else if (!hob.BehaviorState.Frozen)
            SetRolling(true);

        if (afloat)
            _controller.SetVerticalForce(0);
        _controller.Gravity = afloat ? 0 : Gravity;
        Steer(rolling ? driven : 0);
        Rings.Rotation -= float.RadiansToDegrees(_controller.Speed.X * DeltaTime / Radius);
    }

    void SetRolling(bool rolls)
    {
        KillEnemy.Active = rolling = rolls;
        _direction = rolls ? _direction : 0;
        Require<SpriteAnimator>().Play(rolls ? "Rolling" : ClipNames.Idle);
    }

    /// <summary>The stream has the last word; without it or Hob's feet, the log goes on as it went.</summary>
    void Steer(float driven)
    {
        if (IsInStream(-1) && CanRoll(1))
            _direction = 1;
        else if (IsInStream(1) && CanRoll(-1))
            _direction = -1;
        else if (CanRoll(driven))
            _direction = driven;
        else if (!CanRoll(_direction))
            _direction = 0;

        _controller.SetHorizontalForce(_direction * Speed);
        Require<MovingPlatforms>().SpeedMovingPlatforms = new(_direction * Speed, 0);
    }

    /// <summary>The middle probe looks up from its middle, and the two beside it are shifted by <see cref="offSet"/>.</summary>
    bool IsRidden(Vector2 origin) => HobnailRayCast(origin, Maths.Up, RayLength, LayerMaskPlayer).IsHit;

    Vector2 Along(float x) => Position + new Vector2(x, 0);

    bool CanRoll(float side)
    {
        var origin = Position + new Vector2(side * offSet2, -SideProbeDrop);
        return side != 0 && !HobnailRayCast(origin, new(side, 0), RayLengthRL, LayerMaskGround).IsHit;
    }

    bool IsInStream(float end)
    {
        var origin = Position + new Vector2(end * (offSet2 - EndProbeInset), -EndProbeDrop - offSetY);
        return HobnailRayCast(origin, Maths.Up, LengthThungRL, LayerThung).IsHit;
    }
}
