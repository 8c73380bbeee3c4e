using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using State = Hobnail.Game.Bosses.Dough.EnemyBossB05State;

namespace Hobnail.Game.Bosses.Dough;

// What hurts him, and what heals him.
public sealed partial class EnemyBossB05
{
    const float HitPause = 2;

    /// <summary>"Count": the hits that kill him.</summary>
    public int soLan = 5;
    public Sound? HealSound;

    /// <summary>A hit has counted lately; a shot or a spin has struck him lately.</summary>
    readonly TimedFlag checkHit = new(),
        checkHitFire = new();

    /// <summary>A shot or a spin has yet to count. Unlike a stomp, it waits out the pause after a hit.</summary>
    bool hitFire;

    /// <summary>An enemy has touched him since his last pull; this pull has healed him.</summary>
    bool checkEat,
        checkEat2;

    /// <summary>The hits taken, less those healed.</summary>
    public int dem { get; private set; }
    public bool Die => dem >= soLan;

    /// <summary>Beaten, he is small only if he lies dizzy.</summary>
    bool IsSmall => EnemyState is State.StunSmall || (!Die && EnemyState is State.Opening or State.IdleSmall);

    protected override void OnContactBegin(Contact other)
    {
        var opening = EnemyState == State.Opening;
        checkStartBienTo |= opening && other.Tag == Tags.Item;
        checkEat |= !opening && other.Tag == Tags.Enemy;

        var strikes = other.Tag == Tags.Kill || other.IsFireShot;
        if (!strikes || !IsSmall || checkHitFire.IsUp)
            return;
        hitFire = true;
        checkHitFire.Raise(this, HitPause);
    }

    void CountHits()
    {
        if (!(stompable.hit || hitFire) || checkHit.IsUp)
            return;
        hitFire = false;
        checkHit.Raise(this, HitPause);
        Require<HitFlash>().Play();
        if (++dem < soLan)
        {
            UIManager?.SetHealth(1);
            return;
        }
        SetSuction(false);
        _controller.SetVerticalForce(0);
        // Beaten as he walks, he is no longer anything to bounce on, and minds no wall.
        stompable.teen = aisimpleWalk.checkWalls = EnemyState == State.StunSmall;
        Require<BossEnding>().Begin();
    }

    void Heal()
    {
        if (!checkEat || checkEat2 || dem == 0)
            return;
        checkEat2 = true;
        dem--;
        UIManager?.SetHealth(-1);
        PlaySound(HealSound);
    }
}
