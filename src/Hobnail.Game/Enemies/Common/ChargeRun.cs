using Hobnail.Engine.Graphics;

namespace Hobnail.Game.Enemies.Common;

/// <summary>The state record of a kind that charges.</summary>
public interface IChargeState
{
    /// <summary>Winding up, on the spot.</summary>
    bool RunReady { get; set; }
    bool RunFast { get; set; }
}

/// <summary>The charge: at the sight of Hob it winds up, then runs until a while after it has met a wall.</summary>
sealed class ChargeRun<TState>(Walker<TState> owner)
    where TState : CommonState, IChargeState, new()
{
    const float WindUpTime = 1;
    const float RunOnTime = 1;

    readonly TState _state = owner.EnemyState;
    readonly AISimpleWalk _brain = owner.Require<AISimpleWalk>();
    readonly Trail _trail = owner.Require<Trail>();

    public bool IsOn => _state.RunReady || _state.RunFast;

    public void StartIfSighted()
    {
        if (!_brain.ranger)
            return;
        (_state.Idle, _state.RunReady) = (false, true);
        _brain.Speed = 0;
        owner.After(WindUpTime, StartOfRunFast);
    }

    public void Run(float speed, bool atWall)
    {
        _state.Idle = false;
        (_brain.Speed, _brain.SpeedVertical) = (_state.RunFast ? speed : 0, 0);
        _brain.AvoidFalling = false;
        if (atWall)
            owner.After(RunOnTime, End);
    }

    public void End()
    {
        if (IsOn)
            (_state.RunReady, _state.RunFast, _state.Idle) = (false, false, true);
    }

    /// <summary>Ice does not stop a charge: it makes a sliding block of it.</summary>
    public void Freeze() => (_state.FrozenRun, _state.Frozen) = (IsOn, !IsOn);

    public void ShowTrail() => _trail.Enabled = _state.RunFast || _state.FrozenRun;

    /// <summary>Only ice calls the charge off: one whose wind-up a wall or a brick has ended still sets out.</summary>
    void StartOfRunFast()
    {
        if (!_state.Frozen)
            (_state.RunReady, _state.RunFast) = (false, true);
    }
}
