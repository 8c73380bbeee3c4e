using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>
/// The Glutton, boss of the meadow: it spits bombs, hides under a cloche, and rears up to loose fire walkers.
/// A stomp hurts it while it is uncovered, and a blast at any time.
/// </summary>
/// <remarks>
/// Every timed stage is a wait that nothing calls off. A hit shuts the cloche, but the waits of the round go on beneath
/// it, so where a hit lands decides what follows.
/// </remarks>
public sealed class EnemyBossB01 : BossHead
{
    const float BottomIdleTime = 2.4f;
    const float RestTime = 2;
    const float TopIdleTime = 6;
    const float CoverUpTime = 0.75f;
    const float CoverIdleTime = 4;
    const float BlastedCoverIdleTime = 0.6f;
    const float CoverDownTime = 0.65f;
    const float Speed = 2;
    const float HitPause = 0.5f;

    /// <summary>The lower attacking segment is so many below the upper, and begins so many seconds sooner.</summary>
    const int AttackerGap = 3,
        AttackerLead = 3;

    /// <summary>How far it rises.</summary>
    public float Hight;

    /// <summary>Seconds from the upper attacking segment's appearing to its first attack.</summary>
    public float TimeFire = 7;

    /// <summary>The attacking segment, then the plain one.</summary>
    public Template[] Body = [];

    /// <summary>Its shoulders, shown while it is off the bottom, and the zone that takes its neck as it sinks.</summary>
    public SceneObject bodyBoss01 = null!,
        destroyBodyBoss = null!;
    public Sound? EnemyStomp,
        CoverSound,
        RiseSound;

    readonly TimedFlag _justHit = new();

    /// <summary>The segments of its neck, by place; a segment of an earlier rise stays until another takes its place.</summary>
    readonly SceneObject?[] Body1 = new SceneObject?[MostSegments];

    /// <summary>Rising; sinking.</summary>
    bool up,
        down;

    /// <summary>A blast has touched it since the last frame.</summary>
    bool checkBoom;

    /// <summary>It was stomped while sinking, and will attack again before it next rises.</summary>
    bool damage;

    /// <summary>1 or 2, drawn for each rise: the first or the second segment is the upper attacker.</summary>
    int bien;
    bool checkRandom;

    /// <summary>Each stage has begun, and its wait is under way.</summary>
    bool checkAttack,
        checkAtt,
        checkCoverUp,
        checkCoverIdle,
        checkCoverDown,
        checkIdleDown1,
        checkIdleDown2,
        checkIdleUp;

    public EnemyBossB01State EnemyState { get; } = new();

    /// <summary>The hits counted.</summary>
    public int dem { get; private set; }

