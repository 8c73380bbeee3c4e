using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>The marker that ends the tank's charge. Rammed, it is solid until the tank has backed well away.</summary>
public sealed class checkBoss : Behaviour
{
    const float ClearingTime = 2;

    public BO2Gear bo2Gear = null!;

    bool _rammed;

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Enemy)
            (_rammed, Require<BoxCollider>().IsTrigger) = (true, false);
    }

    protected override void OnFrame()
    {
        if (!_rammed || bo2Gear.Drive != Drive.RunningBack)
            return;
        _rammed = false;
        After(ClearingTime, TriggerisTrue);
    }

    void TriggerisTrue() => Require<BoxCollider>().IsTrigger = true;
}
