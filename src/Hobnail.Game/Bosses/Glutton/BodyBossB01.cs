using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>A glowing segment of the Glutton's neck. Once set off, it looses a fire walker now and then for as long as it lasts.</summary>
public sealed class BodyBossB01 : NeckSegment
{
    const float AttackTime = 0.75f;
    const float IdleTime = 2.8f;

    public Template FireBody = null!;
    public Sound? AttackSound;

    /// <summary>Attacking; resting between attacks; resting before the first.</summary>
    bool attack,
        idle1,
        idle2 = true;

    bool checkAttack,
        checkIdle;

    SpriteAnimator Animator => field ??= Require<SpriteAnimator>();

    public void setAttack(bool value) => attack = value;

    protected override void OnFrame()
    {
        if (idle2)
            Animator.Play(ClipNames.Idle);
        if (attack)
        {
            (idle1, idle2) = (false, false);
            Animator.Play(ClipNames.Attack);
            if (!checkAttack)
            {
                (checkAttack, checkIdle) = (true, false);
                Spawn(FireBody, Position);
                PlaySound(AttackSound);
                After(AttackTime, () => (attack, idle1) = (false, true));
            }
        }
        if (idle1 && !checkIdle)
        {
            (checkAttack, checkIdle) = (false, true);
            After(IdleTime, () => (attack, idle1) = (true, false));
            Animator.Play(ClipNames.Idle);
        }
    }
}

/// <summary>A plain segment of the Glutton's neck.</summary>
public sealed class BodyBossB01Idle : NeckSegment;
