using System.Runtime.InteropServices;

namespace Hobnail.Engine.Geometry;

/// <summary>
/// Files things by the square cells that their bounds cover. The cells wrap around, so the plane has no edge:
/// things far apart may share a cell, and their bounds tell them apart.
/// </summary>
sealed class UniformGrid<T>(float cellSize)
    where T : class
{
    // Wide enough that a level ten times the usual length does not fold over onto itself, and pay for its crowded cells.
    const int Columns = 2048;
    const int Rows = 32;

    /// <summary>Something that covers more cells than this is cheaper to test every time than to file.</summary>
    const int HugeCells = 512;
    const int HugeChain = Columns * Rows;
    const int End = 0;

    /// <summary>Each cell's first entry; one more chain holds the huge things.</summary>
    readonly int[] _chains = new int[HugeChain + 1];
    readonly List<T> _found = [];
    Entry[] _entries = new Entry[256];
    int _used = 1;
    int _spare = End;

    public void Add(T item, in Rect bounds)
    {
        var cells = Cover(bounds);
        if (cells.Count > HugeCells)
            Link(HugeChain, item, bounds);
        else
            for (var i = 0; i < cells.Count; i++)
                Link(cells[i], item, bounds);
    }

    /// <param name="bounds">Those it was added with.</param>
    public void Remove(T item, in Rect bounds)
    {
        var cells = Cover(bounds);
        if (cells.Count > HugeCells)
            Unlink(HugeChain, item);
        else
            for (var i = 0; i < cells.Count; i++)
                Unlink(cells[i], item);
    }

    /// <summary>Everything whose bounds meet the area, some of it more than once. Good until the next call.</summary>
    public ReadOnlySpan<T> Overlapping(in Rect area)
    {
        _found.Clear();
        var cells = Cover(area);
        for (var y = 0; y < cells.Height; y++)
        for (var x = 0; x < cells.Width; x++)
            Collect(cells.At(x, y), area);
        Collect(HugeChain, area);
        return CollectionsMarshal.AsSpan(_found);
    }

    void Collect(int chain, in Rect area)
    {
        for (var i = _chains[chain]; i != End; i = _entries[i].Next)
            if (_entries[i].Bounds.Overlaps(area))
                _found.Add(_entries[i].Item!);
    }

    void Link(int chain, T item, in Rect bounds)
    {
        var index = _spare;
        if (index != End)
            _spare = _entries[index].Next;
        else if ((index = _used++) == _entries.Length)
            Array.Resize(ref _entries, 2 * index);
        _entries[index] = new()
        {
            Item = item,
            Bounds = bounds,
            Next = _chains[chain],
        };
        _chains[chain] = index;
    }

    void Unlink(int chain, T item)
    {
        ref var link = ref _chains[chain];
        while (_entries[link].Item != item)
            link = ref _entries[link].Next;
        var index = link;
        link = _entries[index].Next;
        _entries[index] = new() { Next = _spare };
        _spare = index;
    }

    Cells Cover(in Rect area)
    {
        var (left, bottom) = (Cell(area.Min.X), Cell(area.Min.Y));
        var width = (int)Math.Clamp(1L + Cell(area.Max.X) - left, 0, Columns);
        var height = (int)Math.Clamp(1L + Cell(area.Max.Y) - bottom, 0, Rows);
        return new(left, bottom, width, height);
    }

    int Cell(float coordinate) => (int)MathF.Floor(coordinate / cellSize);

    struct Entry
    {
        public Rect Bounds;
        public T? Item;
        public int Next;
    }

    readonly record struct Cells(int Left, int Bottom, int Width, int Height)
    {
        public int Count => Width * Height;

        public int this[int index] => At(index % Width, index / Width);

        public int At(int x, int y) => ((Left + x) & (Columns - 1)) * Rows + ((Bottom + y) & (Rows - 1));
    }
}
