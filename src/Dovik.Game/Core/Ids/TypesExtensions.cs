/*
 * Tells supplies from other rewards by their shared numbers, 0 to 6.
 */
namespace Dovik.Game.Core;

public static class TypesExtensions
{
    public static bool TryGetSupplyType(this ERewardType type, out ESupplyId id)
    {
        // Gold, 8, gives false and leaves id at UnlimitedHold, so check the result first.
        var isSupply = type <= ERewardType.Rewind2;
        id = isSupply ? (ESupplyId)type : default;
        return isSupply;
    }
}
