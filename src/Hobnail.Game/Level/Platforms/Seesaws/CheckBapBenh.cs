using Hobnail.Engine.Physics;

namespace Hobnail.Game.Level.Platforms.Seesaws;

/// <summary>One half of a seesaw: a load on it tips the board, and slides towards the end.</summary>
public sealed class CheckBapBenh : Pusher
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
        Push(other, new(Force, -Math.Abs(Force)));
    }
}
