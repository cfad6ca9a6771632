namespace Dovik.Game.Scenery;

/// <summary>Tells which attachments a skeleton shows for each thing that it can wear or hold.</summary>
public sealed class SpineMapAsset(Rig rig)
{
    private readonly Dictionary<string, SlotAttPair[]> _items = [];

    public IEnumerable<string> Attachments => _items.Values.SelectMany(pairs => pairs).Select(pair => pair.Att);

    /// <summary>Gives a key to one of the rig's items, in a look such as <c>world/aspen/hair#t1</c>.</summary>
    public SpineMapAsset AddItem(string key, string item, string look = "")
    {
        _items.TryAdd(key, [.. rig.GetItem(item, look).Select(part => new SlotAttPair(part.Slot, part.Attachment))]);
        return this;
    }

    public IReadOnlyList<SlotAttPair> GetPairs(string spineItemKey) =>
        _items.GetValueOrDefault(spineItemKey)
        ?? throw new InvalidOperationException($"No spine item with key {spineItemKey} found");

    /// <summary>Puts an item on a skeleton, or takes it off.</summary>
    public void Set(Skeleton skeleton, string spineItemKey, bool isOn)
    {
        foreach (var (slot, att) in GetPairs(spineItemKey))
            skeleton.SetAttachment(slot, isOn ? att : null);
    }

    public readonly record struct SlotAttPair(string Slot, string Att);
}
