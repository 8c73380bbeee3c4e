using System.Numerics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Enemies.Ground.Missiles;

namespace Hobnail.Game.Bosses.Scoops;

/// <summary>
/// One of the five scoops: it rests under its cone until the dish sends it up, for a turn, for the opening or just to
/// stand in Hob's way.
/// </summary>
/// <remarks>
/// The dish steers it by writing its flags, and each stage of a rise is a wait that nothing calls off.
/// </remarks>
public sealed class EnemyBossB04 : BossHead
{
    const float Speed = 2;
    const float OpeningRiseSpeed = 3;
    const float OpeningSinkSpeed = 4;
    const float CoverDownTime = 0.35f;
    const float IdleTime = 1;
    const float OpeningIdleTime = 0.55f;
    const float CoverUpTime = 0.65f;
    const float HealthPause = 0.5f;
    static readonly (Vector2, Vector2, Vector2) BombSpeeds = (new(-8.4f, 7), new(-6, 6), new(-4, 3));

    /// <summary>How far it rises for its turn or the opening, and how far in a plain rise.</summary>
    public float HightBoss,
        HightNoBoss;

    /// <summary>Seconds that it waits before it rises for its turn, and at the top before it uncovers.</summary>
    public float timeCoverIdleBoss,
        timeUpBoss;

    /// <summary>A segment of its neck.</summary>
    public Template BodyBoss = null!;

    /// <summary>Its scarf, shown while it is up.</summary>
    public SceneObject BodyBossIdle = null!;

    /// <summary>Armed, for a turn or for the opening; and which of the two, or else a plain rise.</summary>
    public bool checkBossB04,
        startPlayBoss,
        checkStartGame,
        startPlayNoBoss;

    /// <summary>The stomps counted against the boss, on either end scoop.</summary>
    public int dem;

    /// <summary>The stages of a turn have begun, and their waits are under way.</summary>
    bool checkCoverIdle,
        checkUp,
        checkCoverDown,
        checkIdle,
        checkAttack,
        checkCoverUp,
        checkCoverUpHitBoss,
        checkHealth;

    /// <summary>It was stomped this turn; it is sinking after that.</summary>
    bool checkCoverUpHit,
        checkDownHit;

    /// <summary>A plain rise has reached the top and told the dish.</summary>
    bool checkSetMoveLeft;

    /// <summary>The stages of the opening have begun. There is only one opening.</summary>
    bool checkUpStart,
        checkCoverDownStart,
        checkIdleStart,
        checkCoverUpStart;

    public EnemyBossB04State EnemyState { get; } = new();

    /// <summary>Sent up for a turn, when it alone can be hurt.</summary>
    public bool IsOnTurn => checkBossB04 && startPlayBoss;

