using System.Collections;
using Hobnail.Engine.Graphics;
using Hobnail.Engine.Scenes;

namespace Hobnail.Game.Enemies.Common;

/// <summary>A kind's clips in order of priority, each with the state that it shows.</summary>
public sealed class ClipTable<TState> : IEnumerable<(Func<TState, bool> Shows, string Clip)>
{
    readonly List<(Func<TState, bool> Shows, string Clip)> _rows = [];

    public void Add((Func<TState, bool> Shows, string Clip) row) => _rows.Add(row);

    public string? Pick(TState state)
    {
        foreach (var (shows, clip) in _rows)
            if (shows(state))
                return clip;
        return null;
    }

    public IEnumerator<(Func<TState, bool> Shows, string Clip)> GetEnumerator() => _rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A sprite controller: plays the first clip of its table that fits, or else leaves the last one playing.</summary>
public abstract class EnemyAnimation<TState>(ClipTable<TState> clips) : Behaviour
    where TState : CommonState
{
    TState _state = null!;
    SpriteAnimator _animator = null!;

    protected sealed override Place Place => Place.Late;

    protected sealed override void OnFirstFrame()
    {
        _state = (TState)Require<Enemy>().EnemyState;
        _animator = Object.GetInChildren<SpriteAnimator>()!;
    }

    protected sealed override void OnFrame()
    {
        if (clips.Pick(_state) is { } clip)
            _animator.Play(clip);
    }
}
