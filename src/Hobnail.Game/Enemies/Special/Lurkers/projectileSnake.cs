using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>A snake's fireball: flies straight until it bursts on the ground or on Hob.</summary>
public sealed class projectileSnake : GameBehaviour
{
    /// <summary>Its two rays cross in its middle, and begin this far before it.</summary>
    const float Radius = 0.2f;
    const float FadeOnGround = 0.5f;
    const float FadeOnHob = 1;

    public LayerMask LayerMask;
    public float RayLength;

    protected override void OnFrame()
    {
        if (!Meets(Maths.Right) && !Meets(Maths.Up))
            return;
        (Enabled, Object.Layer, Object.Tag) = (false, Layers.Default, Tags.Untagged);
        Burst(FadeOnGround);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            Burst(FadeOnHob);
    }

    bool Meets(Vector2 way) => HobnailRayCast(Position - way * Radius, way, RayLength, LayerMask).IsHit;

    void Burst(float fadeTime)
    {
        Require<SpriteAnimator>().Play(ClipNames.FireDie);
        Require<Body>().Sleep();
        Object.Remove(fadeTime);
    }
}
