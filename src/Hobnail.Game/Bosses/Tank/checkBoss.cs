using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>The marker that ends the tank's charge. Rammed, it is solid until the tank has backed well away.</summary>
public sealed class checkBoss : Behaviour
{
    const float ClearingTime = 2;

    public BO2Gear bo2Gear = null!;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Enemy)
            Require<BoxCollider>().IsTrigger = false;
    }

    // Every frame of the backing off, so that it clears until well after the tank has stopped.
    protected override void OnFrame()
    {
        if (bo2Gear.Drive == Drive.RunningBack)
            After(ClearingTime, TriggerisTrue);
    }

    void TriggerisTrue() => Require<BoxCollider>().IsTrigger = true;
}
