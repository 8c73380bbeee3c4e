using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Knitter;

// One stomp brings her down, and a second, while she lies open, does damage.
public sealed partial class EnemyBossB03
{
    const float StompInterval = 5;
    const float OpeningTime = 0.5f;
    const float OpenTime = 5;
    const float ReelingTime = 2;
    const float ClosingTime = 0.6f;

    public Stompable2 stompable = null!;

    /// <summary>The damages that kill her.</summary>
    public int number;

    /// <summary>The part of her that hurts, except while she is down.</summary>
    public SceneObject Needles = null!;

    /// <summary>Shown whenever a stomp would tell at once.</summary>
    public SceneObject Cue = null!;

    /// <summary>Made as she takes her last damage.</summary>
    public Template DeathBurst = null!;
    public Sound? StompSound,
        LandSound,
        DieSound;

    /// <summary>A stomp waits to take effect.</summary>
    bool hitBoss;

    /// <summary>She feels no stomp until 5 s after the last that she felt.</summary>
    bool checkHit;

    /// <summary>Once-guard of the opening.</summary>
    bool checkHitOpen;

    /// <summary>The damages taken.</summary>
    public int dem { get; private set; }

    bool IsDown =>
        EnemyState.HitDown || EnemyState.HitOpen || EnemyState.HitIdle || EnemyState.Die || EnemyState.HitClose;

    void FeelStomps()
    {
        if (!stompable.hit || checkHit)
            return;
        hitBoss = checkHit = true;
        After(StompInterval, () => checkHit = false);
        PlaySound(StompSound);
        Require<HitFlash>().Play();
    }

    /// <summary>Takes up a stomp that she felt, and brings her down.</summary>
    void Drop(string log)
    {
        World.Host.Log(log);
        hitBoss = EnemyState.Attack = false;
        EnemyState.HitDown = true;
    }

    /// <summary>Down to the floor, open for a while, and closed again.</summary>
    void LieLow()
    {
        var state = EnemyState;
        if (state.HitDown)
        {
            state.Idle = state.Attack = false;
            state.AttackIdle1 = state.AttackIdle2 = state.AttackIdle3 = state.AttackIdle4 = false;
            if (_down)
            {
                Body.Velocity = Vector2.Zero;
                (state.HitDown, state.HitOpen) = (false, true);
                PlaySound(LandSound);
            }
            else
                (Body.Velocity, posBot) = (-Upward, Position);
        }
        if (state.HitOpen && !checkHitOpen)
        {
            (checkHitOpen, Body.Velocity) = (true, Vector2.Zero);
            After(OpeningTime, () => (state.HitOpen, checkHitOpen, state.HitIdle) = (false, false, true));
        }
        if (state.HitIdle)
        {
            if (hitBoss)
                TakeDamage();
            else
                Once(Stay.Open, OpenTime, () => (state.HitIdle, state.HitClose) = (false, true));
        }
        if (state.HitClose)
            Once(Stay.Closing, ClosingTime, () => (state.HitClose, state.AttackIdle4) = (false, true));
    }

    void TakeDamage()
    {
        World.Host.Log("HitIdle");
        hitBoss = false;
        dem++;
        World.Host.Log("nhap nhay");
        (EnemyState.HitIdle, EnemyState.Die, Object.Layer) = (false, true, Layers.Liftable);
        if (dem < number)
        {
            After(ReelingTime, () => (EnemyState.Die, EnemyState.HitClose) = (false, true));
            return;
        }
        PlaySound(DieSound);
        Spawn(DeathBurst, Position);
        Object.Remove(ReelingTime);
    }

    void ShowState()
    {
        Needles.Active = !IsDown;
        Cue.Active = !checkHit && (EnemyState.Attack || EnemyState.AttackIdle3 || EnemyState.HitIdle);
    }
}
