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

    /// <summary>Seconds from the end of one leap until it is ready for the next.</summary>
    public float timeDelay;

    /// <summary>It has leapt, and is not yet ready for the next leap.</summary>
    readonly TimedFlag _winded = new();
    MainCharacter? _hob;
    Vector2 _start;
    Stage _stage;
    float _side = -1;

    enum Stage
    {
        Swimming,
        Leaping,
        SwingingUp,
        Returning,
    }

    /// <summary>Once it has left the line, it finds its way back even off screen.</summary>
    protected override bool MaySleep => _stage == Stage.Swimming;

    protected override void OnFirstFrame() => (_hob, _start) = (FindPlayer(), Position);

    protected override void OnFrame()
    {
        if (TimeStandsStill || IsFrozen || IsDead || _hob is null)
            return;
        if (_stage == Stage.Swimming)
            Swim(_hob.Position.X - Position.X);
        else if (_stage == Stage.Returning)
            Return();
        else if (_stage == Stage.SwingingUp)
            SwingUp();
        else if (Position.Y <= _start.Y - Slack)
        {
            _stage = Stage.SwingingUp;
            _winded.LowerAfter(this, timeDelay);
        }
    }

    protected override void OnThawed()
    {
        base.OnThawed();
        _stage = Stage.Returning;
    }

    protected override void OnKilled()
    {
        base.OnKilled();
        Object.Remove(SinkTime);
    }

    void Swim(float toHob)
    {
        if (Math.Abs(toHob) <= DistanceWithPlayer && !_winded.IsUp)
        {
            (_stage, _winded.IsUp) = (Stage.Leaping, true);
            DistanceJumpX = Math.Abs(DistanceJumpX) * Maths.Sign(toHob);
            Face(toHob);
            animator.Play(ClipNames.AttackReady);
            After(AimTime, FishJump);
        }
        else if (startRun)
        {
            if (Math.Abs(Position.X - _start.X) >= DistanceRunX)
                _side = Maths.Sign(_start.X - Position.X);
            // Facing the way it swims, not the way it last leapt, so that it never swims tail first.
            Face(_side);
            Position += new Vector2(_side * Math.Abs(speedRun.X), speedRun.Y) * DeltaTime;
        }
    }

    void FishJump()
    {
        // Ice or death in the moment of aiming calls the leap off, or it would fly in its cube or rise from the dead.
        if (!IsFrozen && !IsDead)
            Leap(new(Position.X + DistanceJumpX, _start.Y - Plunge));
    }

    void SwingUp()
    {
        if (Leaping)
            return;
        Position += speedSwingUp * DeltaTime;
        if (Position.Y >= _start.Y)
            Resume();
    }

    /// <summary>It rises twice as fast as it sinks.</summary>
    void Return()
    {
        var step = speedUpDownAfterFrozen * (Position.Y < _start.Y ? 2 : 1) * DeltaTime;
        Position = new(Position.X + step.X, Maths.MoveTowards(Position.Y, _start.Y, Math.Abs(step.Y)));
        if (Math.Abs(Position.Y - _start.Y) > Slack)
            return;
        _winded.LowerAfter(this, timeDelay);
        Resume();
    }

    void Resume()
    {
        (_stage, startRun, Object.Y) = (Stage.Swimming, true, _start.Y);
        animator.Play(ClipNames.Idle);
        if (!Object.IsVisible)
            OnInvisible();
    }
}
