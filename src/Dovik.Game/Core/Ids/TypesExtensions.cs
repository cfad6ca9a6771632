namespace Dovik.Game.Core;

public static class TypesExtensions
{
    public static bool TryGetSupplyType(this ERewardType type, out ESupplyId id)
    {
        var isSupply = type <= ERewardType.Rewind2;
        id = isSupply ? (ESupplyId)type : default;
        return isSupply;
    }

    public static bool TryGetRewardType(this ESupplyId id, out ERewardType type)
    {
        var isReward = id <= ESupplyId.Rewind2;
        type = isReward ? (ERewardType)id : default;
        return isReward;
    }
}
