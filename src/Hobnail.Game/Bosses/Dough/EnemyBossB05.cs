using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;
using Hobnail.Game.Enemies.Common;
using Hobnail.Game.Enemies.Common.Spawning;
using Hobnail.Game.Player.Cameras;
using State = Hobnail.Game.Bosses.Dough.EnemyBossB05State;

namespace Hobnail.Game.Bosses.Dough;

/// <summary>
/// King Dough, boss of the bakehouse: risen, he sucks in whatever is before him and then charges. The wall knocks him
/// back into a bun, and only the bun can be hurt.
/// </summary>
public sealed partial class EnemyBossB05 : GameBehaviour
{
    const float SmallSpeed = 1;
    const float SmallStarScale = 0.7f;

    /// <summary>From his middle to his brow.</summary>
    const float BrowReach = 1.4f;
    static readonly Vector2 YeastDrop = new(-2, 7);
    static readonly Vector2 StarsAt = new(-0.7f, 2.5f),
        SmallStarsAt = new(0, 0.8f);
    static readonly BoxShape BigBox = new(new(2.8f, 2.2f), new(0, 1.12f)),
        SmallBox = new(new(0.8f, 0.8f), new(0, 0.4f));

    public ControllerEnemy _controller = null!;
    public Stompable2 stompable = null!;
    public AISimpleWalkB05 aisimpleWalk = null!;

    /// <summary>His suction while he faces left and while he faces right, and the gullet that it leads to.</summary>
    public SceneObject Pull = null!,
        Push = null!,
        playerDie = null!;

    /// <summary>Of his charge.</summary>
    public float speed;

    /// <summary>"Turn big": the yeast that drops in at the start.</summary>
    public Template BienTo = null!;
    public Template Star = null!;

    /// <summary>What an impact sends along the ceiling, and how far above his feet.</summary>
    public Template RockFallParent = null!;
    public float Height;

    /// <summary>The enemy that an impact on the right brings down, and where, from him.</summary>
    public Template? EnemyE15Boss;
    public Vector2 RangerE15Boss;

    public CameraBoss? _camera;
    public Vector3 shake;
    public Sound? soundHit,
        GrowSound,
        ShrinkSound,
        PullSound,
        ChargeSound;

    readonly Phase<State> _phase = new(State.Opening);
    int _bodyLayer;

    /// <summary>He has reached the yeast.</summary>
    bool checkStartBienTo;

    public State EnemyState => _phase.Now;

    /// <summary>1 is right, −1 left.</summary>
    float Facing => -Object.LocalScale.X;

    bool PhaseIsOver =>
        EnemyState switch
        {
            State.Opening => checkStartBienTo,
            State.RunFast => _controller.State.IsBlocked(Facing),
            // His waits fall due only after the frames of their last tick, so each phase shows for one frame more.
            _ => _phase.HasLasted(Duration(EnemyState) + DeltaTime),
        };

    protected override void OnFirstFrame()
    {
        _bodyLayer = Object.Layer;
        Enter(State.Opening);
        Spawn(BienTo, Position + YeastDrop);
    }

    protected override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        // Beaten, he goes through no more phases, but a hit still counts until he is gone.
        if (Die)
        {
            CountHits();
            return;
        }
        _phase.Advance(DeltaTime);
        if (PhaseIsOver)
            Enter(EnemyState == State.IdleSmall ? State.Enlarge : EnemyState + 1);
        if (EnemyState == State.Pull)
            Heal();
        CountHits();
    }

    static float Duration(State phase) =>
        phase switch
        {
            State.Enlarge or State.Idle => 0.45f,
            State.PullReady => 0.35f,
            State.Pull => 2.7f,
            State.RunReady => 0.95f,
            State.Shock => 0.55f,
            State.Stun => 1.3f,
            State.Miniature => 0.75f,
            State.StunSmall => 2.5f,
            State.IdleSmall => 2,
            _ => float.PositiveInfinity,
        };

    void Enter(State next)
    {
        _phase.Enter(next);
        stompable.teen = aisimpleWalk.checkWalls = next is State.StunSmall or State.IdleSmall;
        SetSuction(next == State.Pull);
        switch (next)
        {
            case State.Opening or State.IdleSmall:
                Resize(SmallBox);
                aisimpleWalk.Speed = SmallSpeed;
                break;
            case State.Enlarge:
                // The yeast stops him; in later cycles he walks on as he rises, and so gets clear of the wall.
                if (checkStartBienTo)
                    (aisimpleWalk.Speed, checkStartBienTo) = (0, false);
                PlaySound(GrowSound);
                break;
            case State.Idle:
                Resize(BigBox);
                aisimpleWalk.Speed = 0;
                break;
            case State.Pull:
                PlaySound(PullSound);
                break;
            case State.RunReady:
                checkEat = checkEat2 = false;
                PlaySound(ChargeSound);
                break;
            case State.RunFast:
                aisimpleWalk.Speed = speed;
                break;
            case State.Shock:
                aisimpleWalk.Speed = 0;
                Impact();
                break;
            case State.Stun:
                ShowStars(StarsAt, 1);
                break;
            case State.Miniature:
                Resize(SmallBox);
                PlaySound(ShrinkSound);
                break;
            case State.StunSmall:
                ShowStars(SmallStarsAt, SmallStarScale);
                break;
        }
    }

    /// <summary>While he pulls, his body is no obstacle on the way to his gullet.</summary>
    void SetSuction(bool on)
    {
        (Pull.Active, Push.Active, playerDie.Active) = (on && Facing < 0, on && Facing > 0, on);
        Object.Layer = on ? Layers.Default : _bodyLayer;
    }

    void Impact()
    {
        var brow = Position + new Vector2(BrowReach * Facing, Height);
        Spawn(RockFallParent, brow).Require<RockFallBossParent>().Direction = -Facing;
        if (Facing > 0 && EnemyE15Boss is not null)
            World.SpawnAwake(EnemyE15Boss.Root, Position + RangerE15Boss);
        _camera?.Shake(shake);
        PlaySound(soundHit);
    }

    void ShowStars(Vector2 at, float scale)
    {
        var stars = Spawn(Star, Object.Pose.ToWorld(at));
        stars.LocalScale = new(scale);
        stars.Remove(Duration(EnemyState));
    }

    void Resize(BoxShape shape) => Require<BoxCollider>().Shape = shape;
}
