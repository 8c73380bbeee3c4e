using System.Collections;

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
