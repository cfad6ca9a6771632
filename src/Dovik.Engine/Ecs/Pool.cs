namespace Dovik.Engine.Ecs;

internal interface IPool
{
    bool Has(int id);

    void Remove(int id);
}

/// <summary>The components of one type, in the order in which they were added.</summary>
internal sealed class Pool<T> : IPool
    where T : struct
{
    public const int Gap = -1;
    private const int PageSize = 64;

    // Pages never move, so a reference to a component stays good while others are being added.
    private readonly List<(T Value, bool IsSet)[]> _pages = [];
    private int _openLoops;
    private bool _hasGaps;

    /// <summary>The owners' ids. A removal during a loop leaves a gap, which is closed after the loop.</summary>
    public List<int> Ids { get; } = [];

    public ref T this[int id] => ref Cell(id).Value;

    public bool Has(int id) => id / PageSize < _pages.Count && Cell(id).IsSet;

    public void Add(int id)
    {
        while (id / PageSize >= _pages.Count)
            _pages.Add(new (T, bool)[PageSize]);
        Cell(id).IsSet = true;
        Ids.Add(id);
    }

    public void Remove(int id)
    {
        Cell(id).IsSet = false;
        _hasGaps |= _openLoops > 0;
        if (_openLoops > 0)
            Ids[Ids.IndexOf(id)] = Gap;
        else
            Ids.Remove(id);
    }

    public void BeginLoop() => _openLoops++;

    public void EndLoop()
    {
        if (--_openLoops > 0 || !_hasGaps)
            return;

        Ids.RemoveAll(static id => id == Gap);
        _hasGaps = false;
    }

    private ref (T Value, bool IsSet) Cell(int id) => ref _pages[id / PageSize][id % PageSize];
}
