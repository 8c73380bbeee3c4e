using Hobnail.Engine.Geometry;
using Hobnail.Engine.Scenes;

namespace Hobnail.Engine.Physics;

/// <summary>Two colliders in contact, the older one first.</summary>
sealed class Pair(Collider a, Collider b)
{
    public Collider A { get; } = a.Id < b.Id ? a : b;
    public Collider B { get; } = a.Id < b.Id ? b : a;
    public bool Begun { get; set; }
    public bool Ended { get; set; }

    public void Tell(Callback callback)
    {
        A.Object.Tell(callback, new(B));
        B.Object.Tell(callback, new(A));
    }
}

/// <summary>Finds and delivers contacts. Only colliders that have moved or changed are looked at again.</summary>
sealed class ContactTracker(UniformGrid<Collider> grid)
{
    /// <summary>A gap this small is touching: a body that was placed on a surface lies on it only up to rounding.</summary>
    const float Slack = 0.005f;

    static readonly Comparison<Pair> OldestFirst = (p, q) => (p.A.Id, p.B.Id).CompareTo((q.A.Id, q.B.Id));

    readonly Roster<Collider> _changed = new();
    readonly List<Pair> _ended = [];
    readonly List<Pair> _found = [];

    /// <summary>Only the contacts that have a listener for their stays.</summary>
    readonly List<Pair> _lasting = [];

    public void Reconsider(Collider collider) => _changed.Set(collider, true);

    public void Separate(Collider collider)
    {
        while (collider.Pairs.Count > 0)
            End(collider.Pairs[^1]);
    }

    /// <summary>The objects of a scene that is over must not be heard from in the next.</summary>
    public void ForgetRemoved() => _ended.RemoveAll(pair => pair.A.IsRemoved && pair.B.IsRemoved);

    public void Step()
    {
        foreach (var collider in _changed.Drain())
            if (collider.IsLive)
                Examine(collider);

        // An end may bring on others, so the list can grow meanwhile.
        for (var i = 0; i < _ended.Count; i++)
            _ended[i].Tell(Callback.OnContactEnd);
        _ended.Clear();

        _found.Sort(OldestFirst);
        foreach (var pair in _found)
            if (!pair.Ended)
                Begin(pair);
        _found.Clear();

        _lasting.RemoveAll(pair => pair.Ended);
        foreach (var pair in _lasting)
            if (!pair.Ended)
                pair.Tell(Callback.OnContactStay);
    }

    void Examine(Collider collider)
    {
        for (var i = collider.Pairs.Count - 1; i >= 0; i--)
            if (collider.Pairs[i] is var pair && !Touch(pair.A, pair.B))
                End(pair);

        foreach (var other in grid.Overlapping(collider.Bounds.Grown(Slack)))
        {
            if (!(collider.IsTrigger || other.IsTrigger) || other.Object == collider.Object)
                continue;
            if (ArePaired(collider, other) || !Touch(collider, other))
                continue;
            var pair = new Pair(collider, other);
            collider.Pairs.Add(pair);
            other.Pairs.Add(pair);
            _found.Add(pair);
        }
    }

    void Begin(Pair pair)
    {
        pair.Begun = true;
        pair.Tell(Callback.OnContactBegin);
        if (pair.A.Object.Hears(Callback.OnContactStay) || pair.B.Object.Hears(Callback.OnContactStay))
            _lasting.Add(pair);
    }

    void End(Pair pair)
    {
        pair.Ended = true;
        pair.A.Pairs.Remove(pair);
        pair.B.Pairs.Remove(pair);
        if (pair.Begun)
            _ended.Add(pair);
    }

    static bool ArePaired(Collider a, Collider b)
    {
        var (few, many) = a.Pairs.Count < b.Pairs.Count ? (a, b) : (b, a);
        foreach (var pair in few.Pairs)
            if (pair.A == many || pair.B == many)
                return true;
        return false;
    }

    static bool Touch(Collider a, Collider b)
    {
        foreach (var ours in a.Pieces)
        foreach (var theirs in b.Pieces)
            if (ours.Touches(theirs, Slack))
                return true;
        return false;
    }
}
