using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Hazards;

/// <summary>A rock that hangs until Hob comes near, trembles, drops, and shatters where it lands.</summary>
public sealed class RockFall : SleepsOffScreen
{
    const float RayDrop = 0.1f;
    const float ShatterTime = 0.5f;

    /// <summary>By then, one that has found no ground is out of the level.</summary>
    const float LongestFall = 5;

    static readonly float[] RayXs = [0, -0.34f, 0.34f, 0.17f, -0.19f];

    public float RayLengthDown;
    public LayerMask LayerMask;

    /// <summary>How near Hob must come, sideways and below it.</summary>
    public float distanceX,
        distanceY;

    /// <summary>Seconds from the warning to the drop.</summary>
    public float TimeThrow;
    public Sound? WarningSound;
    public Sound? ShatterSound;

    public bool Ready { get; private set; }
    public bool Die { get; private set; }

    protected override void OnFrame()
    {
        if (Die)
            return;
        if (HasLanded())
            Shatter();
        else if (!Ready && IsHobNear())
            StartRoutine(Fall());
    }

    /// <summary>Asleep, a falling rock would miss the ground.</summary>
    protected override void OnInvisible() => Enabled = Ready;

    bool IsHobNear() =>
        GameManager.Player is { } hob
        && Math.Abs(Position.X - hob.Position.X) <= distanceX
        && Position.Y - hob.Position.Y <= distanceY;

    bool HasLanded()
    {
        foreach (var x in RayXs)
            if (HobnailRayCast(Position + new Vector2(x, -RayDrop), Maths.Down, RayLengthDown, LayerMask).IsHit)
                return true;
        return false;
    }

    Routine Fall()
    {
        Ready = true;
        Require<SpriteAnimator>().Play(ClipNames.Ready);
        PlaySound(WarningSound);
        yield return Wait.Seconds(TimeThrow);
        if (Die)
            yield break;
        Require<SpriteAnimator>().Play(ClipNames.Fall);
        Require<Body>().IsKinematic = false;
        Object.Remove(LongestFall);
    }

    void Shatter()
    {
        (Die, Object.Layer) = (true, Layers.Default);
        Require<SpriteAnimator>().Play(ClipNames.Die);
        Require<Body>().IsKinematic = true;
        PlaySound(ShatterSound);
        Object.Remove(ShatterTime);
    }
}
