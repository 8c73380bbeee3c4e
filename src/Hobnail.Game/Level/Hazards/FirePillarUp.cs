using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Hazards;

/// <summary>A burner that flickers, roars and rests by turns. An ice shot freezes its flame into blocks to stand on.</summary>
public sealed class FirePillarUp : SleepsOffScreen
{
    const float PhaseTime = 2;
    const float FrostTime = 6;
    const float BlastThawDelay = 1;

    static readonly Build Small = new(Pilot: new(0.4f, 0.2f), Jet: new(0.4f, 1.4f), IceBlocks: 2);
    static readonly Build Large = new(Pilot: new(0.8f, 0.4f), Jet: new(0.8f, 2.7f), IceBlocks: 4);

    /// <summary>The small kind.</summary>
    public bool checkFirePillar;

    /// <summary>The side its burner is on. The first that is set wins, and with none it stands on the floor.</summary>
    public bool down,
        up,
        left,
        right;

    /// <summary>One block of ice.</summary>
    public Template CubeIceSmall = null!;
    public Sound? RoarSound;
    public Sound? FreezeSound;

    double _phaseBegan;

    public enum Phase
    {
        Start,
        Up,
        End,
        Frozen,
    }

    public Phase Now { get; private set; }

    Build Size => checkFirePillar ? Small : Large;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Rotation =
            down ? 0
            : up ? 180
            : left ? 270
            : right ? 90
            : 0;
    }

    // It always meets the eye with its warning, never with a phase left over from out of sight, which could fire the jet unannounced.
    protected override void OnVisible()
    {
        base.OnVisible();
        if (Now != Phase.Frozen)
            Enter(Phase.Start);
    }

    protected override void OnFrame()
    {
        if (Now != Phase.Frozen && World.Clock.Time - _phaseBegan >= PhaseTime)
            Enter(
                Now switch
                {
                    Phase.Up => Phase.End,
                    Phase.End => Phase.Start,
                    _ => Phase.Up,
                }
            );
    }

    protected override void OnContactBegin(Contact other)
    {
        if (other.Tag == Tags.Boom)
            After(BlastThawDelay, Thaw);
        else if (other.IsIceShot && Now is Phase.Start or Phase.Up)
            Freeze(Now == Phase.Up ? Size.IceBlocks : Size.IceBlocks / 2);
    }

    void Enter(Phase phase)
    {
        (Now, _phaseBegan, Object.Layer) = (phase, World.Clock.Time, Layers.Spike);

        // Its origin is a corner of the burner.
        var (box, flame) = (Require<BoxCollider>(), phase == Phase.Up ? Size.Jet : Size.Pilot);
        (box.Enabled, box.Size, box.Offset) = (phase != Phase.End, flame, flame with { X = -flame.X } / 2);

        var animator = Require<SpriteAnimator>();
        animator.Enabled = true;
        animator.Restart(
            phase switch
            {
                Phase.Start => "FirePillarStart",
                Phase.Up => "FirePillarUp",
                _ => "FirePillarEnd",
            }
        );
        if (phase == Phase.Up && Enabled)
            PlaySound(RoarSound);
    }

    void Freeze(int blocks)
    {
        (Now, _phaseBegan, Object.Layer) = (Phase.Frozen, World.Clock.Time, Layers.Default);
        Require<SpriteAnimator>().Enabled = false;
        for (var i = 0; i < blocks; i++)
            Spawn(CubeIceSmall, Object.Pose.ToWorld(new Vector2(-Size.Jet.X / 2, (i + 0.5f) * Row.Spacing)));
        PlaySound(FreezeSound);
        After(FrostTime, Thaw);
    }

    /// <summary>The full jet, unless it burns already. An earlier blast does not put off the end of the frost.</summary>
    void Thaw()
    {
        if (Now != Phase.Up)
            Enter(Phase.Up);
    }

    sealed record Build(Vector2 Pilot, Vector2 Jet, int IceBlocks);
}
