using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;

namespace Hobnail.Game.Bosses.Scoops;

/// <summary>
/// The Five Scoops, boss of the peaks: a dish that walks from wall to wall and directs the heads it carries.
/// At a wall the head next to it takes a turn. If Hob stomps that head, the dish crosses to the other wall;
/// if not, it shuttles there and back, and the same head tries again.
/// </summary>
public sealed class ControllerBossB04 : GameBehaviour
{
    const float OpeningTime = 3;

    /// <summary>In a shuttle: at the far wall, before and after the second pair of heads is raised.</summary>
    const float SwapDelay = 1.5f,
        ReturnDelay = 2.3f;

    /// <summary>In a shuttle: back home, before and after that pair is lowered.</summary>
    const float LowerDelay = 1,
        ArmDelay = 2;

    /// <summary>In a crossing: before the heads are raised, from then until it walks, and from its arrival to the turn.</summary>
    const float RaiseDelay = 0.1f,
        CrossDelay = 2,
        CrossedArmDelay = 1.5f;

    /// <summary>It dawdles after a missed turn, unless a stomp has just made it cross.</summary>
    const float DawdleTime = 3,
        SwitchTime = 0.2f;

    public ControllerEnemy _controller = null!;
    public AISimpleWalkBoss aiSimpleWalk = null!;

    /// <summary>The heads, from left to right.</summary>
    public EnemyBossB04 chil1 = null!,
        chil2 = null!,
        chil3 = null!,
        chil4 = null!,
        chil5 = null!;
    public float speed = 2;

    readonly Phase<Stage> _stage = new(Stage.Waiting);

    /// <summary>The wall of the present or next turn: 1 is right, −1 left.</summary>
    float _home = 1;
    float _delay = OpeningTime;
    int _stompsInARow;

    /// <summary>The right head, missed after a single stomp has sent the dish its way, is quick to try again.</summary>
    bool _eager;

    enum Stage
    {
        // The shuttle
        Waiting,
        Rising,
        WalkingOut,
        Swapping,
        WalkingBack,
        Back,

        // The turn
        Settling,
        Turn,

        // The crossing
        Reeling,
        Crossing,

        Dead,
    }

    /// <summary>The stomps counted, on either end head.</summary>
    public int dem { get; private set; }

    EnemyBossB04 HomeHead => _home > 0 ? chil5 : chil1;
    EnemyBossB04 FarHead => _home > 0 ? chil1 : chil5;
    bool HeadsAreUp => chil2.EnemyState == EnemyBossB04State.Holding;
    SpriteAnimator Legs => field ??= Require<SpriteAnimator>();

    public void SetDemJumpBoss(int count) => dem = count;

    public void Die()
    {
        _stage.Enter(Stage.Dead);
        Legs.Play(ClipNames.Die);
        Require<BossEnding>().Begin();
    }

    protected override void OnFirstFrame()
    {
        _controller.Gravity = 0;
        chil5.Send(Errand.Opening);
    }

    protected override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        _stage.Advance(DeltaTime);
        if (!_stage.HasLasted(_delay))
            return;
        switch (_stage.Now)
        {
            case Stage.Waiting:
                Raise(chil2, chil4);
                Enter(Stage.Rising);
                break;
            case Stage.Rising when HeadsAreUp:
                Enter(Stage.WalkingOut);
                break;
            case Stage.WalkingOut when WalkTo(-_home):
                Lower(chil2, chil4);
                Enter(Stage.Swapping, SwapDelay);
                break;
            case Stage.Swapping:
                Raise(FarHead, chil3);
                Enter(Stage.WalkingBack, ReturnDelay);
                break;
            case Stage.WalkingBack when WalkTo(_home):
                Enter(Stage.Back, LowerDelay);
                break;
            case Stage.Back:
                Lower(FarHead, chil3);
                Enter(Stage.Settling, ArmDelay);
                break;

            case Stage.Settling:
                HomeHead.Send(Errand.Turn, _eager);
                Enter(Stage.Turn);
                break;
            case Stage.Turn when HomeHead.EnemyState == EnemyBossB04State.Resting:
                EndTurn();
                break;

            case Stage.Reeling:
                Raise(chil2, chil3, chil4, FarHead);
                Enter(Stage.Crossing, CrossDelay);
                break;
            case Stage.Crossing when HeadsAreUp && WalkTo(_home):
                Lower(chil2, chil3, chil4, FarHead);
                Enter(Stage.Settling, CrossedArmDelay);
                break;
        }
    }

    static void Raise(params ReadOnlySpan<EnemyBossB04> heads)
    {
        foreach (var head in heads)
            head.Send(Errand.PlainRise);
    }

    static void Lower(params ReadOnlySpan<EnemyBossB04> heads)
    {
        foreach (var head in heads)
            head.Lower();
    }

    /// <param name="delay">Seconds before the stage does anything.</param>
    void Enter(Stage next, float delay = 0)
    {
        _stage.Enter(next);
        _delay = delay;
    }

    void EndTurn()
    {
        _eager = !HomeHead.WasStomped && _stompsInARow == 1 && _home > 0;
        if (!HomeHead.WasStomped)
        {
            Enter(Stage.Waiting, _stompsInARow == 0 ? DawdleTime : SwitchTime);
            _stompsInARow = 0;
            return;
        }
        // It leaves a moment later after a second stomp in a row, and from then on at the right wall.
        var hesitates = ++_stompsInARow == 2 || (_stompsInARow > 2 && _home > 0);
        Enter(Stage.Reeling, RaiseDelay + (hesitates ? SwitchTime : 0));
        _home = -_home;
    }

    /// <summary>One frame of walking. True once it stands at that wall, where its brain has turned it round.</summary>
    bool WalkTo(float wall)
    {
        var there = _controller.State.IsBlocked(wall);
        aiSimpleWalk.Speed = there ? 0 : speed;
        Legs.Play(there ? ClipNames.Idle : ClipNames.Walk);
        return there;
    }
}

/// <summary>The brain of the dish, which looks the same whichever way it walks.</summary>
public sealed class AISimpleWalkBoss : AISimpleWalk
{
    protected override bool Mirrors => false;
}
