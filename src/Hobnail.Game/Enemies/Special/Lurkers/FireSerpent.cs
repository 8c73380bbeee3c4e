using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>A snake that turns its head after Hob, and spits a fireball along the diagonal nearest to him.</summary>
public abstract class FireSerpent(Vector2 axis) : Serpent(axis)
{
    const float WindUpTime = 0.5f;
    const float ReloadTime = 5;

    /// <summary>The least travel that counts as out, and the most that counts as at its start.</summary>
    const float Out = 1.5f,
        AtStart = 0.1f;

    /// <summary>It spits when it has travelled out; otherwise at its start.</summary>
    public bool checkSide;

    /// <summary>How near Hob must be, measured along the ground.</summary>
    public float distance;
    public Template Fire = null!;
    public float speedFireX,
        speedFireY;
    public Sound? SpitSound;

    readonly TimedFlag _reloading = new();

    /// <summary>Whether Hob is on the side that it is not drawn facing.</summary>
    protected abstract bool LooksBack { get; }

    protected override void Watch()
    {
        Object.LocalScale = new(LooksBack ? -1 : 1, Scale);
        var toHob = Hob.Position - Position;
        if (
            !IsDead
            && !_reloading.IsUp
            && Math.Abs(toHob.X) <= distance
            && (checkSide ? Travel >= Out : Travel <= AtStart)
        )
            StartRoutine(Spit(right: toHob.X > 0, high: toHob.Y > 0));
    }

    Routine Spit(bool right, bool high)
    {
        _reloading.Raise(this, ReloadTime);
        animator.Restart(high ? ClipNames.SnakeLeftHigh : ClipNames.SnakeLeftLow);
        yield return Wait.Seconds(WindUpTime);
        // A spit that is on its way comes out of the ice too.
        if (IsDead)
            yield break;
        Spawn(Fire, Position).Require<Body>().Velocity = new(
            right ? speedFireX : -speedFireX,
            high ? speedFireY : -speedFireY
        );
        PlaySound(SpitSound);
    }
}

/// <summary>The fire snake of an upright or a hanging pipe.</summary>
public sealed class SnakeFire() : FireSerpent(Maths.Up)
{
    public float VelocityY;

    protected override float Speed => VelocityY;
    protected override bool LooksBack => Position.X <= Hob.Position.X;

    protected override void OnFrozen()
    {
        base.OnFrozen();
        Object.LocalScale = new(1, Scale);
    }
}

/// <summary>The fire snake of a sideways pipe, which looks up or down.</summary>
public sealed class SnakeFireLeft() : FireSerpent(Maths.Right)
{
    public float VelocityX;

    protected override float Speed => VelocityX;

    /// <summary>Pointing left, it is drawn looking down.</summary>
    protected override bool LooksBack => (Position.Y <= Hob.Position.Y) == (Rotate == 90);
}
