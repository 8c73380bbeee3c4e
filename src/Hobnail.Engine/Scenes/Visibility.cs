/*
 * Compares what the camera sees now with what it saw at the last report, and tells objects of the
 * difference. Reconsider only notes a changed object; Report refiles those in the grid, collects
 * the ones overlapping the view, then announces departures before arrivals.
 */
using Hobnail.Engine.Geometry;

namespace Hobnail.Engine.Scenes;

/// <summary>Tells objects when they come into the camera's view and leave it. The work grows with the view, not the level.</summary>
sealed class Visibility
{
    const float CellSize = 6.4f;

    readonly UniformGrid<SceneObject> _watchers = new(CellSize);
    /// <summary>
    /// The bounds each watcher was filed under, needed to take it out of the grid after its own
    /// bounds have changed.
    /// </summary>
    readonly Dictionary<SceneObject, Rect> _filedAt = [];
    readonly Roster<SceneObject> _changed = new();
    readonly Roster<SceneObject> _visible = new();
    readonly Roster<SceneObject> _inView = new();

    /// <summary>Its bounds have changed, or whether it is in play.</summary>
    public void Reconsider(SceneObject watcher)
    {
        // True if it overrides either callback; the rest are never tracked.
        if (watcher.Hears(Callback.OnVisible | Callback.OnInvisible))
            _changed.Set(watcher, true);
    }

    public void Report(Rect? view)
    {
        foreach (var watcher in _changed.Drain())
            Refile(watcher);

        if (view is { } area)
            foreach (var watcher in _watchers.Overlapping(area))
                _inView.Set(watcher, true);

        // Without a camera _inView stays empty, so all that were visible are announced as gone.
        foreach (var watcher in _visible.Snapshot())
            if (!_inView.Contains(watcher))
                Announce(watcher, false);
        foreach (var watcher in _inView.Drain())
            if (!_visible.Contains(watcher))
                Announce(watcher, true);
    }

    void Refile(SceneObject watcher)
    {
        if (_filedAt.Remove(watcher, out var before))
            _watchers.Remove(watcher, before);
        if (watcher.InPlay)
            _watchers.Add(watcher, _filedAt[watcher] = watcher.Bounds);
    }

    void Announce(SceneObject watcher, bool visible)
    {
        _visible.Set(watcher, visible);
        // One that has left play is dropped from _visible without being told.
        if (watcher.InPlay)
            watcher.Tell(visible ? Callback.OnVisible : Callback.OnInvisible);
    }
}
