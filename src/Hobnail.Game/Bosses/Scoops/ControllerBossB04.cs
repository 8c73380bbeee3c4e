using System.Numerics;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Scoops;

/// <summary>
/// The Five Scoops, boss of the peaks: a dish that walks from wall to wall and directs the scoops it carries.
/// At a wall the scoop at that end takes a turn. If Hob stomps it, the dish crosses to the other wall, where the other
/// end scoop takes the next turn; if not, it shuttles there and back, and the same scoop tries again.
/// </summary>
/// <remarks>
/// It keeps its round as four phases of flags that the scoops answer by writing back, and as waits that nothing calls
/// off. In phases <see cref="bossRight"/> and <see cref="bossLeft"/> it first shuttles and then arms the scoop at home;
/// after a stomp it crosses, and the scoop at the far end is armed in every frame until its turn is over. In the two hit
/// phases it crosses first and then arms the scoop that it has reached.
/// </remarks>
public sealed class ControllerBossB04 : GameBehaviour
{
    const float OpeningTime = 3;
    const float LoopTime = 3;
    const float SwitchTime = 0.2f;

    /// <summary>In a shuttle: at the far wall, before and after the second pair of scoops is raised.</summary>
    const float SwapDelay = 1.5f,
        ReturnDelay = 2.3f;

    /// <summary>In a shuttle: back home, before and after that pair is lowered.</summary>
    const float LowerDelay = 1,
        ArmDelay = 2;

    /// <summary>After a stomp: before the scoops are raised, from then until it may cross, and from its arrival to the turn.</summary>
    const float RaiseDelay = 0.1f,
        CrossDelay = 2,
        CrossedArmDelay = 1.5f;

    public ControllerEnemy _controller = null!;
    public AISimpleWalkBoss aiSimpleWalk = null!;

    /// <summary>The scoops, from left to right. Only the two at the ends ever take a turn.</summary>
    public EnemyBossB04 chil1 = null!,
        chil2 = null!,
        chil3 = null!,
        chil4 = null!,
        chil5 = null!;
    public float speed = 2;

    /// <summary>The phases: shuttling and then a turn, at each end; crossing and then a turn, towards each end.</summary>
    bool bossRight,
        bossLeft,
        bossHitRight,
        bossHitLeft;

    /// <summary>A raised scoop has reached the top, so the dish may walk.</summary>
    public bool MoveLeft;

    /// <summary>The second leg of a shuttle may start.</summary>
    bool MoveRight;

    /// <summary>The first leg of a shuttle is done.</summary>
    bool checkMoveLeft,
        checkMoveRight;

    /// <summary>The crossing after a stomp may start.</summary>
    bool moveLeftHit;

    /// <summary>The shuttle is over, so the scoop at home is armed; once.</summary>
    bool enableBossRight,
        enableBoss;

    /// <summary>The crossing is over, so the scoop at the far end is armed.</summary>
    bool bossRightUp;

    /// <summary>An armed scoop has sunk back after its turn; and how that went.</summary>
    public bool CheckBossDown,
        checkNoHitBoss,
        hit;

    /// <summary>A scoop has taken the last stomp.</summary>
    public bool bossDie;

    /// <summary>A switch after a missed turn is under way.</summary>
    bool startPlay;

    /// <summary>A stomp has made it cross, so the miss of the scoop at the far end must not restart the shuttle.</summary>
    bool checkHitBoss;

    /// <summary>The crossing of a hit phase has begun.</summary>
    bool checkLeftHit;

    /// <summary>A stomp ended the turn of each phase's last scoop: the switch that follows a miss there is off.</summary>
    bool checkHit,
        checkHitLeft,
        checkHitRightHit,
        checkHitLeftHit;

    /// <summary>The stomps counted, on either end scoop.</summary>
    public int dem { get; private set; }

    SpriteAnimator Legs => field ??= Require<SpriteAnimator>();
    BossEnding Ending => field ??= Require<BossEnding>();

    public void SetDemJumpBoss(int count) => dem = chil1.dem = chil5.dem = count;

    protected override void OnFirstFrame()
    {
        chil1.checkBossB04 = chil2.checkBossB04 = chil3.checkBossB04 = chil4.checkBossB04 = false;
        chil5.checkBossB04 = chil5.checkStartGame = true;
        After(OpeningTime, Start);
        bossRight = true;
        _controller.SetVerticalForce(0);
    }

