namespace Dovik.Tools;

/// <summary>The faults found so far. One that many modes share is told once.</summary>
internal sealed class CheckReport
{
    private readonly OrderedDictionary<ContentFault, SortedSet<Moder.EMode>> _faults = [];

    public IEnumerable<string> Lines => _faults.Select(entry => entry.Key + DescribeModes(entry.Value));

    public void Add(ContentFault fault, Moder.EMode? mode = null)
    {
        _faults.TryAdd(fault, []);
        if (mode is { } known)
            _faults[fault].Add(known);
    }

    /// <summary>A fault that the default mode is free of comes from an overlay, so its modes are named.</summary>
    private static string DescribeModes(SortedSet<Moder.EMode> modes) =>
        modes.Count == 0 || modes.Contains(Moder.DefaultMode) ? "" : $" (in {string.Join(", ", modes)})";
}
