using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Enemies.Ground.Missiles;
using static Hobnail.Game.Bosses.Scoops.EnemyBossB04State;

namespace Hobnail.Game.Bosses.Scoops;

/// <summary>One of the five scoops: it rests under its cone until the dish sends it up on an errand.</summary>
public sealed class EnemyBossB04 : BossHead
{
    const float Speed = 2;
    const float OpeningRiseSpeed = 3;
    const float OpeningSinkSpeed = 4;
    const float CoverDownTime = 0.35f;
    const float IdleTime = 1;
    const float OpeningIdleTime = 0.55f;
    const float CoverUpTime = 0.65f;
    static readonly (Vector2, Vector2, Vector2) BombSpeeds = (new(-8.4f, 7), new(-6, 6), new(-4, 3));

    /// <summary>How far it rises for its turn or the opening, and how far in a plain rise.</summary>
    public float HightBoss,
        HightNoBoss;

    /// <summary>Seconds that it waits before it rises for its turn, and at the top before it uncovers.</summary>
    public float timeCoverIdleBoss,
        timeUpBoss;

    /// <summary>A segment of its neck.</summary>
    public Template BodyBoss = null!;

    /// <summary>Its scarf, shown from when it rises until it sinks.</summary>
    public SceneObject BodyBossIdle = null!;

    readonly Phase<EnemyBossB04State> _phase = new(Resting);

    public EnemyBossB04State EnemyState => _phase.Now;
    public Errand Errand { get; private set; }

    /// <summary>Its last errand ended with a stomp, whether that counted or not.</summary>
    public bool WasStomped { get; private set; }

    protected override (float Spacing, float Lift) Neck => (0.73f, 0.1f);
    ControllerBossB04 Director => field ??= Object.GetInParents<ControllerBossB04>()!;

    /// <param name="eagerly">It rises for a turn without its usual wait.</param>
    public void Send(Errand errand, bool eagerly = false)
    {
        (Errand, WasStomped) = (errand, false);
        Enter(errand == Errand.Turn && !eagerly ? CoverIdle : Up);
    }

    /// <summary>Ends a plain rise.</summary>
    public void Lower() => Enter(Down);

    protected override void OnCreate() => stompable.teen = false;

    protected override void Step()
    {
        _phase.Advance(DeltaTime);
        if (Next() is { } next)
            Enter(next);
    }

    protected override SceneObject MakeSegment(int index, Vector2 at) => Spawn(BodyBoss, at);

    /// <summary>One frame of the present phase, and what follows if that has ended it.</summary>
    EnemyBossB04State? Next() =>
        (EnemyState, Errand) switch
        {
            (CoverIdle, _) when _phase.HasLasted(timeCoverIdleBoss) => Up,
            (Up, Errand.PlainRise) when RiseTo(HightNoBoss, Speed) => Holding,
            (Up, Errand.Opening) when RiseTo(HightBoss, OpeningRiseSpeed) => CoverDown,
            (Up, Errand.Turn) when RiseTo(HightBoss, Speed) => Holding,
            (Holding, Errand.Turn) when _phase.HasLasted(timeUpBoss) => CoverDown,
            (CoverDown, _) when _phase.HasLasted(CoverDownTime) => Idle,
            (Idle or Attack, Errand.Turn) when stompable.hit => TakeStomp(),
            (Idle, Errand.Turn) when _phase.HasLasted(IdleTime) => Attack,
            (Idle, Errand.Opening) when _phase.HasLasted(OpeningIdleTime) => CoverUp,
            (Attack, _) when _phase.HasLasted(AttackTime) => CoverUp,
            (CoverUp, _) when _phase.HasLasted(CoverUpTime) => Down,
            (Down, _) when Sink(Errand == Errand.Opening ? OpeningSinkSpeed : Speed) => Resting,
            _ => null,
        };

    void Enter(EnemyBossB04State next)
    {
        _phase.Enter(next);
        stompable.teen = Errand == Errand.Turn && next is (Idle or Attack);
        BodyBossIdle.Active = next is not (Resting or CoverIdle or Down);
        if (next == Attack)
            After(FireDelay, Fire);
    }

    /// <summary>Any stomp ends its turn, but only one that comes before the attack counts.</summary>
    EnemyBossB04State TakeStomp()
    {
        WasStomped = true;
        if (EnemyState == Attack)
            return CoverUp;
        Require<HitFlash>().Play();
        if (Director.dem >= soLan)
        {
            Director.Die();
            return Die;
        }
        UIManager?.SetHealth(1);
        Director.SetDemJumpBoss(Director.dem + 1);
        return CoverUp;
    }

    /// <summary>The burst's template is left facing the way this head spat, until another head spits.</summary>
    void Fire()
    {
        FireBoss.Root.Require<FireE10>()._direction = Object.LocalScale.X;
        var burst = Spit(Object.LocalScale.X);
        (burst.speed1, burst.speed2, burst.speed3) = BombSpeeds;
    }
}
