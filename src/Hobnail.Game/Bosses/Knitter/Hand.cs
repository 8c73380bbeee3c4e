/*
 * Casts a ray downward in each frame to switch the body between falling and kinematic, until the
 * removal set in the first frame comes.
 */
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>The big hand: falls until it rests on something, and is soon gone.</summary>
public sealed class Hand : GameBehaviour
{
    const float Lifetime = 2;

    public LayerMask LayerMask;
    public float RayLength = 0.8f;
    public Sound? LandSound;

    Body Body => field ??= Require<Body>();

    protected override void OnFirstFrame() => Object.Remove(Lifetime);

    protected override void OnFrame()
    {
        var rests = HobnailRayCast(Position, Maths.Down, RayLength, LayerMask).IsHit;
        // The body still holds the last frame's answer, so the sound plays only on landing.
        if (rests && !Body.IsKinematic)
            PlaySound(LandSound);
        // Set after that test; if the support goes, it falls again.
        Body.IsKinematic = rests;
    }
}
