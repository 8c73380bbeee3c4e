using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>Thin ice that thaws by itself, counting from when it is first seen.</summary>
public sealed class CubeIceB : SleepsOffScreen
{
    const float RemovalTime = 0.1f;

    /// <summary>0 for a small cube, anything else for a big one.</summary>
    public int status;

    /// <summary>Seconds until it cracks, and from then until it is gone.</summary>
    public float timeCubeCrack,
        timeCubeDestroy;
    public Sound? CrackSound;

    // Counted from the level's start, the stepping stones of a level would have thawed long before Hob could reach them.
    protected override void OnFirstFrame() => After(timeCubeCrack, CubeCrack);

    void CubeCrack()
    {
        Require<SpriteAnimator>().Play(status == 0 ? ClipNames.CubeCrack : ClipNames.BigCubeCrack);
        PlaySound(CrackSound);
        Object.Remove(timeCubeDestroy + RemovalTime);
    }
}
