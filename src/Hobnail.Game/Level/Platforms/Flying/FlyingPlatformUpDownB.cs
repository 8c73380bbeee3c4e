using System.Numerics;
using Hobnail.Engine.Loading;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Level.Platforms.Flying;

/// <summary>The bounded platform: a row of segments that bounces about within a square.</summary>
public sealed class FlyingPlatformUpDownB : GameBehaviour, ISpanning
{
    /// <summary>It sets out to the right and downwards.</summary>
    public Vector2 Speed;

    /// <summary>Half the side of the square.</summary>
    public float Ranger;

    /// <summary>One segment.</summary>
    public Template FlyingPlatform = null!;
    public int sizeFlyingPlatform;

    /// <summary>From one segment to the next.</summary>
    public float sizeX = Row.Spacing;

    ControllerEnemy _controller = null!;
    Vector2 _startPos;
    Vector2 _velocity;

    public void Span(GridSpan span) => sizeFlyingPlatform = Object.StartRowAt(span);

    protected override void OnFirstFrame()
    {
        (_startPos, _velocity) = (Position, Speed with { Y = -Speed.Y });
        _controller = Require<ControllerEnemy>();
        _controller.Gravity = 0;
        StartRoutine(Object.BuildDeck(FlyingPlatform, sizeFlyingPlatform, sizeX));
    }

    protected override void OnPhysicsStep()
    {
        var strayed = Position - _startPos;
        _velocity = new(Turned(_velocity.X, strayed.X), Turned(_velocity.Y, strayed.Y));
        // Set in every step, for a mover that met something would else stand still there for good.
        _controller.SetForce(_velocity);
        Require<MovingPlatforms>().SpeedMovingPlatforms = _velocity;
    }

    float Turned(float speed, float strayed) => Math.Abs(strayed) > Ranger ? float.CopySign(speed, -strayed) : speed;
}
