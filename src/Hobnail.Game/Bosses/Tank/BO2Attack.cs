using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>What the tank's body is doing.</summary>
public enum Turret
{
    Shut,
    Swaying,

    /// <summary>Open, still, and harmless to touch.</summary>
    Holding,
    KnockedBack,
    Dead,
}

/// <summary>The tank's body, which rides on the chassis: it opens at the marker, sways, holds still, and shuts again.</summary>
public sealed class BO2Attack : GameBehaviour
{
    public const int HitsToKill = 5;

    const float HoldTime = 2;
    const float RunBackDelay = 1;
    const float ExplodingTime = 3;
    const float ExplosionSpread = 2.5f;
    const int ExplosionsPerFrame = 7;

    static readonly Shape Open = new(BoxSize: new(1.43f, 0.21f), new(0.0025f, -0.52f), EdgeOffset: new(-0.94f, 0.24f));
    static readonly Shape Shut = new(BoxSize: new(0.45f, 0.19f), new(-0.56f, -0.53f), EdgeOffset: new(-0.92f, 0));

    /// <summary>How fast it sways, and how far to either side.</summary>
    public float speed,
        LengthTransfer;

    /// <summary>How fast a hit sends it back to the middle.</summary>
    public float speedBack;
    public BO2Gear BossController = null!;
    public checkPlayerJump checkplayerjump = null!;

    /// <summary>One explosion of the wreck.</summary>
    public Template InsBossDie = null!;

    /// <summary>Shown above it while it holds.</summary>
    public Template effectBoss2Hold = null!;
    public Sound? OpenSound,
        ShutSound;

    /// <summary>Hob, and the effect of the present hold.</summary>
    SceneObject? Mainchar,
        BossHold;
    float _restX;

    public Phase<Turret> Phase { get; } = new(Turret.Shut);

    /// <summary>Hob is to its left.</summary>
    public bool checkSide => !(Mainchar?.X > Object.X);

    SpriteAnimator Animator => field ??= Require<SpriteAnimator>();
    BoxCollider Box => field ??= Require<BoxCollider>();
    EdgeCollider Edge => field ??= Require<EdgeCollider>();

    /// <summary>How far it has slid from the middle of the deck.</summary>
    float Slide
    {
        get => Object.LocalPosition.X - _restX;
        set => Object.LocalPosition = Object.LocalPosition with { X = _restX + value };
    }

    public void CoverUp()
    {
        Enter(Turret.Swaying, ClipNames.CoverUp);
        Take(Open);
        checkplayerjump.CheckBoxCollider = true;
        PlaySound(OpenSound);
    }

    protected override void OnFirstFrame() => (Mainchar, _restX) = (FindTaggedPlayer(), Object.LocalPosition.X);

    protected override void OnFrame()
    {
        if (TimeStandsStill)
            return;
        Phase.Advance(DeltaTime);
        if (checkplayerjump.isAttacked && Phase.Now != Turret.Dead)
            CountHit();

        switch (Phase.Now)
        {
            case Turret.Swaying:
                Sway();
                break;
            case Turret.Holding when Phase.HasLasted(HoldTime):
                CoverDown();
                break;
            case Turret.KnockedBack:
                if (SlideHome())
                    CoverDown();
                break;
            case Turret.Dead:
                // The lid shuts only once it is home, so the switch stays up until then.
                if (SlideHome())
                    EndOpening();
                if (!Phase.HasLasted(ExplodingTime))
                    Explode();
                break;
        }
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Kill && Phase.Now is Turret.Swaying or Turret.Holding)
            checkplayerjump.isAttacked = true;
    }

    /// <summary>Out to the left, across to the right, and back to the middle.</summary>
    void Sway()
    {
        if (!Animator.IsPlaying(ClipNames.CoverUp))
            Animator.Play(ClipNames.Attack);
        Slide = (Phase.Elapsed * speed / LengthTransfer) switch
        {
            < 1 and var lengths => -lengths * LengthTransfer,
            < 3 and var lengths => (lengths - 2) * LengthTransfer,
            var lengths => Math.Max(4 - lengths, 0) * LengthTransfer,
        };
        if (Phase.HasLasted(4 * LengthTransfer / speed))
            Hold();
    }

    void Hold()
    {
        Enter(Turret.Holding, ClipNames.Hit);
        BossHold = Spawn(effectBoss2Hold, Position + Maths.Up);
        Box.Enabled = Edge.Enabled = false;
    }

    void CoverDown()
    {
        Enter(Turret.Shut, ClipNames.CoverDown);
        Take(Shut);
        (Box.Enabled, Edge.Enabled, Object.Layer) = (true, true, Layers.Enemy);
        EndOpening();
        PlaySound(ShutSound);
        After(RunBackDelay, BossController.RunBack);
    }

    void CountHit()
    {
        World.Host.Log("may chay may lan");
        checkplayerjump.isAttacked = false;
        Require<HitFlash>().Play();
        if (++checkplayerjump.i >= HitsToKill)
        {
            Die();
            return;
        }
        Enter(Turret.KnockedBack, ClipNames.Hit);
        Object.Layer = Layers.Ground;
    }

    void Die()
    {
        Enter(Turret.Dead, ClipNames.Die);
        Box.Enabled = Edge.Enabled = false;
        BossController.Wreck();
        Require<BossEnding>().Begin();
    }

    void Explode()
    {
        var at = Position + new Vector2(Scatter(), Scatter());
        for (var i = 0; i < ExplosionsPerFrame; i++)
            Spawn(InsBossDie, at);

        float Scatter() => World.Dice.Between(-ExplosionSpread, ExplosionSpread);
    }

    /// <summary>Returns whether it is there.</summary>
    bool SlideHome() => (Slide = Maths.MoveTowards(Slide, 0, speedBack * DeltaTime)) == 0;

    void EndOpening()
    {
        checkplayerjump.CheckBoxCollider = false;
        BossHold?.Remove();
    }

    void Enter(Turret phase, string clip)
    {
        Phase.Enter(phase);
        Animator.Play(clip);
    }

    void Take(Shape shape) => (Box.Size, Box.Offset, Edge.Offset) = shape;

    readonly record struct Shape(Vector2 BoxSize, Vector2 BoxOffset, Vector2 EdgeOffset);
}