    protected override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        if (bossDie && !Ending.checkBossDie)
        {
            Legs.Play(ClipNames.Die);
            Ending.Begin();
        }
        _controller.SetVerticalForce(0);
        Object.LocalScale = Vector2.One;
        if (bossDie)
            return;
        if (bossRight)
            Shuttle(home: 1);
        if (bossHitLeft)
            Cross(to: -1);
        if (bossLeft)
            Shuttle(home: -1);
        if (bossHitRight)
            Cross(to: 1);
    }

    EnemyBossB04 EndAt(float wall) => wall > 0 ? chil5 : chil1;

    /// <summary>All but the end scoop at that wall.</summary>
    EnemyBossB04[] AllBut(float wall) => wall > 0 ? [chil2, chil3, chil4, chil1] : [chil2, chil3, chil4, chil5];

    /// <summary>A phase that shuttles away from its home wall and back, arms the scoop there, and crosses after a stomp.</summary>
    void Shuttle(float home)
    {
        // First leg, and then the second.
        if (MoveLeft && !enableBossRight && !(home > 0 ? checkMoveLeft : checkMoveRight) && WalkTo(-home))
        {
            MoveLeft = false;
            Lower(chil2, chil4);
            StartRoutine(Swap(EndAt(-home)));
            (checkMoveLeft, checkMoveRight) = home > 0 ? (true, checkMoveRight) : (checkMoveLeft, true);
        }
        if (MoveRight && !enableBossRight)
        {
            // Only the right shuttle forgets that the far pair is up, so the left one may cross as soon as it may.
            if (home > 0)
                MoveLeft = false;
            if (WalkTo(home))
            {
                MoveRight = false;
                StartRoutine(Home(EndAt(-home)));
            }
        }
        if (!enableBossRight)
            return;
        var atHome = EndAt(home);
        if (!enableBoss)
        {
            // A new turn: whatever guards an earlier one left are spent, or a miss now could stall the round.
            checkHitBoss = false;
            (checkHit, checkHitLeft) = home > 0 ? (false, checkHitLeft) : (checkHit, false);
            enableBoss = true;
            Arm(atHome);
            if (home < 0)
                atHome.EnemyState.CoverIdle = true;
        }
        if (hit && !bossRightUp && CheckBossDown)
        {
            hit = checkNoHitBoss = CheckBossDown = false;
            checkHitBoss = true;
            StartRoutine(Reel(-home));
        }
        else if (checkNoHitBoss)
        {
            checkNoHitBoss = false;
            After(LoopTime, Loop);
        }
        if (MoveLeft && moveLeftHit && WalkTo(-home))
            Arrive(-home);
        if (!bossRightUp)
            return;

        var far = EndAt(-home);
        Arm(far);
        if (hit)
        {
            hit = bossRight = bossLeft = bossRightUp = false;
            if (home > 0)
                checkHit = true;
            else
                checkHitLeft = true;
            // A stomp on the right sends it across like any other.
            After(SwitchTime, home > 0 ? HitRight : LeftToHitLeft);
            return;
        }
        if (CheckBossDown && !startPlay)
        {
            (CheckBossDown, startPlay) = (false, true);
            After(SwitchTime, home > 0 ? RightToLeft : LeftToRight);
        }
    }

    /// <summary>A phase that crosses to a wall and arms the scoop there.</summary>
    void Cross(float to)
    {
        if (!checkLeftHit && CheckBossDown)
        {
            (CheckBossDown, checkLeftHit) = (false, true);
            StartRoutine(Reel(to));
        }
        if (MoveLeft && moveLeftHit && WalkTo(to))
            Arrive(to);
        if (!bossRightUp)
            return;
        if (!enableBoss)
        {
            // As above: a guard left from an earlier stomp would keep a miss from moving the round on.
            (checkHitRightHit, checkHitLeftHit) = to > 0 ? (false, checkHitLeftHit) : (checkHitRightHit, false);
            enableBoss = true;
            Arm(EndAt(to));
        }
        if (hit)
        {
            if (to > 0)
            {
                bossRight = bossLeft = bossRightUp = startPlay = false;
                checkHitRightHit = true;
                After(SwitchTime, HitRightToHitLeft);
                return;
            }
            // The switch comes at once, and the other hit phase takes up the landing in this same frame.
            bossRight = bossLeft = checkLeftHit = bossRightUp = bossHitLeft = false;
            (bossHitRight, checkHitLeftHit) = (true, true);
            After(SwitchTime, HitLeftToHitRight);
            return;
        }
        if (CheckBossDown && !startPlay)
        {
            (CheckBossDown, startPlay) = (false, true);
            After(SwitchTime, to > 0 ? HitRightToRight : HitLeftToLeft);
        }
    }

    /// <summary>At the end of a crossing: down go the scoops that were raised for it, and soon the turn begins.</summary>
    void Arrive(float wall)
    {
        moveLeftHit = false;
        Lower(AllBut(wall));
        MoveLeft = false;
        After(CrossedArmDelay, () => bossRightUp = true);
    }

    /// <summary>One frame of walking. True once it stands at that wall, where its brain has turned it round.</summary>
    bool WalkTo(float wall)
    {
        var there = _controller.State.IsBlocked(wall);
        aiSimpleWalk.Speed = there ? 0 : speed;
        Legs.Play(there ? ClipNames.Idle : ClipNames.Walk);
        return there;
    }

    static void Arm(EnemyBossB04 head) => head.checkBossB04 = head.startPlayBoss = true;

    static void Disarm(EnemyBossB04 head) => head.checkBossB04 = head.startPlayBoss = false;

    static void Raise(params ReadOnlySpan<EnemyBossB04> heads)
    {
        foreach (var head in heads)
            head.startPlayNoBoss = head.EnemyState.Up = true;
    }

    /// <summary>The same, for scoops that may still be armed.</summary>
    static void RaiseDisarmed(params ReadOnlySpan<EnemyBossB04> heads)
    {
        foreach (var head in heads)
            head.checkBossB04 = false;
        Raise(heads);
    }

    static void Lower(params ReadOnlySpan<EnemyBossB04> heads)
    {
        foreach (var head in heads)
            head.EnemyState.Down = true;
    }

    void Start()
    {
        Raise(chil2, chil4);
        startPlay = checkMoveLeft = checkMoveRight = false;
    }

    /// <summary>At the far wall: the pair that walked there goes down, and the far end scoop rises with the middle one.</summary>
    Routine Swap(EnemyBossB04 far)
    {
        yield return Wait.Seconds(SwapDelay);
        Raise(far, chil3);
        chil2.EnemyState.Down = chil4.EnemyState.Down = false;
        yield return Wait.Seconds(ReturnDelay);
        (MoveLeft, MoveRight) = (false, true);
    }

    Routine Home(EnemyBossB04 far)
    {
        yield return Wait.Seconds(LowerDelay);
        Lower(far, chil3);
        chil2.EnemyState.CoverIdle = chil4.EnemyState.CoverIdle = true;
        yield return Wait.Seconds(ArmDelay);
        enableBossRight = true;
    }

    /// <summary>After a stomp: every scoop but the next to attack rises, and then it may cross to that one's wall.</summary>
    Routine Reel(float to)
    {
        yield return Wait.Seconds(RaiseDelay);
        RaiseDisarmed(AllBut(to));
        yield return Wait.Seconds(CrossDelay);
        moveLeftHit = true;
    }

    /// <summary>The scoop at home missed: the shuttle starts again, unless a stomp has sent the dish across meanwhile.</summary>
    void Loop()
    {
        if (!hit && !checkHitBoss)
        {
            enableBossRight = enableBoss = false;
            Raise(chil2, chil4);
            Disarm(chil5);
            checkMoveLeft = checkMoveRight = MoveLeft = false;
        }
        startPlay = checkHitBoss = false;
    }

    void HitRight()
    {
        bossRight = bossLeft = enableBoss = checkMoveLeft = enableBossRight = checkNoHitBoss = false;
        checkMoveRight = bossRightUp = bossHitLeft = checkLeftHit = false;
        bossHitRight = true;
    }

    void LeftToHitLeft()
    {
        bossHitLeft = bossHitRight = enableBoss = checkMoveLeft = enableBossRight = checkNoHitBoss = false;
        checkMoveRight = bossRightUp = bossRight = checkLeftHit = false;
        bossHitLeft = true;
    }

    void RightToLeft()
    {
        if (!checkHit)
        {
            checkNoHitBoss = enableBoss = enableBossRight = bossRightUp = bossRight = false;
            RaiseDisarmed(chil2, chil4);
            Disarm(chil1);
            checkMoveLeft = checkMoveRight = checkLeftHit = false;
            bossLeft = true;
        }
        checkHit = startPlay = false;
    }

    void LeftToRight()
    {
        if (!checkHitLeft)
        {
            RaiseDisarmed(chil2, chil4);
            Disarm(chil5);
            checkNoHitBoss = checkMoveLeft = checkMoveRight = enableBoss = checkLeftHit = false;
            bossLeft = enableBossRight = false;
            bossRight = true;
        }
        checkHitLeft = bossRightUp = startPlay = false;
    }

    void HitLeftToHitRight()
    {
        bossLeft = enableBoss = checkMoveLeft = enableBossRight = checkNoHitBoss = checkMoveRight = false;
        bossRightUp = bossHitLeft = hit = bossRight = false;
        bossHitRight = true;
    }

    void HitRightToHitLeft()
    {
        bossLeft = enableBoss = checkMoveLeft = enableBossRight = checkNoHitBoss = bossRightUp = false;
        checkMoveRight = checkLeftHit = bossHitRight = hit = bossRight = false;
        bossHitLeft = true;
    }

    void HitRightToRight()
    {
        if (!checkHitRightHit)
        {
            checkNoHitBoss = bossLeft = bossHitLeft = bossHitRight = startPlay = enableBoss = false;
            bossRightUp = enableBossRight = false;
            bossRight = true;
            Raise(chil2, chil4);
        }
        checkHitRightHit = startPlay = false;
    }

    void HitLeftToLeft()
    {
        if (!checkHitLeftHit)
        {
            checkNoHitBoss = bossRightUp = startPlay = bossRight = enableBossRight = checkLeftHit = false;
            bossHitLeft = bossHitRight = enableBoss = false;
            bossLeft = true;
            Raise(chil2, chil4);
        }
        checkHitLeftHit = startPlay = false;
    }
}

/// <summary>The brain of the dish, which looks the same whichever way it walks.</summary>
public sealed class AISimpleWalkBoss : AISimpleWalk
{
    protected override bool Mirrors => false;
}
