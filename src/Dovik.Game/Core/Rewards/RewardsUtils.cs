/*
 * Scales rewards for ads, draws random supplies by weight and pays rewards out. ApplyReward sends
 * money, gold and subscribers to their services, while supplies, drawn or named, end in
 * ApplySupply, which raises the stored count and then creates an event.
 */
namespace Dovik.Game.Core;

/// <summary>Sizes and grants rewards of any kind.</summary>
public static class RewardsUtils
{
    /// <summary>What a reward of the given worth comes to when it is given for an ad.</summary>
    public static float GetRewardCountForAd(ERewardType type, float value) => type switch
    {
        ERewardType.Money => MathF.Max(GServices.Money.GetRewardAd(), GServices.Money.GetMinReward()) * value,
        ERewardType.Subscribers => GServices.Subs.GetSubsForOffline(value),
        ERewardType.Gold => MathF.Round(GServices.Gold.GetReward(isForAd: true) * value),
        _ => value,
    };

    public static HashSet<ESupplyId> GetSuppliesFromRewards(IEnumerable<ERewardType> types)
    {
        var supplies = new HashSet<ESupplyId>();
        foreach (var type in types)
        {
            if (type.TryGetSupplyType(out var id))
                supplies.Add(id);
        }

        return supplies;
    }

    public static ESupplyId GetRandomSupply()
    {
        var asset = Consts.BOOSTS.RandomSupplyAsset;

        // Never zero, so that a supply with no weight is never drawn.
        var roll = MathF.Max(Rand.Range(0f, asset.ProbabilitiesSum), float.Epsilon);
        // Walks the weights until the roll is used up, the index being the ESupplyId value. With
        // weights 2, 0 and 3, a roll of 2.5 leaves 0.5, then 0.5, then -2.5, and draws index 2.
        for (var i = 0; i < asset.Probabilities.Length; i++)
        {
            roll -= asset.Probabilities[i];
            if (roll <= 0)
                return (ESupplyId)i;
        }

        // Reached when the weights add up to less than the roll, as with an empty array.
        return ESupplyId.UnlimitedHold;
    }

    /// <summary>How often each supply came up in that many draws.</summary>
    public static Dictionary<ESupplyId, int> GetRandomSupplies(int count) =>
        Enumerable.Range(0, Math.Max(count, 0)).CountBy(_ => GetRandomSupply()).ToDictionary();

    public static void ApplyReward(ERewardType type, float count, GoldService.EEarnSource source)
    {
        switch (type)
        {
            case ERewardType.Money:
                GServices.Money.Change(count, isReward: true);
                break;
            case ERewardType.Gold:
                GServices.Gold.Earn(count.RoundToInt(), source);
                break;
            case ERewardType.Subscribers:
                GServices.Subs.ChangeSubs(count);
                break;
            case ERewardType.RandomSupply:
                // Draws are grouped by supply, so five draws of two kinds create two events, not
                // five.
                foreach (var (id, drawn) in GetRandomSupplies((int)count))
                    ApplySupply(id, drawn);
                break;
            default:
                // The cast needs supply members to have the same numbers in ERewardType and
                // ESupplyId. Fractions of the count are cut: 2.9 gives 2.
                ApplySupply((ESupplyId)type, (int)count);
                break;
        }
    }

    public static void ApplySupply(ESupplyId id, int count)
    {
        // The count changes before the event is created, and the event carries the id without the
        // amount.
        id.ToModel().Count += count;
        EcsUtil.Create(new SupplyReceivedEvent(id));
    }
}
