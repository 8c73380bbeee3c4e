namespace Hobnail.Game.Core;

/// <summary>An object's layer says what it is to the rays of movers and probes.</summary>
public static class Layers
{
    /// <summary>In no mask: scenery, sensors, the dead.</summary>
    public const int Default = 0;

    /// <summary>Hob himself, not his children.</summary>
    public const int Player = 9;

    /// <summary>Can be lifted, and is not solid: sleeping shells and frozen enemies.</summary>
    public const int Liftable = 10;
    public const int Ground = 11;

    /// <summary>Hurts: live enemies, their projectiles, blasts.</summary>
    public const int Enemy = 12;

    /// <summary>Hurts, and is not solid.</summary>
    public const int Spike = 13;
    public const int Net = 14;
    public const int Ice = 17;

    /// <summary>Every surface with a carry velocity, or Hob could not jump off it.</summary>
    public const int MovingPlatforms = 19;
    public const int OneWayPlatforms = 20;
    public const int OneWayDownPlatforms = 21;

    /// <summary>A pipe that is being entered.</summary>
    public const int OpenPipe = 27;

    /// <summary>Solid for Hob alone, such as the log while nobody rides it.</summary>
    public const int PlayerGround = 28;

    /// <summary>What the log floats in.</summary>
    public const int Stream = 29;
}
