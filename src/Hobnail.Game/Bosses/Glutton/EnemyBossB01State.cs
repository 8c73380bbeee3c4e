using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>The stages of the Glutton's round, in order.</summary>
public enum Round
{
    BottomIdle,
    Attack,

    /// <summary>Still, until its cover has come off.</summary>
    Hiding,
    Rest,
    Rising,
    TopIdle,
    Sinking,
}

/// <summary>Where the Glutton's cloche is.</summary>
public enum Cover
{
    Off,
    Closing,
    Shut,
    Opening,
}

/// <summary>The round and the cover each keep their own time: a hit shuts the cover, but the round goes on beneath it.</summary>
public sealed class EnemyBossB01State
{
    public Phase<Round> Round { get; } = new(Glutton.Round.BottomIdle);
    public Phase<Cover> Cover { get; } = new(Glutton.Cover.Off);
    public bool Die { get; set; }
}

/// <summary>The Glutton's sprite controller.</summary>
public sealed class ControllerAnimationB01 : BossAnimation<EnemyBossB01>
{
    protected override string ClipOf(EnemyBossB01 boss) =>
        boss.EnemyState switch
        {
            { Die: true } => ClipNames.Die,
            { Round.Now: Round.Attack, Cover.Now: Cover.Off } => ClipNames.Attack,
            { Round.Now: Round.Attack, Cover.Now: Cover.Shut } => "Cover Attack",
            { Cover.Now: Cover.Closing } => ClipNames.CoverUp,
            { Cover.Now: Cover.Shut } => ClipNames.CoverIdle,
            { Cover.Now: Cover.Opening } => ClipNames.CoverDown,
            _ => ClipNames.Idle,
        };
}

/// <summary>The Glutton's stomp sensor, which counts Hob however he comes into it.</summary>
public sealed class StompableB01 : HeadStompSensor;
