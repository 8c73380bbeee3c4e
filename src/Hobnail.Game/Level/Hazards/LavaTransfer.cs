using Hobnail.Engine.Audio;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Hazards;

/// <summary>The lava sheet: as wide as the view wherever that goes, it rises from where it was placed and sinks back.</summary>
public sealed class LavaTransfer : GameBehaviour
{
    const float FirstRiseDelay = 1;
    const float LeftOfCamera = 5.6f;

    /// <summary>How high it rises.</summary>
    public float domovey;

    /// <summary>Seconds up, and as many down.</summary>
    public float duringtime;

    /// <summary>Seconds from the start of one rise to that of the next.</summary>
    public float timeIde;
    public Sound? RiseSound;

    protected override void OnFirstFrame() => StartRoutine(Lava());

    protected override void OnFrame()
    {
        if (World.Camera is { } camera)
            Object.X = camera.Object.X - LeftOfCamera;
    }

    Routine Lava()
    {
        Tween? rise = null;
        yield return Wait.Seconds(FirstRiseDelay);
        while (true)
        {
            // At an even pace, so that a climb above it can be timed.
            if (Swaying.Again(ref rise, () => Tween.MoveY(Object, Object.Y + domovey, duringtime).Eased(Ease.Linear)))
                PlaySound(RiseSound);
            yield return Wait.Seconds(timeIde);
        }
    }
}
