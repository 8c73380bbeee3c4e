using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common;

/// <summary>What a touch does to an enemy.</summary>
public enum Reaction
{
    None,

    /// <summary>A knock-out with the hit effect.</summary>
    Strike,
    KnockOut,
    Squash,
    Burn,
    Remove,

    /// <summary>Walkers only.</summary>
    Freeze,

    /// <summary>Tossed up, unhurt. Walkers only.</summary>
    Hop,
}

/// <summary>How a kind reacts to each tag. It writes only what is unusual: <c>new() { Fire = Reaction.None }</c>.</summary>
public sealed record Reactions
{
    public static readonly Reactions Usual = new();
    public static readonly Reactions Crushable = new() { Thung = Reaction.Squash };

    public static readonly Reactions Untouchable = new()
    {
        Fire = Reaction.None,
        Ice = Reaction.None,
        Kill = Reaction.None,
        KillAll = Reaction.None,
        BrickUp = Reaction.None,
        Thung = Reaction.None,
        Boom = Reaction.None,
        Disable = Reaction.None,
        Lava = Reaction.None,
    };

    public Reaction Fire { get; init; } = Reaction.Strike;
    public Reaction Ice { get; init; } = Reaction.Freeze;

    /// <summary>Hob's spin and slide.</summary>
    public Reaction Kill { get; init; } = Reaction.Strike;

    /// <summary>Hob, while he is invincible.</summary>
    public Reaction KillAll { get; init; } = Reaction.Strike;

    /// <summary>The block it stands on is bumped from below.</summary>
    public Reaction BrickUp { get; init; } = Reaction.Strike;

    /// <summary>A weight comes down on it.</summary>
    public Reaction Thung { get; init; } = Reaction.KnockOut;
    public Reaction Boom { get; init; } = Reaction.KnockOut;
    public Reaction Disable { get; init; } = Reaction.Remove;
    public Reaction Lava { get; init; } = Reaction.Burn;

    public Reaction To(Contact other) =>
        other.Tag switch
        {
            _ when other.IsFireShot => Fire,
            _ when other.IsIceShot => Ice,
            Tags.Kill => Kill,
            Tags.KillAll => KillAll,
            Tags.BrickUp => BrickUp,
            Tags.Thung => Thung,
            Tags.Boom => Boom,
            Tags.Disable => Disable,
            _ => Reaction.None,
        };
}
