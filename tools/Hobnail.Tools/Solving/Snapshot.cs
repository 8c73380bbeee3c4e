namespace Hobnail.Tools.Solving;

/// <summary>
/// The state of everything that can be reached from one object, running routines included.
/// Restoring writes it back into the same objects, so links, closures and hash tables all stay right.
/// </summary>
sealed class Snapshot
{
    readonly List<(object Live, object Saved, Anatomy Anatomy)> _parts = [];

    public Snapshot(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Action<object?> visit = part =>
        {
            if (part is not null && Anatomy.Of(part.GetType()) is { } anatomy && seen.Add(part))
                _parts.Add((part, Anatomy.ShallowCopy(part), anatomy));
        };

        visit(root);
        for (var i = 0; i < _parts.Count; i++)
            _parts[i].Anatomy.VisitReferences(_parts[i].Live, visit);
    }

    public void Restore()
    {
        foreach (var (live, saved, anatomy) in _parts)
            anatomy.Overwrite(live, saved);
    }
}
