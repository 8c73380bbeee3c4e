using System.Numerics;
using Hobnail.Engine.Audio;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Scenes;
using Hobnail.Engine.Timing;
using Hobnail.Game.Bosses.Heads;
using Hobnail.Game.Core;

namespace Hobnail.Game.Bosses.Glutton;

/// <summary>
/// The Glutton, boss of the meadow: it spits bombs, hides under a cloche, and rears up to loose fire walkers.
/// A stomp hurts it while it is uncovered, and a blast at any time.
/// </summary>
public sealed class EnemyBossB01 : BossHead
{
    const float BottomIdleTime = 2.4f;
    const float RestTime = 2;
    const float TopIdleTime = 6;
    const float CoverUpTime = 0.75f;
    const float CoverIdleTime = 4;
    const float BlastedCoverIdleTime = 0.6f;
    const float CoverDownTime = 0.65f;
    const float Speed = 2;
    const float HitPause = 0.5f;

    /// <summary>The lower attacking segment is so many below the upper, and begins so many seconds sooner.</summary>
    const int AttackerGap = 3,
        AttackerLead = 3;

    /// <summary>How far it rises.</summary>
    public float Hight;

    /// <summary>Seconds from the upper attacking segment's appearing to its first attack.</summary>
    public float TimeFire = 7;

    /// <summary>The attacking segment, then the plain one.</summary>
    public Template[] Body = [];

    /// <summary>Its shoulders, shown while it is off the bottom, and the zone that takes its neck as it sinks.</summary>
    public SceneObject bodyBoss01 = null!,
        destroyBodyBoss = null!;
    public Sound? EnemyStomp,
        CoverSound,
        RiseSound;

    readonly TimedFlag _justHit = new();
    float _coverIdleTime;

    /// <summary>1 or 2, drawn for each rise: the first or the second segment is the upper attacker.</summary>
    int bien;

    /// <summary>A blast has touched it since the last frame.</summary>
    bool checkBoom;

    /// <summary>It was stomped while sinking, and will attack again before it next rises.</summary>
    bool damage;

    /// <summary>It took cover on the way up, and will see that out and rest before its time at the top begins.</summary>
    bool _startled;

    public EnemyBossB01State EnemyState { get; } = new();

    /// <summary>The hits counted.</summary>
    public int dem { get; private set; }

    protected override (float Spacing, float Lift) Neck => (0.75f, -0.76f);
    Phase<Round> Stage => EnemyState.Round;
    Phase<Cover> Cloche => EnemyState.Cover;

    protected override void OnContactBegin(Contact other) => checkBoom |= other.Tag == Tags.Boom;

    protected override void Step()
    {
        var struck = stompable.hit || checkBoom;
        if (struck && !_justHit.IsUp)
            CountHit();
        if (!EnemyState.Die)
        {
            damage |= stompable.hit && Stage.Now == Round.Sinking;
            StepRound();
            StepCover();
            if (struck)
                TakeCover();
        }
        checkBoom = false;
        stompable.teen = Cloche.Now == Cover.Off;
        bodyBoss01.Active = Height > 0;
    }

    protected override SceneObject MakeSegment(int index, Vector2 at)
    {
        var upper = bien - 1;
        if (index != upper && index != upper + AttackerGap)
            return Spawn(Body[1], at);
        var segment = Spawn(Body[0], at);
        segment.Require<BodyBossB01>().AttackAfter(index == upper ? TimeFire : TimeFire - AttackerLead);
        return segment;
    }

    void CountHit()
    {
        _justHit.Raise(this, HitPause);
        GameManager.AddPoints(GameManager.CountBounce());
        UIManager?.SetHealth(1);
        PlaySound(EnemyStomp);
        Require<HitFlash>().Play();
        if (++dem <= soLan)
            return;
        EnemyState.Die = true;
        _controller.SetVerticalForce(0);
        Require<BossEnding>().Begin();
    }

    void StepRound()
    {
        Stage.Advance(DeltaTime);
        // A cover that comes off on the way down begins its rest before it has reached the bottom.
        var sinks = Stage.Now == Round.Sinking || (Stage.Now == Round.Rest && Height < Hight);
        var atBottom = sinks && Sink(Speed);
        destroyBodyBoss.Active = sinks && !atBottom;
        _startled |= Stage.Now == Round.Rising && Cloche.Now == Cover.Closing;
        switch (Stage.Now)
        {
            case Round.BottomIdle when Stage.HasLasted(BottomIdleTime):
                Stage.Enter(Round.Attack);
                After(FireDelay, Fire);
                break;
            case Round.Attack when Stage.HasLasted(AttackTime):
                Stage.Enter(Round.Hiding);
                TakeCover();
                break;
            case Round.Rest when Stage.HasLasted(RestTime):
                Stage.Enter(Round.Rising);
                bien = World.Dice.Between(1, 3);
                if (Height < Hight)
                    PlaySound(RiseSound);
                break;
            case Round.Rising when RiseTo(Hight, Speed):
                Stage.Enter(_startled && Cloche.Now != Cover.Off ? Round.Hiding : Round.TopIdle);
                _startled = false;
                break;
            case Round.TopIdle when Stage.HasLasted(TopIdleTime):
                Stage.Enter(Round.Sinking);
                break;
            case Round.Sinking when atBottom:
                Stage.Enter(Cloche.Now == Cover.Off ? Round.BottomIdle : Round.Hiding);
                break;
        }
    }

    void StepCover()
    {
        Cloche.Advance(DeltaTime);
        switch (Cloche.Now)
        {
            case Cover.Closing when Cloche.HasLasted(CoverUpTime):
                Cloche.Enter(Cover.Shut);
                _coverIdleTime = checkBoom ? BlastedCoverIdleTime : CoverIdleTime;
                break;
            case Cover.Shut when Cloche.HasLasted(_coverIdleTime):
                Cloche.Enter(Cover.Opening);
                break;
            case Cover.Opening when Cloche.HasLasted(CoverDownTime):
                Cloche.Enter(Cover.Off);
                if (Stage.Now is Round.Hiding or Round.Sinking)
                    Stage.Enter(damage && Stage.Now == Round.Hiding ? Round.BottomIdle : Round.Rest);
                damage = false;
                break;
        }
    }

    /// <summary>A cover that is on already stays no longer for it.</summary>
    void TakeCover()
    {
        if (Cloche.Now is Cover.Closing or Cover.Shut)
            return;
        Cloche.Enter(Cover.Closing);
        PlaySound(CoverSound);
    }

    void Fire() => Spit(direction: 1);
}
