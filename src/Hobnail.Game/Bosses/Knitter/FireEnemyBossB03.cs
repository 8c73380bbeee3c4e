using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>The Knitter's fireball: flies straight, and glances off whatever it meets as it goes out.</summary>
public sealed class FireEnemyBossB03 : GameBehaviour
{
    const float DyingTime = 0.3f;
    static readonly Vector2 OffWall = new(-0.5f, 0.5f),
        OffFloor = new(0.5f, -0.5f);

    public Vector2 velocity;
    public LayerMask LayerMask;
    public float RayLength = 0.4f;

    protected override void OnFirstFrame() => Require<Body>().Velocity = velocity;

    protected override void OnFrame()
    {
        if (Meets(Maths.Down))
            Die(OffFloor);
        else if (Meets(Maths.Left) || Meets(Maths.Right))
            Die(OffWall);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Player && Enabled)
            // A tick later, so that Hob feels it before it turns harmless.
            After(0, () => Die(Vector2.One));
    }

    bool Meets(Vector2 direction) => HobnailRayCast(Position, direction, RayLength, LayerMask).IsHit;

    void Die(Vector2 rebound)
    {
        Require<Body>().Velocity = velocity * rebound;
        Require<SpriteAnimator>().Play(EnemyClips.Die);
        (Enabled, Object.Layer) = (false, Layers.Liftable);
        Object.Remove(DyingTime);
    }
}
