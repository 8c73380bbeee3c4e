using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Enemies.Common;
using static Hobnail.Game.Bosses.Knitter.EnemyBossB03State;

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

    /// <summary>Seconds until she feels another.</summary>
    float _numb;

    /// <summary>The damages taken.</summary>
    public int dem { get; private set; }

    bool IsDown => EnemyState is >= HitDown and <= HitClose;
    bool TendsChain => EnemyState is Attack or AttackIdle3 or RunAttackIdle3;

    void FeelStomps()
    {
        _numb -= DeltaTime;
        if (stompable.hit && _numb <= 0)
        {
            (hitBoss, _numb) = (true, StompInterval);
            PlaySound(StompSound);
            Require<HitFlash>().Play();
        }
        if (hitBoss && TendsChain)
            Drop();
    }

    void Drop()
    {
        World.Host.Log(
            EnemyState switch
            {
                Attack => "Hit Attack",
                AttackIdle3 => "Hit AttackIdle3 && ! runattackIdle3",
                _ => "Hit AttackIdle3 && runAttackIdle3",
            }
        );
        hitBoss = false;
        _chain?.RunUp();
        Enter(HitDown);
    }

    void LieLow()
    {
        switch (EnemyState)
        {
            case HitDown when !Feels(Maths.Down, DownRayLength):
                (Body.Velocity, _floorY) = (-Upward, Object.Y);
                break;
            case HitDown:
                PlaySound(LandSound);
                Enter(HitOpen);
                break;
            case HitOpen when _phase.HasLasted(OpeningTime):
                Enter(HitIdle);
                break;
            case HitIdle when hitBoss:
                TakeDamage();
                break;
            case HitIdle when _phase.HasLasted(OpenTime):
            case Die when _phase.HasLasted(ReelingTime) && dem < number:
                Enter(HitClose);
                break;
            case HitClose when _phase.HasLasted(ClosingTime):
                Enter(AttackIdle4);
                break;
        }
    }

    void TakeDamage()
    {
        World.Host.Log("HitIdle");
        World.Host.Log("nhap nhay");
        (hitBoss, Object.Layer) = (false, Layers.Liftable);
        Enter(Die);
        if (++dem < number)
            return;
        PlaySound(DieSound);
        Spawn(DeathBurst, Position);
        Object.Remove(ReelingTime);
    }

    void ShowState()
    {
        Needles.Active = !IsDown;
        Cue.Active = _numb <= 0 && (TendsChain || EnemyState == HitIdle);
    }
}
