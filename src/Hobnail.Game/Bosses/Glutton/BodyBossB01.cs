using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>A glowing segment of the Glutton's neck, which looses fire walkers for as long as it lasts.</summary>
public sealed class BodyBossB01 : NeckSegment
{
    const float AttackTime = 0.75f;
    const float IdleTime = 2.8f;

    public Template FireBody = null!;
    public Sound? AttackSound;

    public void AttackAfter(float seconds) => StartRoutine(Attacks(seconds));

    Routine Attacks(float delay)
    {
        var animator = Require<SpriteAnimator>();
        yield return Wait.Seconds(delay);
        while (true)
        {
            animator.Play(ClipNames.Attack);
            PlaySound(AttackSound);
            Spawn(FireBody, Position);
            yield return Wait.Seconds(AttackTime);
            animator.Play(ClipNames.Idle);
            yield return Wait.Seconds(IdleTime);
        }
    }
}

/// <summary>A plain segment of the Glutton's neck.</summary>
public sealed class BodyBossB01Idle : NeckSegment;
