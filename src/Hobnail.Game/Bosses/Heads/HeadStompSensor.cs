using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Heads;

/// <summary>A head's stomp sensor. Meeting Hob spends it for a second, even if that was no stomp.</summary>
public abstract class HeadStompSensor : StompSensor
{
    const float RayLength = 0.4f;
    const float Rearm = 1;

    /// <summary>How far the fan reaches beyond each side.</summary>
    public float Offset;

    protected virtual float HitTime => Moment;

    protected virtual bool IsStomp(Controller hob) => true;

    protected sealed override void CastRays()
    {
        if (Spent.IsUp || ScanAbove(new(-Offset, RayLength)) is not { } hob)
            return;
        Spent.Raise(this, Rearm);
        if (!teen || !IsStomp(hob))
            return;
        Hit.Raise(this, HitTime);
        Bounce(hob);
    }
}