    protected override (float Spacing, float Lift) Neck => (0.73f, 0.1f);
    ControllerBossB04 Director => field ??= Object.GetInParents<ControllerBossB04>()!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        EnemyState.Initialize();
        EnemyState.CoverIdle = true;
    }

    protected override void Step()
    {
        _controller.SetHorizontalForce(0);
        if (EnemyState.Die)
            return;
        if (IsOnTurn)
            Turn();
        else if (checkBossB04 && checkStartGame)
            Opening();
        else if (!checkBossB04 && startPlayNoBoss)
            PlainRise();
    }

    protected override SceneObject MakeSegment(int index, Vector2 at) => Spawn(BodyBoss, at);

    void Turn()
    {
        var s = EnemyState;
        if (s.CoverIdle && !checkCoverIdle)
        {
            stompable.teen = false;
            s.Up = s.Down = s.CoverUp = s.CoverDown = false;
            checkCoverIdle = true;
            After(timeCoverIdleBoss, () => (s.CoverIdle, s.Up, checkCoverIdle) = (false, true, false));
        }
        if (s.Up)
        {
            (BodyBossIdle.Active, stompable.teen, s.Down) = (true, false, false);
            if (RiseTo(HightBoss, Speed) && !checkUp)
            {
                checkUp = true;
                After(timeUpBoss, () => (s.CoverDown, s.Up, checkUp) = (true, false, false));
            }
        }
        if (s.CoverDown && !checkCoverDown)
        {
            (stompable.teen, checkCoverDown) = (false, true);
            After(
                CoverDownTime,
                () => (s.CoverDown, stompable.teen, s.Idle, checkCoverDown) = (false, true, true, false)
            );
        }
        if (s.Idle)
        {
            s.Down = false;
            if (stompable.hit)
                TakeStomp();
            else if (!checkIdle)
            {
                checkIdle = true;
                After(IdleTime, IdleOver);
            }
        }
        if (s.Attack && !s.CoverIdle)
        {
            s.Down = false;
            // Stomped as it spits, it covers up, though nothing counts.
            if (stompable.hit)
                (s.Attack, s.CoverUp, checkCoverUpHit) = (false, true, true);
            else if (!checkAttack)
            {
                checkAttack = true;
                After(AttackTime, AttackOver);
                After(FireDelay, Fire);
            }
        }
        if (s.CoverUp && !checkCoverUpHit)
        {
            stompable.teen = s.Attack = s.CoverIdle = s.Down = false;
            if (!checkCoverUp)
            {
                checkCoverUp = true;
                After(CoverUpTime, () => (s.CoverUp, s.Down, checkCoverUp) = (false, true, false));
            }
        }
        if (s.Down && !checkDownHit)
        {
            stompable.teen = s.Attack = s.Up = BodyBossIdle.Active = s.CoverIdle = false;
            if (Sink(Speed))
            {
                startPlayBoss = checkBossB04 = false;
                s.CoverIdle = true;
                s.Down = checkIdle = checkAttack = false;
                Director.checkNoHitBoss = Director.CheckBossDown = true;
                return;
            }
        }
        if (s.CoverUp && checkCoverUpHit)
        {
            stompable.teen = false;
            // Once this is clear, the cover of a turn that went well starts its own wait beside this one.
            if (!checkCoverUpHitBoss)
            {
                checkCoverUpHit = s.Attack = s.Up = s.Down = false;
                checkCoverUpHitBoss = true;
                After(
                    CoverUpTime,
                    () => (s.CoverUp, s.Down, checkDownHit, checkCoverUpHitBoss) = (false, true, true, false)
                );
            }
        }
        if (s.Down && checkDownHit)
        {
            stompable.teen = s.Up = s.Attack = s.CoverIdle = BodyBossIdle.Active = false;
            if (Sink(Speed))
            {
                checkBossB04 = checkDownHit = s.Down = startPlayBoss = checkIdle = checkAttack = false;
                Director.hit = Director.CheckBossDown = true;
            }
        }
    }

    void IdleOver()
    {
        if (!stompable.hit)
            (EnemyState.Idle, EnemyState.Attack) = (false, true);
        checkIdle = false;
    }

    void AttackOver()
    {
        if (!stompable.hit)
            (EnemyState.Attack, EnemyState.CoverUp) = (false, true);
        checkAttack = false;
    }

    /// <summary>A stomp in its idle ends the turn. The first five count, a little apart; the next one kills.</summary>
    void TakeStomp()
    {
        var s = EnemyState;
        Require<HitFlash>().Play();
        if (dem >= soLan)
        {
            s.Attack = s.Idle = false;
            (s.Die, Director.bossDie) = (true, true);
            UIManager?.SetActiveUIHeart(false);
            return;
        }
        s.CoverUp = true;
        s.Idle = s.Attack = false;
        if (!checkHealth)
        {
            checkHealth = true;
            UIManager?.SetHealth(1);
            After(HealthPause, () => checkHealth = false);
            Director.SetDemJumpBoss(++dem);
        }
        checkCoverUpHit = true;
    }

    void Opening()
    {
        var s = EnemyState;
        if (s.Up)
        {
            (BodyBossIdle.Active, stompable.teen) = (true, false);
            if (RiseTo(HightBoss, OpeningRiseSpeed) && !checkUpStart)
            {
                checkUpStart = true;
                (s.Up, s.CoverDown) = (false, true);
            }
        }
        if (s.CoverIdle)
            (s.CoverIdle, s.Up) = (false, true);
        if (s.CoverDown && !checkCoverDownStart)
        {
            (stompable.teen, checkCoverDownStart, s.Down) = (false, true, false);
            After(CoverDownTime, () => (s.Idle, s.Down, s.CoverIdle, s.CoverDown) = (true, false, false, false));
        }
        if (s.Idle)
        {
            s.Down = false;
            if (!checkIdleStart)
            {
                checkIdleStart = true;
                After(OpeningIdleTime, () => (s.Idle, s.CoverUp) = (false, true));
            }
        }
        if (s.CoverUp)
        {
            s.Down = s.CoverIdle = s.Idle = false;
            if (!checkCoverUpStart)
            {
                checkCoverUpStart = true;
                After(CoverUpTime, () => (s.CoverUp, s.Down) = (false, true));
            }
        }
        if (s.Down)
        {
            s.Up = s.Attack = s.Idle = s.CoverUp = s.CoverDown = s.CoverIdle = false;
            stompable.teen = BodyBossIdle.Active = false;
            if (Sink(OpeningSinkSpeed))
            {
                s.Down = checkStartGame = checkBossB04 = false;
                s.CoverIdle = true;
            }
        }
    }

    void PlainRise()
    {
        var s = EnemyState;
        stompable.teen = false;
        if (s.CoverIdle && !s.Up)
        {
            s.Down = false;
            _controller.SetVerticalForce(0);
            checkSetMoveLeft = false;
        }
        if (s.Up && !checkSetMoveLeft)
        {
            (s.CoverIdle, BodyBossIdle.Active) = (false, true);
            // At the top it holds, with no flag set, until the dish lowers it.
            if (RiseTo(HightNoBoss, Speed))
            {
                Director.MoveLeft = true;
                (s.Up, checkSetMoveLeft) = (false, true);
            }
        }
        if (s.Down)
        {
            s.Up = s.CoverIdle = BodyBossIdle.Active = false;
            if (Sink(Speed))
            {
                s.CoverIdle = true;
                s.Down = startPlayNoBoss = checkSetMoveLeft = false;
            }
        }
    }

    /// <summary>The burst's template is left facing the way this scoop spat, until another one spits.</summary>
    void Fire()
    {
        FireBoss.Root.Require<FireE10>()._direction = Object.LocalScale.X;
        var burst = Spit(Object.LocalScale.X);
        (burst.speed1, burst.speed2, burst.speed3) = BombSpeeds;
    }
}
