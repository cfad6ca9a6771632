namespace Dovik.Engine.Scenes;

/// <summary>Things that are called every frame, in the order they joined, and may join or leave meanwhile.</summary>
internal sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private bool _hasGaps;

    public int Count => _items.Count(item => item != null);

    public void Set(T? item, bool isMember)
    {
        if (item == null)
            return;

        if (isMember)
        {
            _items.Add(item);
            return;
        }

        var index = _items.LastIndexOf(item);
        if (index < 0)
            return;

        _items[index] = null;
        _hasGaps = true;
    }

    /// <summary>Calls those who were members when the round began. One that fails does not stop the others.</summary>
    public void Run(Action<T> call)
    {
        if (_hasGaps)
            _items.RemoveAll(static item => item == null);
        _hasGaps = false;

        for (int i = 0, count = _items.Count; i < count; i++)
        {
            try
            {
                if (_items[i] is { } item)
                    call(item);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }
}
