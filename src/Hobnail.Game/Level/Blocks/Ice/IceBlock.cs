using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>A block of ice in the level: it cracks, and a moment later gives way.</summary>
public abstract class IceBlock : GameBehaviour
{
    public const string CrackClip = "Cube Crack";

    /// <summary>Seconds from the crack until it gives way.</summary>
    public float timeCubeCrack = 1;
    public Sound? CrackSound;

    bool _cracked;
    bool _broken;

    public void Crack()
    {
        if (_cracked)
            return;
        _cracked = true;
        Require<SpriteAnimator>().Play(CrackClip);
        PlaySound(CrackSound);
        After(timeCubeCrack, CubeDestroy);
    }

    public void CubeDestroy()
    {
        if (_broken)
            return;
        _broken = true;
        GiveWay();
    }

    protected virtual bool IsCrackedBy(Contact other) => other.IsFireShot || other.IsBlow;

    protected abstract void GiveWay();

    protected sealed override void OnContactBegin(Contact other)
    {
        if (IsCrackedBy(other))
            Crack();
    }
}