    protected override (float Spacing, float Lift) Neck => (0.75f, -0.76f);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        EnemyState.Initialize();
        EnemyState.Idle = EnemyState.Down1 = true;
        destroyBodyBoss.Active = bodyBoss01.Active = false;
    }

    protected override void OnContactBegin(Contact other) => checkBoom |= other.Tag == Tags.Boom;

    protected override void Step()
    {
        var s = EnemyState;
        Check();
        if (stompable.hit && !s.Covered || checkBoom)
        {
            (s.CoverUp, s.Idle, checkBoom) = (true, false, false);
        }
        if (dem > soLan)
            Dying();
    }

    protected override SceneObject MakeSegment(int index, Vector2 at)
    {
        var upper = bien - 1;
        var attacks = index == upper || index == upper + AttackerGap;
        var segment = Body1[index] = Spawn(Body[attacks ? 0 : 1], at);
        if (attacks && segment.Get<BodyBossB01>() is not null)
        {
            // The wait looks the segment up when it is due, by the places of the rise then under way.
            if (index == upper)
                After(TimeFire, () => SetAttack(bien - 1));
            else
                After(TimeFire - AttackerLead, () => SetAttack(bien - 1 + AttackerGap));
        }
        return segment;
    }

    void SetAttack(int index)
    {
        if (Body1[index] is { InPlay: true } segment)
            segment.Get<BodyBossB01>()?.setAttack(true);
    }

    void Check()
    {
        var s = EnemyState;
        var hit = stompable.hit;
        if ((hit || checkBoom) && !_justHit.IsUp)
            CountHit();
        if (s.Die)
            return;

        // Bottom idle, and the attack: a stomp in the frame that one would begin puts it off.
        if (s.Idle && s.Down1 && !checkIdleDown1)
        {
            if (hit)
                return;
            checkIdleDown1 = true;
            s.Attack = s.CoverDown = s.CoverIdle = s.CoverUp = s.Up = false;
            (down, checkAttack) = (false, false);
            After(BottomIdleTime, IdleDown1Over);
        }
        if (s.Attack && !checkAttack && !checkAtt)
        {
            if (hit)
                return;
            (down, checkAttack, checkAtt) = (false, true, true);
            s.Idle = s.CoverUp = s.CoverDown = s.CoverIdle = false;
            After(AttackTime, AttackOver);
            After(FireDelay, Fire);
        }

        if (down)
        {
            up = false;
            damage |= hit;
            if (Sink(Speed))
            {
                (s.Down1, down) = (true, false);
                bodyBoss01.Active = destroyBodyBoss.Active = false;
            }
            else
                destroyBodyBoss.Active = true;
        }

        // Rest after the cloche has come off. It stops a descent, though not the fall already under way.
        if (s.Idle && s.Down2)
        {
            if (hit)
            {
                s.Idle = false;
                if (dem <= soLan)
                    s.CoverUp = true;
                else
                    s.Die = true;
            }
            else
            {
                s.Down1 = s.Attack = s.CoverDown = s.CoverIdle = s.CoverUp = s.Up = false;
                down = false;
                if (!checkIdleDown2)
                {
                    checkIdleDown2 = true;
                    After(RestTime, IdleGoUp);
                }
            }
        }

        if (up)
        {
            if (Height < Hight)
            {
                bodyBoss01.Active = true;
                if (!checkRandom)
                    (bien, checkRandom) = (World.Dice.Between(1, 3), true);
            }
            if (RiseTo(Hight, Speed))
                (s.Up, up) = (true, false);
        }

        if (s.Idle && s.Up && !checkIdleUp)
        {
            s.Attack = s.Down1 = s.Down2 = false;
            (checkIdleUp, checkRandom, down) = (true, false, false);
            s.CoverUp = s.CoverDown = s.CoverIdle = false;
            After(TopIdleTime, GoDown);
        }

        if (s.CoverUp)
        {
            s.Idle = s.Attack = false;
            stompable.teen = false;
            if (!checkCoverUp)
            {
                checkCoverUp = true;
                After(CoverUpTime, CoverUpOver);
                PlaySound(CoverSound);
            }
        }
        if (s.CoverIdle && !checkCoverIdle)
        {
            s.Attack = s.Idle = false;
            checkCoverIdle = true;
            if (checkBoom)
                After(BlastedCoverIdleTime, CoverIdleBlasted);
            else
                After(CoverIdleTime, CoverIdleOver);
        }
        if (s.CoverDown && !checkCoverDown)
        {
            s.Attack = s.Idle = false;
            (checkIdleDown2, checkCoverDown) = (false, true);
            if (damage)
                After(CoverDownTime, CoverDownToAttack);
            else
                After(CoverDownTime, CoverDownToRest);
        }
    }

    void CountHit()
    {
        _justHit.Raise(this, HitPause);
        GameManager.AddPoints(GameManager.CountBounce());
        UIManager?.SetHealth(1);
        PlaySound(EnemyStomp);
        Require<HitFlash>().Play();
        dem++;
    }

    void Dying()
    {
        var s = EnemyState;
        s.Die = true;
        s.Attack = s.Idle = s.CoverDown = s.CoverUp = s.CoverIdle = false;
        _controller.SetVerticalForce(0);
        Require<BossEnding>().Begin();
    }

    void IdleDown1Over()
    {
        var s = EnemyState;
        (s.Idle, s.Down1, s.Attack) = (false, false, true);
        (checkIdleDown1, checkCoverDown) = (false, false);
        s.CoverUp = s.CoverIdle = s.CoverDown = false;
    }

    void AttackOver() => (EnemyState.Attack, EnemyState.CoverUp, checkAtt) = (false, true, false);

    void CoverUpOver()
    {
        (EnemyState.CoverUp, EnemyState.CoverIdle) = (false, true);
        (checkCoverIdle, checkCoverUp) = (false, false);
    }

    void CoverIdleOver() => (EnemyState.CoverIdle, EnemyState.CoverDown) = (false, true);

    void CoverIdleBlasted()
    {
        CoverIdleOver();
        checkCoverDown = false;
    }

    void CoverDownToAttack()
    {
        (EnemyState.CoverDown, damage, stompable.teen) = (false, false, true);
        (EnemyState.Idle, EnemyState.Down1, checkCoverDown) = (true, true, false);
    }

    void CoverDownToRest()
    {
        (EnemyState.CoverDown, stompable.teen) = (false, true);
        (EnemyState.Idle, EnemyState.Down2, checkCoverDown) = (true, true, false);
    }

    void IdleGoUp()
    {
        (EnemyState.Idle, EnemyState.Down2, EnemyState.Down1) = (true, false, false);
        (checkIdleDown2, up) = (false, true);
        if (Height < Hight)
            PlaySound(RiseSound);
    }

    void GoDown()
    {
        (EnemyState.Idle, EnemyState.Up) = (true, false);
        (down, checkIdleUp) = (true, false);
    }

    void Fire() => Spit(direction: 1);
}
