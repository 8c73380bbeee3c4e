using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using static Hobnail.Game.Bosses.Knitter.EnemyBossB03State;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>The Knitter, who crawls from wall to wall under the ceiling. This is her round.</summary>
public sealed partial class EnemyBossB03 : GameBehaviour
{
    const float FireInterval = 1;
    const float ChainTime = 10;
    const float SulkTime = 7;
    const float WallRest = 2;
    const float LeftHandDelay = 1.5f;
    static readonly Vector2 ProbeOrigin = new(0, 1.2f);
    static readonly Vector2 RightHandOffset = new(-0.25f, 0.5f);
    static readonly Vector2 LeftHandOffset = new(-0.5f, -2);

    /// <summary>Her velocities to the left and upward.</summary>
    public Vector2 Speed;
    public LayerMask LayerMask;
    public float HorizontalRayLength,
        TopRayLength,
        DownRayLength = 1.3f;

    /// <summary>Her fireball and her chain.</summary>
    public Template FireBossB03 = null!,
        B03SwamIdle = null!;

    /// <summary>Swallows the chain as it is reeled in.</summary>
    public SceneObject KillSwam = null!;

    /// <summary>How far from the right wall she drags the chain before that.</summary>
    public float RangerSwamUp;

    /// <summary>The hands for the right wall and the left.</summary>
    public Template Hand = null!,
        Hand2 = null!;

    /// <summary>Hob must be nearer than this to get the left one.</summary>
    public float ranger;
    public Sound? FireSound,
        ChainSound;

    readonly Phase<EnemyBossB03State> _phase = new(Idle);
    SceneObject player = null!;
    B03SwamIdleDown? _chain;
    int _fireballs;

    /// <summary>Where she last reached the right wall, and the floor.</summary>
    float _rightX,
        _floorY;

    /// <summary>Since she came to a stop in this phase; null while she is still on her way.</summary>
    float? _rested;

    public EnemyBossB03State EnemyState => _phase.Now;

    Body Body => field ??= Require<Body>();
    Vector2 Leftward => new(Speed.X, 0);
    Vector2 Upward => new(0, Speed.Y);
    bool AtLeftWall => Feels(Maths.Left, HorizontalRayLength);
    bool AtCeiling => Feels(Maths.Up, TopRayLength);
    bool HobIsNear => Math.Abs(player.X - Object.X) < ranger;

    /// <summary>Her chain has reached the floor.</summary>
    public void SetAttackIdle3()
    {
        if (EnemyState != Attack)
            return;
        World.Host.Log("co chay cho nay?");
        Enter(AttackIdle3);
    }

    protected override void OnFirstFrame()
    {
        if (FindTaggedPlayer() is { } hob)
            player = hob;
        else
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        _phase.Advance(DeltaTime);
        _rested += DeltaTime;
        Body.Velocity = Vector2.Zero;
        FeelStomps();
        if (IsDown)
            LieLow();
        else
            Crawl();
        ShowState();
    }

    void Crawl()
    {
        switch (EnemyState)
        {
            case Idle when !AtCeiling:
                Body.Velocity = Upward;
                break;
            case Idle or RunAttackIdle4 when !AtLeftWall:
                Body.Velocity = Leftward;
                break;
            case Idle:
                _fireballs = 0;
                Enter(AttackIdle1);
                break;
            case AttackIdle1:
                Bombard();
                break;
            case AttackIdle3 when _phase.HasLasted(ChainTime):
                Enter(RunAttackIdle3);
                break;
            case RunAttackIdle3:
                DragChainLeft();
                break;
            // At the left wall she stays only while Hob is near.
            case AttackIdle2 when !HobIsNear:
                Enter(Idle);
                break;
            case AttackIdle2 or RunAttackIdle4:
                if (JustStopped() && HobIsNear)
                    StartRoutine(Hands2());
                EnterAfterRest(WallRest, Idle);
                break;
            case AttackIdle4 when !AtCeiling:
                Body.Velocity = Upward;
                break;
            case AttackIdle4:
                if (JustStopped())
                    Hands();
                EnterAfterRest(SulkTime, RunAttackIdle4);
                break;
        }
    }

    void Bombard()
    {
        if (Feels(Maths.Right, HorizontalRayLength))
        {
            _rightX = Object.X;
            Enter(Attack);
            // A stomp taken on the way here brings her down before she gets to it.
            if (!hitBoss)
                ReleaseChain();
            return;
        }
        Body.Velocity = -Leftward;
        if (!_phase.HasLasted(_fireballs * FireInterval))
            return;
        _fireballs++;
        Spawn(FireBossB03, Position);
        PlaySound(FireSound);
    }

    void ReleaseChain()
    {
        _chain = Spawn(B03SwamIdle, Position).Require<B03SwamIdleDown>();
        _chain.Object.SetParent(Object);
        KillSwam.Active = true;
        PlaySound(ChainSound);
    }

    void DragChainLeft()
    {
        if (AtLeftWall)
        {
            JustStopped();
            EnterAfterRest(WallRest, AttackIdle2);
            return;
        }
        Body.Velocity = Leftward;
        if (Math.Abs(Object.X - _rightX) > RangerSwamUp)
            _chain?.RunUp(Speed.X);
    }

    void Hands()
    {
        World.Host.Log("xet pos sinh ra hand");
        Spawn(Hand, new Vector2(_rightX, _floorY) + RightHandOffset);
    }

    Routine Hands2()
    {
        var place = Position + LeftHandOffset;
        yield return Wait.Seconds(LeftHandDelay);
        World.Host.Log("xet pos sinh ra hand2");
        Spawn(Hand2, place).LocalScale = new(-1, 1);
    }

    /// <summary>Begins this phase's rest, unless it has begun.</summary>
    bool JustStopped()
    {
        var first = _rested is null;
        _rested ??= 0;
        return first;
    }

    void EnterAfterRest(float seconds, EnemyBossB03State next)
    {
        if (_rested >= seconds)
            Enter(next);
    }

    void Enter(EnemyBossB03State next)
    {
        _phase.Enter(next);
        _rested = null;
    }

    bool Feels(Vector2 direction, float length) =>
        HobnailRayCast(Position + ProbeOrigin, direction, length, LayerMask).IsHit;
}
