using Hobnail.Engine.Audio;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Physics;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Level;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>The ginger imp: leaps straight up out of lava at a steady beat, and dives back. Any shot ends it.</summary>
public sealed class EnemyE17LavaBoy : SleepsOffScreen
{
    const int WarningFrames = 45;
    const float TopSlack = 0.002f;
    const float FallTime = 2;

    /// <summary>The height of its leap.</summary>
    public float domovey;

    /// <summary>Seconds of the way up, and of the way down.</summary>
    public int duringtime;

    /// <summary>Its rest. Keep it well above two thirds of <see cref="duringtime"/>, or it misses every other beat.</summary>
    public int timeHold;
    public Sound? LeapSound;
    public Sound? KnockOutSound;

    SpriteAnimator _animator = null!;
    Tween? _leap;
    float _startY;
    int _framesToLeap = Beats.FirstRise;
    bool _diving;
    bool _shot;

    bool Leaping => _leap is { IsPlaying: true };

    public void E17Jump()
    {
        if (Leaping)
            return;
        _leap = Tween.MoveY(Object, Position.Y + domovey, duringtime).AndBack();
        PlaySound(LeapSound);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_animator, _startY) = (Require<SpriteAnimator>(), Position.Y);
    }

    protected override void OnFrame()
    {
        if (TimeStandsStill || _shot)
            return;
        if (--_framesToLeap == 0)
        {
            _framesToLeap = Beats.RiseAndRest(duringtime, timeHold);
            E17Jump();
        }
        _diving = Leaping && (_diving || Position.Y >= _startY + domovey - TopSlack);
        Object.LocalScale = new(1, _diving ? -1 : 1);
        _animator.Play(
            Leaping ? ClipNames.Attack
            : _framesToLeap <= WarningFrames ? ClipNames.AttackReady
            : ClipNames.Idle
        );
    }

    protected override void OnContactBegin(Contact other)
    {
        if (_shot || other.Tag != Tags.ProjectileMain)
            return;
        _shot = true;
        _leap?.Stop();
        _animator.Play(ClipNames.Die);
        PlaySound(KnockOutSound);
        Require<Body>().IsKinematic = false;
        Object.Remove(FallTime);
    }
}
