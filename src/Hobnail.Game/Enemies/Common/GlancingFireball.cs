/*
 * Flies at a fixed velocity, casting short rays each frame; the first surface met, or a touch by
 * Hob, ends the flight through GoOut, which subclasses may override.
 */
using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common;

/// <summary>A fireball that flies straight, and goes out as it glances off whatever it meets.</summary>
public abstract class GlancingFireball : GameBehaviour
{
    const float FadeTime = 0.3f;
    /// <summary>
    /// Factors for the launch velocity, per axis: (6, -2) leaves a floor as (3, 1) and a wall as
    /// (-3, -1).
    /// </summary>
    static readonly Vector2 OffFloor = new(0.5f, -0.5f);
    static readonly Vector2 OffWall = new(-0.5f, 0.5f);

    public Vector2 velocity;

    /// <summary>What it glances off, and from how far.</summary>
    public LayerMask LayerMask;
    public float RayLength = 0.4f;

    protected abstract bool FeelsCeilings { get; }

    protected override void OnFirstFrame() => Require<Body>().Velocity = velocity;

    protected override void OnFrame()
    {
        // The floor is tested first, so in a corner its rebound wins.
        if (Meets(Maths.Down))
            GoOut(OffFloor);
        else if (Meets(Maths.Left) || Meets(Maths.Right) || (FeelsCeilings && Meets(Maths.Up)))
            GoOut(OffWall);
    }

    protected override void OnContactBegin(Contact other)
    {
        // Contacts during the fade are ignored, because GoOut has cleared Enabled.
        if (Enabled && other.IsPlayer)
            OnTouchedHob();
    }

    protected virtual void OnTouchedHob() => GoOut(Vector2.One);

    bool Meets(Vector2 side) => HobnailRayCast(Position, side, RayLength, LayerMask).IsHit;

    protected virtual void GoOut(Vector2 rebound)
    {
        Enabled = false;
        // Scales the launch velocity, not the body's present one.
        Require<Body>().Velocity = velocity * rebound;
        Require<SpriteAnimator>().Play(ClipNames.Die);
        Object.Remove(FadeTime);
    }
}
