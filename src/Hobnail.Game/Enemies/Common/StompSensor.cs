using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Enemies.Common;

/// <summary>A row of short rays standing on one edge of an enemy's box.</summary>
/// <param name="Inset">How far short of the edge's ends the row stops; negative widens it.</param>
/// <param name="Rearm">Seconds for which it is spent once it has met Hob.</param>
public readonly record struct Fan(float Inset, float Length, float Rearm = 0);

/// <summary>Notices Hob landing on an enemy and bounces him off. The enemy polls its flags and decides what that means.</summary>
public abstract class StompSensor : GameBehaviour
{
    /// <summary>Long enough for the owner's next step, and no longer.</summary>
    public const float Moment = 0.01f;

    public int NumberOfRays = 5;

    /// <summary>The speed at which Hob bounces.</summary>
    public float KnockbackForce = 15;
    public LayerMask PlayerMask;

    BoxCollider _box = null!;

    /// <summary>A stomp has just counted.</summary>
    public bool hit => Hit.IsUp;

    /// <summary>Hob is at its left side. Only sensors with side fans can tell.</summary>
    public virtual bool hitLeft => false;
    public virtual bool hitRight => false;

    /// <summary>The owner's switch: stomps count only while it is on.</summary>
    public bool teen { get; set; } = true;

    protected TimedFlag Hit { get; } = new();
    protected TimedFlag Spent { get; } = new();
    protected sealed override Place Place => Place.Early;

    protected override void OnCreate() => _box = Require<BoxCollider>();

    protected sealed override void OnFrame()
    {
        if (!TimeStandsStill)
            CastRays();
    }

    protected abstract void CastRays();

    protected Controller? ScanAbove(Fan fan) => Scan(fan, Maths.Up, PlayerMask);

    /// <summary>The mover of whoever is first in a fan on the edge that faces <paramref name="outward"/>.</summary>
    protected Controller? Scan(Fan fan, Vector2 outward, LayerMask mask) =>
        FirstMet(fan, outward, mask)?.Get<Controller>();

    /// <summary>
    /// What the rays of a fan meet first, left to right or bottom to top; or the first of them that is
    /// <paramref name="decisive"/>, passing over the others.
    /// </summary>
    protected SceneObject? FirstMet(Fan fan, Vector2 outward, LayerMask mask, Func<SceneObject, bool>? decisive = null)
    {
        var box = _box.Bounds;
        var middle = box.Center + outward * box.Size / 2;
        var halfRow = Vector2.Abs(new(outward.Y, outward.X)) * (box.Size / 2 - new Vector2(fan.Inset));
        for (var i = 0; i < NumberOfRays; i++)
        {
            var along = NumberOfRays == 1 ? 0 : 2f * i / (NumberOfRays - 1) - 1;
            if (HobnailRayCast(middle + halfRow * along, outward, fan.Length, mask).Object is { } met)
                if (decisive is null || decisive(met))
                    return met;
        }
        return null;
    }

    /// <summary>Counts a stomp by Hob, and takes no other until the fan is armed again.</summary>
    protected void Count(Controller hob, Fan fan)
    {
        Spent.Raise(this, fan.Rearm);
        Hit.Raise(this, Moment);
        Bounce(hob);
    }

    protected void Bounce(Controller hob) => hob.SetVerticalForce(KnockbackForce);
}

/// <summary>The sensor of most enemies: it counts Hob only as he falls.</summary>
public sealed class Stompable2 : StompSensor
{
    static readonly Fan Top = new(Inset: -0.1f, Length: 0.3f, Rearm: 0.3f);

    // A dead Hob has no collider, so no ray meets him.
    protected override void CastRays()
    {
        if (teen && !Spent.IsUp && FirstMet(Top, Maths.Up, PlayerMask, IsFalling)?.Get<Controller>() is { } hob)
            Count(hob, Top);
    }

    /// <summary>Only a falling Hob settles the scan: a ray that meets anything else is passed over.</summary>
    static bool IsFalling(SceneObject met) => met.Get<Controller>() is { State.IsFalling: true };
}

/// <summary>The sensor of something large and springy: it counts Hob however he comes into it.</summary>
public sealed class StompableBig : StompSensor
{
    const float Rearm = 1;

    /// <summary>How far the fan reaches beyond each side.</summary>
    public float Offset;
    public float rayLength = 0.35f;

    protected override void CastRays()
    {
        var top = new Fan(-Offset, rayLength, Rearm);
        if (!teen || Spent.IsUp || FirstMet(top, Maths.Up, PlayerMask) is not { } met)
            return;
        // Whatever the fan meets first spends it, though only Hob is counted and bounced.
        if (met.Get<Controller>() is { } hob)
            Count(hob, top);
        else
            Spent.Raise(this, Rearm);
    }
}
