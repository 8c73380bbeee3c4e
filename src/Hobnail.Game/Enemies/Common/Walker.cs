using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Core.Movers;

namespace Hobnail.Game.Enemies.Common;

/// <summary>
/// An enemy with a mover and a walking brain, which can be frozen, stood on, carried and thrown. A kind says what it
/// does while it lives in <see cref="Check"/>, and how else it differs by overriding the questions below.
/// </summary>
public abstract partial class Walker<TState> : Enemy
    where TState : CommonState, new()
{
    /// <summary>The health at which a kind that has a winged form is in it.</summary>
    protected const int Winged = 2;

    const float Gravity = -15;
    const float StompPause = 0.5f;
    const float BumpSpeed = 3;

    /// <summary>Health, which picks its form. Each counted stomp takes one.</summary>
    public int Heath;
    public float Speed;

    /// <summary>While winged: its speed along the ground, and that of each hop.</summary>
    public Vector2 SpeedJump;

    /// <summary>The child that Hob stands on while it rests.</summary>
    public SceneObject ground = null!;
    public Sound? EnemyStomp;

    readonly TimedFlag _justStomped = new();

    /// <summary>It has been carried at rest, or has had the rest that it remembers.</summary>
    bool checkParent;

    /// <summary>In a rest that it remembers, it keeps the gravity that it had before.</summary>
    bool _fallsAtRest;

    public sealed override TState EnemyState { get; } = new();

    public override bool IsLethal => FrozenHold;
    public override bool CollectsDiamonds => EnemyState.Frozen;

    protected ControllerEnemy _controller { get; private set; } = null!;
    protected AISimpleWalk aiSimpleWalk { get; private set; } = null!;

    /// <summary>None on a kind that cannot be stomped.</summary>
    protected StompSensor? stompable { get; private set; }

    /// <summary>Hob has landed on it in this frame or the last.</summary>
    protected bool Stomped => stompable is { hit: true };
    protected bool AtWall => _controller.State.IsAtWall;

    /// <summary>Harmless, and Hob may lift it.</summary>
    protected virtual bool Resting => EnemyState.Iced;

    /// <summary>While it rests, and is neither carried nor thrown, it stays in the air as a platform.</summary>
    protected virtual bool Hangs => true;

    /// <summary>
    /// Once Hob has had it in his hands at rest, it never hangs again: in every later rest it keeps the gravity and
    /// the top that it had. Otherwise each rest starts afresh.
    /// </summary>
    protected virtual bool RemembersCarry => true;

    /// <summary>It remembers its first rest as if Hob had carried it, so that only that rest hangs.</summary>
    protected virtual bool RemembersFirstRest => false;

    /// <summary>Any rest makes it stop minding edges for good; otherwise only Hob's hands do.</summary>
    protected virtual bool RestForgetsEdges => true;

    /// <summary>
    /// Knocked out, it drops under this pull, meeting the ground as it lives, instead of taking the arc. Squashed, it
    /// drops under the same pull.
    /// </summary>
    protected virtual float? KnockOutFall => null;

    /// <summary>Felled while it is frozen, it goes on resting as a platform until the thaw or its end.</summary>
    protected virtual bool KeepsIceWhenFelled => false;

    /// <summary>Felled in its ice, it lies where Hob can stand on it and lift it.</summary>
    protected override int DeadLayer => KeepsIceWhenFelled && EnemyState.Frozen ? Layers.Liftable : base.DeadLayer;

    /// <summary>Otherwise it drops out of Hob's hands.</summary>
    protected virtual bool StaysInHands => Resting;

    /// <summary>It flies level, without gravity.</summary>
    protected virtual bool Floats => false;
    protected virtual int LivingLayer => Resting ? Layers.Liftable : Layers.Enemy;
    protected virtual bool CanBeStomped => !EnemyState.Iced;
    protected virtual bool TurnsAtNeighbours => !EnemyState.Frozen;

    protected override void OnCreate()
    {
        _controller = Require<ControllerEnemy>();
        aiSimpleWalk = Require<AISimpleWalk>();
        stompable = Get<StompSensor>();
    }

    protected override void Begin() => UpdateBody();

    /// <summary>The usual order of the steps.</summary>
    protected override void Step()
    {
        if (!EnemyState.Felled)
        {
            RaycastCheckDirection();
            FollowThrow();
            Live();
        }
        Die();
        ReleaseIce();
        UpdateBody();
    }

    /// <summary>One frame of its own behaviour, while it is neither dead nor in ice.</summary>
    protected abstract void Check();

    /// <summary>One frame in flames. It goes on as it was going, and Hob still bounces off it.</summary>
    protected virtual void Burning() => CountStomp();

    protected void Live()
    {
        if (EnemyState.Felled)
            return;
        if (EnemyState.Frozen)
            Frozen();
        else if (EnemyState.FrozenRun)
            IceRun();
        else if (EnemyState.DieBurn)
            Burning();
        else
            Check();
    }

    /// <summary>Sets its layer, gravity, platform and sensors from its state, and drops it if Hob can no longer hold it.</summary>
    protected void UpdateBody()
    {
        var whole = !EnemyState.Felled || KeepsIceWhenFelled && EnemyState.Frozen;
        if (!whole || !StaysInHands)
            Object.SetParent(null);
        FollowCarry();

        var free = whole && !Carried && !holding;
        var resting = whole && Resting;
        checkParent |= resting && Carried && RemembersCarry;
        if (resting && checkParent && !holding)
        {
            ground.Active &= !Carried;
            // Lying on something, or in Hob's hands, it needs no pull, which would only tug it from his grip.
            SetGravity(_fallsAtRest && !Carried && !_controller.State.IsGrounded);
        }
        else
        {
            var hanging = free && resting && Hangs;
            ground.Active = hanging;
            SetGravity(_fallsAtRest = !hanging && !(whole && Floats));
        }
        checkParent |= resting && RemembersFirstRest;
        if (!EnemyState.Dead)
            Object.Layer = LivingLayer;
        if (resting && (Carried || RestForgetsEdges))
            aiSimpleWalk.AvoidFalling = false;
        aiSimpleWalk.checkFlipEnemy = free && TurnsAtNeighbours;
        stompable?.teen = free && CanBeStomped;
    }

    /// <summary>Takes a point of health for a stomp, with its sound; at most once in half a second.</summary>
    protected bool CountStomp()
    {
        if (!Stomped || _justStomped.IsUp)
            return false;
        _justStomped.Raise(this, StompPause);
        Heath--;
        PlaySound(EnemyStomp);
        return true;
    }

    protected void Walk(float speed) => Bound(new(speed, 0));

    protected void Halt() => Walk(0);

    /// <summary>Hops along: x is its speed over the ground, and y that of each hop.</summary>
    protected void Bound(Vector2 speed) => (aiSimpleWalk.Speed, aiSimpleWalk.SpeedVertical) = (speed.X, speed.Y);

    /// <summary>The winged gait.</summary>
    protected void Hop() => GoBlindly(SpeedJump);

    /// <summary>The gait of a kind that <see cref="Floats"/>. Nothing else would end a fall that it had begun.</summary>
    protected void Glide(float speed)
    {
        GoBlindly(new(speed, 0));
        _controller.SetVerticalForce(0);
    }

    protected override void React(Reaction reaction)
    {
        if (reaction == Reaction.Freeze && !EnemyState.Iced)
            OnIceShot();
        else if (reaction == Reaction.Hop)
            aiSimpleWalk.Toss(BumpSpeed);
        else
            base.React(reaction);
    }

    /// <summary>With Hob at its side, it dies away from him, or turns from an enemy that does it no harm.</summary>
    protected override void OnMet(Enemy other)
    {
        base.OnMet(other);
        if (stompable is not ({ hitLeft: true } or { hitRight: true }))
            return;
        if (other.IsLethal)
            direction = stompable.hitRight ? -1 : 1;
        else
            aiSimpleWalk.Flip();
    }

    protected override void Tumble()
    {
        aiSimpleWalk.Enabled = false;
        if (KnockOutFall is not null)
            return;
        base.Tumble();
        // The arc alone moves it now, through everything.
        _controller.Enabled = false;
    }

    protected override void OnSquashed()
    {
        base.OnSquashed();
        aiSimpleWalk.Enabled = false;
        _controller.SetForce(Vector2.Zero);
    }

    /// <summary>What has taken to the air heeds neither holes nor Hob.</summary>
    void GoBlindly(Vector2 speed)
    {
        Bound(speed);
        aiSimpleWalk.AvoidFalling = aiSimpleWalk.CheckRangerPlayer = false;
    }

    void SetGravity(bool on)
    {
        _controller.Gravity =
            !on ? 0
            : EnemyState.Felled ? KnockOutFall ?? Gravity
            : Gravity;
        // With nothing to pull it back, a bump or a slope would send it up for ever.
        if (!on && _controller.Speed.Y > 0)
            _controller.SetVerticalForce(0);
    }
}
