/*
 * Collects itself on its first frame, so it pays without being touched, then leaps, sparkles and
 * is removed on timers.
 */
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;

namespace Hobnail.Game.Level.Pickups;

/// <summary>The coin that leaps out of a block, already paid.</summary>
public sealed class @coin : CoinPickup
{
    const float LeapHeight = 2.5f;
    const float LeapTime = 0.4f;
    const float SparkleTime = 0.55f;
    const float Lifetime = 0.6f;

    public Template CoinEffect = null!;

    /// <summary>
    /// Collect runs only once, so touching the leaping coin pays nothing more.
    /// </summary>
    protected override void OnFirstFrame() => Collect();

    protected override void OnCollected()
    {
        PayOut();
        Tween.MoveY(Object, Position.Y + LeapHeight, LeapTime).AndBack();
        // Fires 0.05 seconds before the removal, while the coin still has a Position to give.
        After(SparkleTime, () => Spawn(CoinEffect, Position));
        Object.Remove(Lifetime);
    }
}
