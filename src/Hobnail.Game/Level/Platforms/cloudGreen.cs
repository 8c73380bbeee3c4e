using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Platforms;

/// <summary>The crumbling cloud: it loses its temper under Hob, and bursts unless he steps off in time.</summary>
public sealed class cloudGreen : SleepsOffScreen
{
    const float BurstTime = 0.5f;

    /// <summary>Frames that it bears him at a stretch.</summary>
    public int timeDestroy;
    public Sound? BurstSfx;

    bool _stoodOn;
    int _frames;

    public bool cloudDie { get; private set; }

    protected override void OnContactBegin(Contact other) => _stoodOn |= other.IsPlayer;

    protected override void OnContactEnd(Contact other) => _stoodOn &= !other.IsPlayer;

    protected override void OnFrame()
    {
        if (cloudDie || TimeStandsStill)
            return;
        _frames = _stoodOn ? _frames + 1 : 0;
        cloudDie = _stoodOn && _frames >= timeDestroy;

        var animator = Require<SpriteAnimator>();
        if (!cloudDie)
        {
            animator.Play(_stoodOn ? "CloudAngry" : "CloudGreen");
            return;
        }
        animator.Play("CloudDie");
        PlaySound(BurstSfx);
        Object.Remove(BurstTime);
    }
}
