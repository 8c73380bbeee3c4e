using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Player;
using Hobnail.Game.Player.Movers;

namespace Hobnail.Game.Level.Platforms;

/// <summary>One half of a seesaw: a load on it tips the board, and slides towards the end.</summary>
public sealed class CheckBapBenh : Behaviour
{
    public BapBenh bapBenh = null!;

    /// <summary>Sideways speed added to a load in every step.</summary>
    public float Force;

    /// <summary>While the board's tilt lies between y and x, each load adds z to it in every step.</summary>
    public float x,
        y,
        z;

    protected override void OnContactStay(Contact other)
    {
        if (!other.IsLoad)
            return;
        bapBenh.Load(bapBenh.x >= y && bapBenh.x <= x ? z : 0);

        if (other.Get<MainCharacter>() is { } hob)
        {
            hob._controller.AddForce(new(Force, -Math.Abs(Force)));
            hob.SetSmoothMovement(true);
        }
        else if (other.Tag == Tags.Enemy)
            other.Get<ControllerEnemy>()?.AddHorizontalForce(Force);
    }

    protected override void OnContactEnd(Contact other) => other.Get<MainCharacter>()?.SetSmoothMovement(false);
}
