namespace Dovik.Game.Core;

/// <summary>Hands out its items in random order, every one of them before any comes again.</summary>
public sealed class ShuffleBag<T>(IReadOnlyList<T> items)
{
    private readonly List<T> _left = new(items.Count);

    public T Take()
    {
        if (_left.Count == 0)
            _left.AddRange(items);

        return _left.GetRandAndRemove();
    }
}
