using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>The ice around a snake or a fish. It passes on whatever touches it, and cracks and breaks by itself.</summary>
public sealed class CubeIceSnake : GameBehaviour
{
    const float CrumbleTime = 0.75f;

    /// <summary>0 for a small cube, else a big one.</summary>
    public int status;

    /// <summary>Seconds until it cracks, and from then until it breaks.</summary>
    public float timeCubeCrack,
        timeCubeDie;
    public Sound? CrackSound,
        BreakSound;

    /// <summary>None once it has been shattered.</summary>
    Lurker? Captive => Object.Parent?.Get<Lurker>();

    protected override void OnFirstFrame() => StartRoutine(Melt());

    protected override void OnContactBegin(Contact other) => Captive?.Touch(other);

    Routine Melt()
    {
        yield return Wait.Seconds(timeCubeCrack);
        if (Captive is null)
            yield break;
        Require<SpriteAnimator>().Play(status == 0 ? ClipNames.CubeCrack : ClipNames.BigCubeCrack);
        PlaySound(CrackSound);

        yield return Wait.Seconds(timeCubeDie);
        if (Captive is null)
            yield break;
        Require<SpriteAnimator>().Play(ClipNames.SmallCubeDie);
        PlaySound(BreakSound);
        Object.Remove(CrumbleTime);
    }
}
