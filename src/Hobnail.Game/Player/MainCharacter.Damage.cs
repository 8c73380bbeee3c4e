using Hobnail.Engine.Audio;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;

namespace Hobnail.Game.Player;

// Being hurt.
public sealed partial class MainCharacter
{
    const float HurtReach = 0.3f;
    const float HurtSweepStart = -0.4f;
    const float HurtSweepLength = 0.7f;
    const float ShinHeight = -0.2f;
    const float ChinHeight = 0.65f;
    const float CrownHeight = 1;
    const float HurtBounce = 10;
    const float UnseenTime = 0.6f;
    const float RecoveryTime = 3;
    const float FlickerTime = 0.1f;
    const int HitFlickers = 10;
    const int GrazeFlickers = 30;

    public int Health = 2;

    /// <summary>The layers whose touch hurts him.</summary>
    public LayerMask PlatformMask;

    /// <summary>Safe from touches, lava and bosses, though not from a fall or the clock.</summary>
    public bool neverDie;

    /// <summary>The sound of a hit that he survives.</summary>
    public Sound? soundBleed;

    LayerMask _platformMaskSave;

    /// <summary>He is recovering from a hit, and no touch hurts him.</summary>
    bool checkRayCast;

    public void SetNeverDie(bool safe) => neverDie = safe;

    /// <summary>Lets touches hurt him again.</summary>
    public void CollisionsOn() => PlatformMask = _platformMaskSave;

    public void CollisionsOff() => PlatformMask = LayerMask.None;

    /// <summary>Feels for whatever hurts, at his head and then lower down.</summary>
    void CheckCollision()
    {
        if (checkRayCast || neverDie || eatCheese || State.Sit || State.Frozen)
            return;
        if (IsGrown && !State.Crouching && (IsStungAt(CrownHeight) || IsSweptAt(ChinHeight)))
        {
            State.RunFast = false;
            TakeHit();
        }
        else if (IsStungAt(ShinHeight) || IsStungAt(ChestHeight) || IsSweptAt(0))
            TakeHit();
    }

    bool IsStungAt(float height) => ProbeBothSides(height, HurtReach, PlatformMask);

    bool IsSweptAt(float height) => Probe(new(HurtSweepStart, height), Maths.Right, HurtSweepLength, PlatformMask);

    void TakeHit()
    {
        Health--;
        // Only the hold goes: with the stick still held he takes hold again in this same step.
        State.LadderClimbing = false;
        // Whatever hit him, the Fly form is lost, and a hover would carry a Big or Small Hob on up.
        State.HoverUp = State.HoverDown = false;
        StartRoutine(WaitForCheckRayCast());
        if (Health <= 0)
        {
            EnemyKillPlayer();
            return;
        }

        status = Health == HealthOf(PowerForm.Small) ? PowerForm.Small : PowerForm.Big;
        // The form he takes along drops a step of its own, whatever grazes have done to his health.
        previousStatus = previousStatus > PowerForm.Big ? PowerForm.Big : PowerForm.Small;
        _controller.SetVerticalForce(HurtBounce);
        PlaySound(soundBleed);
        Flicker(Flickering.Hurt, HitFlickers);
    }

    /// <summary>A wound that shows only at the next hit, which takes his form from the health that is left.</summary>
    void Graze()
    {
        Health--;
        Flicker(Flickering.Hurt, GrazeFlickers);
    }

    /// <summary>His recovery. He is off his layer at first, so that the bounce cannot stomp what hit him.</summary>
    Routine WaitForCheckRayCast()
    {
        (checkRayCast, Object.Layer) = (true, Layers.Default);
        yield return Wait.Seconds(UnseenTime);
        // Dead, he stays off his layer for good, or enemies would go on meeting his falling body.
        if (!IsDown)
            Object.Layer = Layers.Player;
        yield return Wait.Seconds(RecoveryTime - UnseenTime);
        checkRayCast = false;
    }

    void Flicker(Color flash, int times)
    {
        if (Object.GetInChildren<Sprite>() is { } sprite)
            StartRoutine(sprite.Flicker(flash, times, FlickerTime, unless: () => IsDown));
    }
}
