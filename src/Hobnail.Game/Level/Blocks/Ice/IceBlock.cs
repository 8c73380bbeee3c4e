using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Game.Core;

namespace Hobnail.Game.Level.Blocks.Ice;

/// <summary>A block of ice in the level: it cracks, and a moment later gives way.</summary>
public abstract class IceBlock : GameBehaviour
{
    /// <summary>Seconds from the crack until it gives way.</summary>
    public float timeCubeCrack = 1;
    public Sound? CrackSound;

    bool _cracked;
    bool _broken;
    bool _leftBehind;
    Action? _whenSeenAgain;

    /// <summary>Once it has left the view, a knock tells only when it is back, so that what it holds is not wasted.</summary>
    protected virtual bool WaitsToBeSeen => true;

    public void Crack() => Suffer(CubeCrack);

    /// <summary>Breaks it without a crack.</summary>
    public void Smash() => Suffer(CubeDestroy);

    protected virtual bool IsCrackedBy(Contact other) => other.IsFireShot || other.IsBlow;

    protected abstract void GiveWay();

    protected sealed override void OnContactBegin(Contact other)
    {
        if (IsCrackedBy(other))
            Crack();
    }

    protected sealed override void OnInvisible() => _leftBehind = WaitsToBeSeen;

    protected sealed override void OnVisible()
    {
        _whenSeenAgain?.Invoke();
        (_leftBehind, _whenSeenAgain) = (false, null);
    }

    void Suffer(Action harm)
    {
        if (_leftBehind)
            _whenSeenAgain += harm;
        else
            harm();
    }

    /// <summary>Every knock shows, but the first decides when it gives way.</summary>
    void CubeCrack()
    {
        Require<SpriteAnimator>().Restart(ClipNames.CubeCrack);
        if (_cracked)
            return;
        _cracked = true;
        PlaySound(CrackSound);
        After(timeCubeCrack, CubeDestroy);
    }

    void CubeDestroy()
    {
        if (_broken)
            return;
        _broken = true;
        GiveWay();
    }
}
