/*
 * Plays its sound on the first frame, then casts three rays downward in its physics steps until
 * one hits a layer in the mask, which stops the chip by making its body kinematic. The player's
 * touch only removes it.
 */
using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Items;

/// <summary>The booby prize: a chip of ice that drops to the ground and melts at Hob's touch.</summary>
public sealed class ItemCubeIce : GameBehaviour
{
    public Sound? Sounds;
    public float RayLengthDown;
    public LayerMask LayerMask;

    static ReadOnlySpan<float> Feet => [-0.3f, 0, 0.3f];

    protected override void OnFirstFrame() => PlaySound(Sounds);

    protected override void OnPhysicsStep()
    {
        // One hit is enough, so an edge over ground holds it.
        foreach (var foot in Feet)
            if (HobnailRayCast(Position + new Vector2(foot, 0), Maths.Down, RayLengthDown, LayerMask).IsHit)
                (Require<Body>().IsKinematic, Enabled) = (true, false);
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsPlayer)
            Object.Remove();
    }
}
