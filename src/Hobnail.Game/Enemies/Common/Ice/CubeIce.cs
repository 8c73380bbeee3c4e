using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Game.Core;

namespace Hobnail.Game.Enemies.Common.Ice;

/// <summary>The cube around a frozen enemy. It cracks and breaks by itself; the enemy keeps its own time.</summary>
public sealed class CubeIce : GameBehaviour
{
    const float BreakTime = 0.1f;

    /// <summary>Seconds until it cracks, and from then until it breaks.</summary>
    public float timeCubeCrack;
    public float timeCubeDestroy;
    public Template EffectCubeDestroy = null!;
    public Sound? CrackSound;
    public Sound? BreakSound;

    bool _cracked;

    public void CubeCrack()
    {
        if (_cracked || !Enabled)
            return;
        _cracked = true;
        Require<SpriteAnimator>().Play(ClipNames.CubeCrack);
        PlaySound(CrackSound);
        After(timeCubeDestroy, CubeDestroy);
    }

    protected override void OnFirstFrame() => After(timeCubeCrack, CubeCrack);

    protected override void OnContactBegin(Contact other)
    {
        if (other.IsBlow || other.IsFireShot)
            CubeCrack();
    }

    void CubeDestroy()
    {
        if (!Enabled)
            return;
        Spawn(EffectCubeDestroy, Position);
        PlaySound(BreakSound);
        Object.Remove(BreakTime);
    }
}

/// <summary>A sensor on an ice cube, which passes blows on to it.</summary>
public sealed class ChilCubeIce : Behaviour
{
    protected override void OnContactBegin(Contact other)
    {
        if (other.IsBlow)
            Object.Parent?.Get<CubeIce>()?.CubeCrack();
    }
}
