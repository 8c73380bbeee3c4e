using System.Numerics;
using Hobnail.Engine.Geometry;
using Hobnail.Engine.Timing;
using Hobnail.Game.Core;
using Hobnail.Game.Player;

namespace Hobnail.Game.Enemies.Special.Lurkers;

/// <summary>The perch: swims to and fro along the line where it began, and leaps at Hob when he comes near.</summary>
public sealed class FishRunFly : Fish
{
    const float AimTime = 0.1f;
    const float SinkTime = 2;

    /// <summary>How far below the line a leap ends.</summary>
    const float Plunge = 1;

    /// <summary>This near to the line, it counts as on it.</summary>
    const float Slack = 0.1f;

    /// <summary>It patrols from the start, not only after its first leap.</summary>
    public bool startRun;

    /// <summary>How far it swims each way.</summary>
    public float DistanceRunX;

    /// <summary>How near Hob must be, measured along the water.</summary>
    public float DistanceWithPlayer;

    /// <summary>Its speeds on patrol, on the way back up after a leap, and on the way back after a thaw.</summary>
    public Vector2 speedRun,
        speedSwingUp,
        speedUpDownAfterFrozen;

    /// <summary>Seconds from a frame of its way back to the line until it may sight Hob again.</summary>
    public float timeDelay;

    /// <summary>It has sighted Hob, and is not yet ready to sight him again.</summary>
    readonly TimedFlag _winded = new();
    MainCharacter? _hob;
    Vector2 _start;
    Stage _stage;
    float _side = -1;

    /// <summary>It has sighted Hob and leaps as soon as it is free to.</summary>
    bool _sighted;

    /// <summary>Thawed, it is making for the line; a leap on the way does not end that.</summary>
    bool _returning;

    /// <summary>Where the ice let it go.</summary>
    float _thawedY;

    enum Stage
    {
        Swimming,
        Leaping,
        SwingingUp,
        Returning,
    }

    /// <summary>
    /// Only what leaves the view from the line or above it sleeps: a leap that takes it out of sight goes on to its end,
    /// while one that is below the line finds its way back, even off screen.
    /// </summary>
    protected override bool MaySleep => _hob is null || Position.Y >= _start.Y;

    protected override void OnFirstFrame() => (_hob, _start) = (FindPlayer(), Position);

    protected override void OnFrame()
    {
        if (TimeStandsStill || IsDead || _hob is null)
            return;
        var toHob = _hob.Position.X - Position.X;
        // A leap that waited for the swing up to end leaves the patrol on, through that leap and the next swing up.
        if (startRun && !Leaping && !IsFrozen)
            Patrol();
        // It keeps an eye on Hob whatever it is doing, even from its ice, and leaps at the thaw.
        if (Math.Abs(toHob) <= DistanceWithPlayer && !_winded.IsUp)
            (_winded.IsUp, _sighted, startRun) = (true, true, false);
        if (IsFrozen)
            return;
        if (_sighted && _stage is not (Stage.Leaping or Stage.SwingingUp))
            Aim(toHob);
        if (Position.Y <= _start.Y - Slack)
            _stage = Stage.SwingingUp;
        if (_stage == Stage.SwingingUp)
            SwingUp();
        if (_returning)
            Return();
    }

    protected override void OnThawed()
    {
        base.OnThawed();
        (_stage, _returning, _thawedY, startRun) = (Stage.Returning, true, Position.Y, false);
    }

    protected override void OnFrozen()
    {
        base.OnFrozen();
        (_sighted, startRun) = (false, false);
    }

    protected override void OnKilled()
    {
        base.OnKilled();
        Object.Remove(SinkTime);
    }

    void Aim(float toHob)
    {
        (_stage, _sighted) = (Stage.Leaping, false);
        DistanceJumpX = Math.Abs(DistanceJumpX) * Maths.Sign(toHob);
        Face(toHob);
        animator.Play(ClipNames.AttackReady);
        After(AimTime, FishJump);
    }

    void Patrol()
    {
        if (Math.Abs(Position.X - _start.X) >= DistanceRunX)
            _side = Maths.Sign(_start.X - Position.X);
        // Facing the way it swims, not the way it last leapt, so that it never swims tail first; but it leaps head first.
        if (_stage == Stage.Swimming)
            Face(_side);
        Position += new Vector2(_side * Math.Abs(speedRun.X), speedRun.Y) * DeltaTime;
    }

    void FishJump()
    {
        // Ice or death in the moment of aiming calls the leap off, or it would fly in its cube or rise from the dead.
        if (!IsFrozen && !IsDead)
            Leap(new(Position.X + DistanceJumpX, _start.Y - Plunge));
    }

    void SwingUp()
    {
        if (!Leaping)
        {
            Position += speedSwingUp * DeltaTime;
            if (Position.Y >= _start.Y)
                Resume();
        }
        // Each frame of it sets a delay going, and the first to run out lets it sight Hob again.
        _winded.LowerAfter(this, timeDelay);
    }

    /// <summary>From above the line it sinks; from below it rises, twice as fast if the ice let it go there.</summary>
    void Return()
    {
        if (!Leaping)
        {
            var below = Position.Y <= _start.Y;
            var pace = below ? (_thawedY <= _start.Y ? 2 : 1) : (_thawedY >= _start.Y ? 1 : 0);
            var step = speedUpDownAfterFrozen * pace * DeltaTime;
            Position = new(Position.X + step.X, Maths.MoveTowards(Position.Y, _start.Y, Math.Abs(step.Y)));
        }
        if (Math.Abs(Position.Y - _start.Y) > Slack)
            return;
        (_returning, startRun) = (false, true);
        _winded.LowerAfter(this, timeDelay);
        if (_stage == Stage.Returning)
            Resume();
    }

    void Resume()
    {
        // Put back on the line exactly, so that a patrol that has nothing of its own upward keeps to it.
        (_stage, startRun, Object.Y) = (Stage.Swimming, true, _start.Y);
        animator.Play(ClipNames.Idle);
    }
}
