using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>
/// The Glutton's flags. Its waits are never called off, so several may be set at once: a cover can close over a round
/// that goes on beneath it.
/// </summary>
public sealed class EnemyBossB01State
{
    public bool Die { get; set; }
    public bool Attack { get; set; }

    /// <summary>The cloche coming off, on, and staying on.</summary>
    public bool CoverDown { get; set; }
    public bool CoverUp { get; set; }
    public bool CoverIdle { get; set; }

    /// <summary>Never set: it cannot be frozen.</summary>
    public bool Frozen { get; set; }
    public bool Idle { get; set; }

    /// <summary>At the bottom, about to attack; and resting after its cloche has come off, about to rise.</summary>
    public bool Down1 { get; set; }
    public bool Down2 { get; set; }

    /// <summary>At the top.</summary>
    public bool Up { get; set; }

    public bool Covered => CoverUp || CoverIdle || CoverDown;

    public void Initialize()
    {
        Die = Attack = CoverDown = CoverIdle = CoverUp = Frozen = Idle = Down1 = Down2 = false;
        Up = true;
    }
}

/// <summary>The Glutton's sprite controller. While it is on its way up or down it keeps the clip it had.</summary>
public sealed class ControllerAnimationB01 : Behaviour
{
    static readonly ClipTable<EnemyBossB01State> Clips =
    [
        (s => s.Die, ClipNames.Die),
        (s => s.Attack, ClipNames.Attack),
        (s => s.CoverDown, ClipNames.CoverDown),
        (s => s.CoverIdle, ClipNames.CoverIdle),
        (s => s.CoverUp, ClipNames.CoverUp),
        (s => s.Frozen, ClipNames.Frozen),
        (s => s.Idle, ClipNames.Idle),
    ];

    EnemyBossB01 Enemy => field ??= Require<EnemyBossB01>();
    SpriteAnimator Animator => field ??= Object.GetInChildren<SpriteAnimator>()!;

    protected override Place Place => Place.Late;

    protected override void OnFrame()
    {
        if (Clips.Pick(Enemy.EnemyState) is { } clip)
            Animator.Play(clip);
    }
}

/// <summary>The Glutton's stomp sensor, which counts Hob however he comes into it.</summary>
public sealed class StompableB01 : HeadStompSensor;
