using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Tank;

/// <summary>One of the tank's mortars: rises, opens, fires straight up, and sinks again, loaded with the other kind of bomb.</summary>
public sealed class BO2Gun : GameBehaviour
{
    const float Rise = 0.6f;
    const float AimingTime = 1;
    const float ExtraShotDelay = 1;
    const float CoolingTime = 3;
    static readonly Vector2 Muzzle = new(0, 2);
    static readonly BoxShape OpenBox = new(new(0.8f, 1.6f), new(0, 0.8f));
    static readonly BoxShape ShutBox = new(new(0.8f, 0.8f), new(0, 0.3f));

    /// <summary>The speed at which it rises and sinks.</summary>
    public float velocityGun;
    public Template Bigbom = null!,
        Smallbom = null!;

    /// <summary>It follows each small bomb with a second.</summary>
    public bool checkGun;

    /// <summary>Its next bomb is a small one.</summary>
    public bool checkTypeBom;
    public Sound? ShotSound;

    bool _busy;

    SpriteAnimator Animator => field ??= Require<SpriteAnimator>();
    BoxCollider Box => field ??= Require<BoxCollider>();

    public void Raise()
    {
        if (!_busy)
            StartRoutine(Volley());
    }

    Routine Volley()
    {
        var rest = Object.LocalPosition;
        _busy = true;
        while (!StepTo(rest + Maths.Up * Rise))
            yield return Wait.NextTick;

        Box.Shape = OpenBox;
        Animator.Play(ClipNames.CoverUp);
        yield return Wait.Seconds(AimingTime);

        Attack();
        if (checkGun && checkTypeBom)
            After(ExtraShotDelay, Attack);
        yield return Wait.Seconds(CoolingTime);

        checkTypeBom = !checkTypeBom;
        Box.Shape = ShutBox;
        Animator.Play(ClipNames.CoverDown);
        while (!StepTo(rest))
            yield return Wait.NextTick;
        _busy = false;
    }

    void Attack()
    {
        Spawn(checkTypeBom ? Smallbom : Bigbom, Position + Muzzle);
        Animator.Restart(ClipNames.Attack);
        PlaySound(ShotSound);
    }

    /// <summary>Returns whether it is there.</summary>
    bool StepTo(Vector2 place) =>
        (Object.LocalPosition = Maths.MoveTowards(Object.LocalPosition, place, velocityGun * DeltaTime)) == place;
}
