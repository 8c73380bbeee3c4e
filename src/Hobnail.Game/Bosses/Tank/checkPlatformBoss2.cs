using System.Numerics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>Feels Hob on one of the tank's hatches: takes him along on the drive, and flings him off as the hatch tilts.</summary>
public sealed class checkPlatformBoss2 : Behaviour
{
    /// <summary>The fling. Its sideways part builds up for as long as he stays.</summary>
    public Vector2 force;
    public BO2Platform bo2platform = null!;
    public BO2Gear bo2gear = null!;

    /// <summary>Hob, while the hatch flings him or takes him along.</summary>
    MainCharacter? _held;

    /// <summary>Hob, once he has stood on a hatch that can be ridden.</summary>
    MainCharacter? _rider;

    protected override void OnFrame()
    {
        if (_held is not null)
            _rider?.Position += bo2gear.SpeedX * DeltaTime;
    }

    protected override void OnContactStay(Contact other)
    {
        if (other.Hob is not { } hob)
            return;
        if (bo2platform.check)
        {
            hob._controller.SetVerticalForce(force.Y);
            hob._controller.AddHorizontalForce(force.X);
            hob.SetSmoothMovement(true);
            _held = hob;
        }
        // Only a hatch that lies level can be ridden.
        if (bo2platform.b == 0)
            _held = _rider = hob;
    }

    protected override void OnContactEnd(Contact other)
    {
        if (_held is null || other.Get<MainCharacter>() is not { } hob)
            return;
        hob.SetSmoothMovement(false);
        _held = null;
    }
}
