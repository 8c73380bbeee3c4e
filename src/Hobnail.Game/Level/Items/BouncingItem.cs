using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Player;

namespace Hobnail.Game.Level.Items;

/// <summary>The cheese, which bounds away and has to be chased.</summary>
public abstract class BouncingItem : PowerItem
{
    const float SideRayStart = 0.4f;
    const float UpRayStart = 0.2f;
    const float DownRayStart = -0.1f;
    const float CeilingRebound = -1;

    /// <summary>Seconds after a turn in which it ignores walls.</summary>
    const float TurnRest = 1;

    static readonly Dictionary<string, Power> Cheese = new() { ["Cheese"] = Power.Star };

    /// <summary>The velocity of a bounce.</summary>
    public float JumpX,
        JumpY;

    /// <summary>Of the side and up rays, and of the down rays.</summary>
    public float RayLength,
        RayLengthDown;
    public LayerMask LayerMask;

    readonly TimedFlag _justTurned = new();
    Body _body = null!;
    bool _feelsWalls;

    protected sealed override IReadOnlyDictionary<string, Power> Powers => Cheese;

    /// <summary>Seconds before it begins to bounce, and before it heeds walls and ceilings.</summary>
    protected abstract (float Bounce, float Walls) Delays { get; }

    /// <summary>Where its down rays start, from its middle.</summary>
    protected abstract ReadOnlySpan<float> Feet { get; }

    protected sealed override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _body = Require<Body>();
        After(Delays.Bounce, () => _body.IsKinematic = false);
        After(Delays.Walls, () => _feelsWalls = true);
    }

    protected sealed override void OnPhysicsStep()
    {
        if (_body.IsKinematic)
            return;
        foreach (var foot in Feet)
            if (Feels(new(foot, DownRayStart), Maths.Down, RayLengthDown))
                _body.Velocity = new(JumpX, JumpY);
        if (_feelsWalls && !_justTurned.IsUp && (FeelsWall(1) || FeelsWall(-1)))
            Turn();
        if (_feelsWalls && Feels(new(0, UpRayStart), Maths.Up, RayLength))
            _body.Velocity = new(JumpX, CeilingRebound);
    }

    void Turn()
    {
        JumpX = -JumpX;
        _body.Velocity = new(JumpX, 0);
        _justTurned.Raise(this, TurnRest);
    }

    bool FeelsWall(int side) => Feels(new(side * SideRayStart, 0), new(side, 0), RayLength);

    bool Feels(Vector2 from, Vector2 direction, float length) =>
        HobnailRayCast(Position + from, direction, length, LayerMask).IsHit;
}

/// <summary>Cheese out of a tin.</summary>
public sealed class FlyingLolipop : BouncingItem
{
    protected override (float Bounce, float Walls) Delays => (1.9f, 1.9f);
    protected override ReadOnlySpan<float> Feet => [-0.38f, -0.19f, 0, 0.19f, 0.38f];
}

/// <summary>Cheese that drops out of ice.</summary>
public sealed class ItemCheeseCubeIce : BouncingItem
{
    protected override bool Rises => false;
    protected override (float Bounce, float Walls) Delays => (0.2f, 1);
    protected override ReadOnlySpan<float> Feet => [-0.34f, -0.19f, 0, 0.17f, 0.34f];
}
