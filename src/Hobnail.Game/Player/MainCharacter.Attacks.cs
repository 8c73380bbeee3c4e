using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Player;

// Shots, the spin, and the hit boxes of the spin and the slide.
public sealed partial class MainCharacter
{
    public const int ShotSlots = 2;

    const float ShotTime = 0.1f;
    const float ShotClearance = 0.6f;
    const float SpinTime = 0.6f;
    static readonly Vector2 Muzzle = new(0.5f, 0.4f);
    static readonly Vector2 SpinBoxOffset = new(0, 0.1f);

    /// <summary>For the box in front of him; the one behind mirrors it.</summary>
    static readonly Vector2 SlideBoxOffset = new(-0.12f, -0.15f);

    /// <summary>Free shot slots.</summary>
    public int number = ShotSlots;
    public Template? gameFireFire;
    public Template? gameFireIce;

    /// <summary>The layers that he will not shoot at from close by.</summary>
    public LayerMask LayerMaskCheckShotting;
    public Sound? PlayerShotSfx;
    public Sound? IceShotSound;
    public Sound? SpinSound;

    /// <summary>Cleared by a shot for a moment, so that shots come no faster than the gun can.</summary>
    bool shoulAttack = true;

    /// <summary>The hit boxes in front of and behind him, which turn as he does.</summary>
    public BoxCollider KillRight = null!;
    public BoxCollider KillLeft = null!;

    Template? Shot =>
        status switch
        {
            PowerForm.Fire => gameFireFire,
            PowerForm.Ice => gameFireIce,
            _ => null,
        };

    /// <summary>Gives a shot slot back, if told to, and counts the free ones.</summary>
    public int CalculatorNumber(bool giveBack) => number += giveBack ? 1 : 0;

    /// <summary>Shoots, in a form that can. Every call ends the pose of the shot before.</summary>
    public void Shotting()
    {
        State.Firing = false;
        if (Shot is null || number <= 0 || !shoulAttack || State.Frozen || IsDown)
            return;
        State.CanShoot = !stay && !State.WallClinging && !State.LadderClimbing && !State.Sit && !State.Crouching;
        if (!State.CanShoot || ProbeSide(Facing, Muzzle.Y, ShotClearance, LayerMaskCheckShotting))
            return;
        PlaySound(status == PowerForm.Ice ? IceShotSound : PlayerShotSfx);
        (State.Firing, shoulAttack) = (true, false);
        After(ShotTime, () => (State.Firing, shoulAttack) = (false, true));
        After(0, Fire);
    }

    /// <summary>Every press spins, but each has its own timer: hurried presses cut one another short.</summary>
    public void Spin()
    {
        // A dead Hob spins no more: his boxes would knock out whatever he fell past.
        if (status != PowerForm.Fly || IsDown)
            return;
        State.MeleeAttacking = true;
        PlaySound(SpinSound);
        After(SpinTime, () => State.MeleeAttacking = false);
    }

    void Fire()
    {
        if (_controller.State.IsBlocked(Facing) || number <= 0 || Shot is not { } shot)
            return;
        Spawn(shot, Position + Muzzle * new Vector2(Facing, 1));
        number--;
    }

    void AimHitBoxes()
    {
        Aim(KillRight, 1);
        Aim(KillLeft, -1);
    }

    /// <summary>A spin uses both boxes; a slide uses the one on his left, and the one on his right if that is downhill.</summary>
    void Aim(BoxCollider box, float localSide)
    {
        var slides = State.Sit && (localSide * Facing < 0 || directionSlope > 0);
        box.Object.Active = !IsDown && (slides || State.MeleeAttacking);
        box.Offset = slides ? SlideBoxOffset * new Vector2(localSide, 1) : SpinBoxOffset;
    }
}
