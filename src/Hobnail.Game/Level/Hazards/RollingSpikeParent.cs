using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Hazards;

/// <summary>Lets one rolling spike go: to the left at Hob as he comes near, or to the right after him once he is past.</summary>
public sealed class RollingSpikeParent : SleepsOffScreen
{
    public Template RollingSpike = null!;

    /// <summary>The spike's speed to the right on level ground, and on a slope.</summary>
    public float SpeedRun,
        SpeedDown;
    public float Distance;

    /// <summary>Stands for the spike until its release, so that it does not come out of thin air.</summary>
    public SceneObject? Waiting;
    public Sound? ReleaseSound;

    /// <summary>The spike is gone.</summary>
    public bool End { get; private set; }

    protected override void OnFrame()
    {
        if (End || GameManager.Player is not { } hob)
            return;
        var past = hob.Position.X - Position.X;
        if (past >= (SpeedRun >= 0 ? Distance : -Distance))
            Release();
    }

    void Release()
    {
        End = true;
        Waiting?.Remove();
        var released = Object.AddSegment(RollingSpike, Vector2.Zero).Require<RollingSpike>();
        (released.speedRun.X, released.speedDown.X) = (SpeedRun, SpeedDown);
        PlaySound(ReleaseSound);
    }
}
