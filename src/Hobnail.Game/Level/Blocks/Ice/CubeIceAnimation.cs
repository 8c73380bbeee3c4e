/*
 * Narrows the inherited contact test to fire shots, ignoring blows.
 */
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>Ice that nothing but fire breaks.</summary>
public sealed class CubeIceAnimation : ShatteringIce
{
    /// <summary>
    /// Keeps _leftBehind false, so a hit out of view cracks it at once.
    /// </summary>
    protected override bool WaitsToBeSeen => false;

    protected override bool IsCrackedBy(Contact other) => other.IsFireShot;
}
