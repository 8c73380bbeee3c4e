using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;

namespace Hobnail.Game.Level.Platforms.Crumbling;

/// <summary>The crumbling cloud: it loses its temper under Hob, and bursts unless he steps off in time.</summary>
public sealed class cloudGreen : CrumblingFooting
{
    const float BurstTime = 0.5f;

    /// <summary>Frames that it bears him at a stretch.</summary>
    public int timeDestroy;
    public Sound? BurstSound;

    public bool cloudDie { get; private set; }

    protected override int Patience => timeDestroy;
    protected override bool IsWhole => !cloudDie;

    protected override void Show(bool stoodOn) => Require<SpriteAnimator>().Play(stoodOn ? "CloudAngry" : "CloudGreen");

    protected override void GiveWay()
    {
        cloudDie = true;
        Require<SpriteAnimator>().Play("CloudDie");
        PlaySound(BurstSound);
        Object.Remove(BurstTime);
    }
}
