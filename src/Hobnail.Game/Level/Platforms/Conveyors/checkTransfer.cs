using Hobnail.Engine.Physics;

namespace Hobnail.Game.Level.Platforms.Conveyors;

/// <summary>The push zone: a steady wind.</summary>
public sealed class checkTransfer : Pusher
{
    /// <summary>The gusts are drawn at about the speed they give to Hob in the air.</summary>
    const float GustPerForce = 12;

    /// <summary>Sideways speed added in every step.</summary>
    public float force;

    protected override void OnCreate() => Require<Flow>().Speed = force * GustPerForce;

    // Every enemy in it is blown, not only the last to be noticed: two side by side in one wind, one would stand still.
    protected override void OnContactStay(Contact other) => Push(other, new(force, 0));
}
