/*
 * Sorts live behaviours by the stages they are due in and runs each stage in rank order. Enrol
 * puts a behaviour that has not started on the first-frame list alone; once started, it goes on
 * the lists of the steps it overrides. World.Tick calls the Run methods in a fixed order.
 */
namespace Hobnail.Engine.Scenes;

/// <summary>Who is due in each stage of a tick. A behaviour that is not live is on no list, and costs nothing.</summary>
sealed class Steps
{
    readonly Roster<Behaviour> _firstFrames = new();
    readonly Roster<Behaviour> _physicsSteps = new();
    readonly Roster<Behaviour> _frames = new();
    readonly Roster<Behaviour> _lateFrames = new();

    public void Enrol(Behaviour behaviour, bool started)
    {
        _firstFrames.Set(behaviour, behaviour.IsLive && !started);
        var steps = behaviour.IsLive && started;
        _physicsSteps.Set(behaviour, steps && behaviour.Hears(Callback.OnPhysicsStep));
        _frames.Set(behaviour, steps && behaviour.Hears(Callback.OnFrame));
        _lateFrames.Set(behaviour, steps && behaviour.Hears(Callback.OnLateFrame));
    }

    /// <summary>Includes those of whatever the first frames themselves create.</summary>
    public void RunFirstFrames()
    {
        // The list is emptied before any Start runs, so behaviours enrolled meanwhile form the
        // next pass. It ends when a pass adds none.
        while (_firstFrames.Drain() is { IsEmpty: false } due)
            foreach (var behaviour in due)
                behaviour.Start();
    }

    public void RunPhysicsSteps() => Run(_physicsSteps, Callback.OnPhysicsStep);

    public void RunFrames() => Run(_frames, Callback.OnFrame);

    public void RunFramesWithin(SceneObject root)
    {
        foreach (var behaviour in _frames.Snapshot())
            if (behaviour.IsLive && behaviour.Object.IsWithin(root))
                behaviour.Invoke(Callback.OnFrame);
    }

    public void RunLateFrames() => Run(_lateFrames, Callback.OnLateFrame);

    static void Run(Roster<Behaviour> roster, Callback step)
    {
        // Callbacks may change the roster, hence the snapshot. One switched off by an earlier
        // callback is skipped, and one enrolled meanwhile waits for the next run.
        foreach (var behaviour in roster.Snapshot())
            if (behaviour.IsLive)
                behaviour.Invoke(step);
    }
}
