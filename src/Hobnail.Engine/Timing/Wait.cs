namespace Hobnail.Engine.Timing;

/// <summary>What a routine yields. Every wait lasts at least until the next tick in which game time moves.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextTick => new(0);

    public static Wait Seconds(float seconds) => new(seconds);
}
