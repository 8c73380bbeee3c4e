using System.Runtime.InteropServices;

namespace Hobnail.Engine.Scenes;

/// <summary>A set of entities, always in order of rank.</summary>
sealed class Roster<T>
    where T : Entity
{
    readonly List<long> _ranks = [];
    readonly List<T> _members = [];
    readonly List<T> _snapshot = [];

    public IReadOnlyList<T> Members => _members;
    public ReadOnlySpan<T> Span => CollectionsMarshal.AsSpan(_members);

    public bool Contains(T entity) => _ranks.BinarySearch(entity.Rank) >= 0;

    public void Set(T entity, bool member)
    {
        var rank = entity.Rank;
        var index = _ranks.BinarySearch(rank);
        if (member && index < 0)
        {
            _ranks.Insert(~index, rank);
            _members.Insert(~index, entity);
        }
        else if (!member && index >= 0)
        {
            _ranks.RemoveAt(index);
            _members.RemoveAt(index);
        }
    }

    /// <summary>The members as they are now, safe to walk while the roster changes. Good until the next one is taken.</summary>
    public ReadOnlySpan<T> Snapshot()
    {
        _snapshot.Clear();
        _snapshot.AddRange(_members);
        return CollectionsMarshal.AsSpan(_snapshot);
    }

    /// <summary>Empties the roster into a snapshot.</summary>
    public ReadOnlySpan<T> Drain()
    {
        var members = Snapshot();
        _ranks.Clear();
        _members.Clear();
        return members;
    }
}
