using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms.Crumbling;

/// <summary>The crumbling block: it falls away when Hob has stood on it too long, and at once in a blast.</summary>
public sealed class GreenBlock : CrumblingFooting
{
    const float BirthTime = 1;

    /// <summary>It grows into being, and is not solid until then.</summary>
    public bool InstantiateBlock = true;

    /// <summary>Frames that it bears him at a stretch.</summary>
    public int timeThrow;

    /// <summary>Seconds from its fall to its removal.</summary>
    public float timeDestroy;

    /// <summary>The velocity of its fall.</summary>
    public Vector2 speedThrow;
    public Sound? CrumbleSound;

    public event Action? Fell;

    public bool BlockDie { get; private set; }

    protected override int Patience => timeThrow;
    protected override bool IsWhole => !InstantiateBlock && !BlockDie;

    protected override void OnFirstFrame()
    {
        if (InstantiateBlock)
            StartRoutine(WaitForCheckBlock());
    }

    protected override void OnContactBegin(Contact other)
    {
        base.OnContactBegin(other);
        if (other.Tag == Tags.Boom && !BlockDie)
            GiveWay();
    }

    protected override void Show(bool stoodOn) =>
        Require<SpriteAnimator>().Play(stoodOn ? ClipNames.Ready : ClipNames.Idle);

    protected override void GiveWay()
    {
        (BlockDie, Object.Layer) = (true, Layers.Default);
        Require<SpriteAnimator>().Play(ClipNames.Die);
        Require<Body>().Velocity = speedThrow;
        PlaySound(CrumbleSound);
        Object.Remove(timeDestroy);
        Fell?.Invoke();
    }

    Routine WaitForCheckBlock()
    {
        var box = Require<BoxCollider>();
        box.Enabled = false;
        Require<SpriteAnimator>().Play("Birth");
        yield return Wait.Seconds(BirthTime);
        (InstantiateBlock, box.Enabled) = (false, true);
    }
}

/// <summary>Keeps a crumbling block in its place, by making a new one some time after each has fallen.</summary>
public sealed class InstantiateGreenBlock : Behaviour
{
    public Template GreenBlock = null!;

    /// <summary>Seconds from a fall to the next birth.</summary>
    public float timeInstantiate;

    protected override void OnFirstFrame() => instantiateBlock();

    // Replaced out of sight too, or a block lost off screen would leave a gap for good where he may need to stand.
    void instantiateBlock() =>
        Object.AddSegment(GreenBlock, Vector2.Zero).Require<GreenBlock>().Fell += () =>
            After(timeInstantiate, instantiateBlock);
}
