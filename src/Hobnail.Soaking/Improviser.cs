using Hobnail.Engine.Input;
using Hobnail.Engine.Scenes;

namespace Hobnail.Soaking;

/// <summary>Makes up a few seconds of play: random, but holding its keys as a person would.</summary>
public static class Improviser
{
    /// <summary>The ticks between two changes of input, at the least.</summary>
    public const int Beat = 6;

    /// <summary>One element for each beat.</summary>
    /// <param name="onward">The direction to favour.</param>
    public static IEnumerable<Control> Improvise(Dice dice, Control onward, bool mayDash)
    {
        if (Chance(0.25f))
            for (var beats = dice.Between(1, 20); beats > 0; beats--)
                yield return Control.None;

        // Each attempt has a temper of its own.
        var (fickle, jumpy, lofty) = (dice.Between(0.05f, 0.5f), dice.Between(0.05f, 0.7f), dice.Between(0.1f, 0.4f));
        var (climbs, fires, dashes) = (Chance(0.35f), Chance(0.3f), mayDash && Chance(0.5f));
        var (sideways, upright, jumping) = (Sideways(), Upright(), Chance(jumpy));
        for (var beats = dice.Between(10, 28); beats > 0; beats--)
        {
            yield return sideways
                | upright
                | Key(Control.Jump, jumping)
                | Key(Control.Fire, fires && Chance(0.25f))
                | Key(Control.Fire2, dashes && Chance(0.4f));
            sideways = Chance(fickle) ? Sideways() : sideways;
            upright = Chance(0.15f) ? Upright() : upright;
            jumping ^= Chance(jumping ? lofty : jumpy);
        }

        bool Chance(float odds) => dice.Fraction() < odds;

        Control Sideways() => Chance(0.6f) ? onward : Key(onward ^ (Control.Left | Control.Right), Chance(0.4f));

        Control Upright() => Key(Chance(0.6f) ? Control.Up : Control.Down, climbs && Chance(0.75f));
    }

    static Control Key(Control key, bool held) => held ? key : Control.None;
}
