using Hobnail.Game.Bosses.Heads;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>The Glutton's flags.</summary>
public sealed class EnemyBossB01State : HeadState
{
    /// <summary>At the bottom, about to attack; and resting after its cloche has come off, about to rise.</summary>
    public bool Down1 { get; set; }
    public bool Down2 { get; set; }

    public override void Initialize()
    {
        Down1 = Down2 = false;
        base.Initialize();
    }
}

/// <summary>The Glutton's sprite controller. While it is on its way up or down it keeps the clip it had.</summary>
public sealed class ControllerAnimationB01 : BossAnimation<EnemyBossB01>
{
    protected override string? ClipOf(EnemyBossB01 boss) => HeadState.Clips.Pick(boss.EnemyState);
}

/// <summary>The Glutton's stomp sensor, which counts Hob however he comes into it.</summary>
public sealed class StompableB01 : HeadStompSensor;
