using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Knitter;

/// <summary>
/// The Knitter, who crawls from wall to wall under the ceiling. This is her round. Nothing calls off a wait of hers, so a
/// wait that was begun before a stomp still does its part afterwards.
/// </summary>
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

    SceneObject? player;

    /// <summary>Once-guards: of the fireball, the chain, the right-wall hand and the left-wall hand.</summary>
    bool checkIdleAttack,
        checkAttack,
        checkHand,
        checkAttackIdle2;

    /// <summary>The second halves of <see cref="EnemyBossB03State.AttackIdle3"/> and <see cref="EnemyBossB03State.AttackIdle4"/>: crawling left.</summary>
    public bool runAttackIdle3 { get; private set; }
    public bool runAttackIdle4 { get; private set; }

    /// <summary>Where she last reached the left wall, the right wall, the ceiling and the floor.</summary>
    Vector2 posLeft,
        posRight,
        posTop,
        posBot;

    /// <summary>What her rays feel in this frame.</summary>
    bool _left,
        _right,
        _up,
        _down;

    /// <summary>The waits that are begun once in a stay and not again until they are over.</summary>
    readonly HashSet<Stay> _waiting = [];

    public EnemyBossB03State EnemyState { get; } = new();

    Body Body => field ??= Require<Body>();
    Vector2 Leftward => new(Speed.X, 0);
    Vector2 Upward => new(0, Speed.Y);
    bool HobIsNear => Math.Abs(player!.X - Object.X) < ranger;
    B03SwamIdleDown? Chain => Object.GetInChildren<B03SwamIdleDown>();

    /// <summary>Her chain has reached the floor. It says so whatever she is doing by then.</summary>
    public void SetAttackIdle3(bool waiting) => (EnemyState.AttackIdle3, EnemyState.Attack) = (waiting, false);

    protected override void OnFirstFrame()
    {
        if ((player = FindTaggedPlayer()) is null)
            return;
        EnemyState.Initialize();
        (Body.GravityScale, Body.IsKinematic) = (0, true);
        EnemyState.Idle = true;
    }

    protected override void OnFrame()
    {
        if (TimeStandsStill || player is null)
            return;
        Feel();
        FeelStomps();
        Round();
        LieLow();
        WallsAndCeiling();
        ShowState();
    }

    void Feel()
    {
        _left = Feels(Maths.Left, HorizontalRayLength);
        _right = Feels(Maths.Right, HorizontalRayLength);
        _down = Feels(Maths.Down, DownRayLength);
        _up = Feels(Maths.Up, TopRayLength);
    }

    /// <summary>Up and to the left wall, across to the right dropping fireballs, the chain, and back to the left.</summary>
    void Round()
    {
        var state = EnemyState;
        if (state.Idle)
        {
            checkAttack = false;
            if (!_up)
                Body.Velocity = Upward;
            else if (!_left)
                (posTop, Body.Velocity) = (Position, Leftward);
            else
            {
                (posTop, posLeft, Body.Velocity) = (Position, Position, Vector2.Zero);
                (state.Idle, state.AttackIdle1) = (false, true);
            }
        }
        if (state.AttackIdle1)
            Bombard();
        if (state.Attack)
        {
            if (hitBoss)
                Drop("Hit Attack");
            else if (!checkAttack)
            {
                checkAttack = true;
                After(0, ReleaseChain);
                KillSwam.Active = true;
            }
        }
        if (state.AttackIdle3 && !runAttackIdle3)
        {
            World.Host.Log("co chay cho nay?");
            state.Attack = false;
            if (hitBoss)
            {
                Drop("Hit AttackIdle3 && ! runattackIdle3");
                Chain?.RunUp();
            }
            else
                Once(Stay.AboveChain, ChainTime, () => (state.AttackIdle3, runAttackIdle3) = (true, true));
        }
        if (state.AttackIdle3 && runAttackIdle3)
            DragChainLeft();
    }

    void Bombard()
    {
        if (_right)
        {
            (posRight, Body.Velocity) = (Position, Vector2.Zero);
            (EnemyState.AttackIdle1, EnemyState.Attack) = (false, true);
            return;
        }
        Body.Velocity = -Leftward;
        if (checkIdleAttack)
            return;
        checkIdleAttack = true;
        After(0, Fire);
        After(FireInterval, () => checkIdleAttack = false);
    }

    void DragChainLeft()
    {
        var state = EnemyState;
        state.Attack = false;
        if (hitBoss)
        {
            Drop("Hit AttackIdle3 && runAttackIdle3");
            runAttackIdle3 = state.AttackIdle3 = false;
            Chain?.RunUp();
        }
        else if (_left)
        {
            Body.Velocity = Vector2.Zero;
            Once(
                Stay.DraggedChain,
                WallRest,
                () =>
                {
                    state.AttackIdle3 = state.Attack = runAttackIdle3 = false;
                    state.AttackIdle2 = true;
                }
            );
        }
        else
        {
            Body.Velocity = Leftward;
            if (Chain is { } chain && Math.Abs(Object.X - posRight.X) > RangerSwamUp)
                chain.RunUp(Speed.X);
        }
    }

    /// <summary>After a round, and after a hit: at the left wall, and up at the ceiling.</summary>
    void WallsAndCeiling()
    {
        var state = EnemyState;
        if (state.AttackIdle2)
            RestAtLeftWall(
                fromCeiling: false,
                whileFar: () =>
                {
                    state.AttackIdle2 = false;
                    SetOff();
                }
            );
        if (state.AttackIdle4 && !runAttackIdle4)
        {
            if (!_up)
                Body.Velocity = Upward;
            else
            {
                Body.Velocity = Vector2.Zero;
                if (!checkHand)
                {
                    checkHand = true;
                    After(0, Hands);
                    After(SulkTime, () => (runAttackIdle4, checkHand) = (true, false));
                }
            }
        }
        if (state.AttackIdle4 && runAttackIdle4)
            RestAtLeftWall(
                fromCeiling: true,
                whileFar: () =>
                    Once(
                        Stay.LeftWall,
                        WallRest,
                        () =>
                        {
                            (state.AttackIdle4, runAttackIdle4) = (false, false);
                            SetOff();
                        }
                    )
            );
    }

    /// <summary>Crawls left to the wall, and there sets a hand on Hob if he is near, in whichever frame he is.</summary>
    void RestAtLeftWall(bool fromCeiling, Action whileFar)
    {
        if (!_left)
        {
            Body.Velocity = Leftward;
            return;
        }
        Body.Velocity = Vector2.Zero;
        if (HobIsNear)
            SetHandOnHob(fromCeiling);
        else
            whileFar();
    }

    /// <summary>The mirrored hand, and a fresh round 2 s later.</summary>
    void SetHandOnHob(bool leavesCeiling)
    {
        if (checkAttackIdle2)
            return;
        checkAttackIdle2 = true;
        After(LeftHandDelay, Hands2);
        After(
            WallRest,
            () =>
            {
                (EnemyState.AttackIdle2, checkAttackIdle2, runAttackIdle4) = (false, false, false);
                SetOff();
                // Were she left at the ceiling as well, she would hang at this wall for as long as Hob stayed near,
                // never to come within reach.
                if (leavesCeiling)
                    EnemyState.AttackIdle4 = false;
            }
        );
    }

    /// <summary>Her rest at the left wall is over: a new round.</summary>
    void SetOff()
    {
        // Near and far in turn, Hob can start two rests, and the second can end once she is on her way. Begun again
        // then, her round would clear her chain's once-guard in every frame, and she would let down a chain in each.
        if (!EnemyState.AttackIdle1 && !EnemyState.Attack)
            EnemyState.Idle = true;
    }

    void Fire()
    {
        Spawn(FireBossB03, Position);
        PlaySound(FireSound);
    }

    void ReleaseChain()
    {
        Spawn(B03SwamIdle, Position).SetParent(Object);
        PlaySound(ChainSound);
    }

    void Hands()
    {
        World.Host.Log("xet pos sinh ra hand");
        Spawn(Hand, new Vector2(posRight.X, posBot.Y) + RightHandOffset);
    }

    void Hands2()
    {
        World.Host.Log("xet pos sinh ra hand2");
        Spawn(Hand2, new Vector2(posLeft.X, posTop.Y) + LeftHandOffset).LocalScale = new(-1, 1);
    }

    /// <summary>Begins a wait of this stay, unless it is under way.</summary>
    void Once(Stay stay, float seconds, Action then)
    {
        if (!_waiting.Add(stay))
            return;
        After(
            seconds,
            () =>
            {
                _waiting.Remove(stay);
                then();
            }
        );
    }

    bool Feels(Vector2 direction, float length) =>
        HobnailRayCast(Position + ProbeOrigin, direction, length, LayerMask).IsHit;

    enum Stay
    {
        AboveChain,
        DraggedChain,
        LeftWall,
        Open,
        Closing,
    }
}
