/*
 * Keeps each job in a queue until its due time in game time units. RunDue takes out what is due
 * and gives it to Run, which does the work, drops it if the object is removed, or parks it in
 * _held if the object is not in play. Resume puts parked jobs back in the queue, and a routine
 * that yields queues itself again for its next step.
 */
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Timing;

/// <summary>Resumes routines, makes delayed calls and delayed removals: by due time, then in the order they were asked for.</summary>
sealed class Scheduler(World world)
{
    /// <summary>
    /// The queue alone does not keep equal priorities in order, so Turn breaks ties.
    /// </summary>
    readonly PriorityQueue<Job, (long Due, long Turn)> _waiting = new();

    /// <summary>Jobs that fell due on an inactive object.</summary>
    readonly List<Job> _held = [];
    long _turns;

    public int CountOf(Func<SceneObject, bool> test) =>
        _waiting.UnorderedItems.Count(entry => test(entry.Element.Object)) + _held.Count(job => test(job.Object));

    public void Start(Behaviour owner, Routine routine) => Run(new(owner.Object, owner, routine));

    public void Call(Behaviour owner, float delay, Action call) => Queue(new(owner.Object, owner, call), delay);

    public void Remove(SceneObject doomed, float delay)
    {
        var due = world.Clock.DueAfter(delay);
        // Only an earlier removal is queued. The later job stays behind and does nothing once the
        // object is gone.
        if (due >= doomed.RemovalDue)
            return;
        doomed.RemovalDue = due;
        Queue(new(doomed, null, null), delay);
    }

    public void RunDue()
    {
        // DueAfter lies at least one unit past Now, so work queued by a running job waits for a
        // later pass.
        while (_waiting.TryPeek(out _, out var when) && when.Due <= world.Clock.Now)
            Run(_waiting.Dequeue());
    }

    public void Resume(SceneObject activated)
    {
        for (var i = 0; i < _held.Count; i++)
            if (_held[i].Object == activated)
            {
                Queue(_held[i], 0);
                _held.RemoveAt(i--);
            }
    }

    public void ForgetRemoved()
    {
        // UnorderedItems is a live view, so it is copied before Clear empties it.
        var kept = _waiting.UnorderedItems.Where(entry => !entry.Element.Object.IsRemoved).ToList();
        _waiting.Clear();
        _waiting.EnqueueRange(kept);
        _held.RemoveAll(job => job.Object.IsRemoved);
    }

    void Queue(Job job, float delay) => _waiting.Enqueue(job, (world.Clock.DueAfter(delay), _turns++));

    void Run(Job job)
    {
        if (job.Object.IsRemoved)
            return;
        // Removal comes before the InPlay test, so an inactive object still goes on time.
        if (job.Owner is null)
            job.Object.Remove();
        else if (!job.Object.InPlay)
            _held.Add(job);
        else
            try
            {
                // A routine that ends or throws is not queued again.
                if (job.Work is Action call)
                    call();
                else if (job.Work is Routine routine && routine.MoveNext())
                    Queue(job, routine.Current.Duration);
            }
            catch (Exception fault) when (world.Host.Survives(fault, job.Owner)) { }
    }

    /// <summary>A routine or a call of an owner; without an owner, the object's removal.</summary>
    readonly record struct Job(SceneObject Object, Behaviour? Owner, object? Work);
}
