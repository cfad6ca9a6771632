/*
 * Find looks through the offers first and then the shop, and both GetType and IsOffer take their
 * answer from it. An id listed in both places therefore counts as an offer, and an unknown id
 * throws. The ids come from the loaded data, so Datas.Init has to run first.
 */
namespace Dovik.Game.Core;

/// <summary>Tells what kind of product an id stands for, and whether an offer or the shop sells it.</summary>
public static class DonateIdsHolder
{
    public static DonateIdsAsset Instance => Datas.Asset.ProductIds;

    public static IReadOnlyList<string> GetIds(bool isOffer, EDonateType type) =>
        (isOffer ? Instance.Offers : Instance.Shop)[(int)type];

    public static IReadOnlyList<string> GetIds(EDonateType type) => [.. GetIds(true, type), .. GetIds(false, type)];

    public static IReadOnlyList<string> GetIds() => [.. Instance.Offers.Concat(Instance.Shop).SelectMany(ids => ids)];

    public static EDonateType GetType(string id) => Find(id).Type;

    public static bool IsOffer(string id) => Find(id).IsOffer;

    /// <summary>
    /// The position of the group that contains the id is the type's number: an id in groups[2] has
    /// the type numbered 2.
    /// </summary>
    public static bool TryGetType(string[][] groups, string id, out EDonateType type)
    {
        var index = Array.FindIndex(groups, ids => ids.Contains(id));
        // A miss gives index -1, which is raised to 0 here, so the type means something only when
        // the method returns true.
        type = (EDonateType)Math.Max(index, 0);
        return index >= 0;
    }

    private static (bool IsOffer, EDonateType Type) Find(string id)
    {
        if (TryGetType(Instance.Offers, id, out var type))
            return (true, type);

        return TryGetType(Instance.Shop, id, out type)
            ? (false, type)
            : throw new KeyNotFoundException($"No product has the id {id}");
    }
}
