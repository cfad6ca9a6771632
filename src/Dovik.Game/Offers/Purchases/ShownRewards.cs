namespace Dovik.Game.Offers;

/// <summary>
/// What each product's screen has promised. Amounts grow with the player, and a payment can take its time, so a
/// purchase is granted as it was shown. One that was not shown in this run is sized when it is granted.
/// </summary>
public static class ShownRewards
{
    private static readonly Dictionary<string, (ERewardType Type, float Count)[]> CachedRewards = [];
    private static readonly Dictionary<string, float> ShowedSubs = [];

    static ShownRewards() => Boot.OnReset(() =>
    {
        CachedRewards.Clear();
        ShowedSubs.Clear();
    });

    /// <summary>Sizes the rewards of a starter pack or a welcome offer for its screen, and holds them for it.</summary>
    public static IReadOnlyList<(ERewardType Type, float Count)> ShowPack(string prodId, DonateReward[] rewards)
    {
        (ERewardType, float)[] shown =
            [.. rewards.Select(reward => (reward.Type, RewardsUtils.GetRewardCountForAd(reward.Type, reward.Count)))];
        CachedRewards[prodId] = [.. shown.SelectMany(Unwrap)];
        return shown;
    }

    /// <summary>The subscribers that come with a money offer. They stay as they were first shown.</summary>
    public static float ShowSubs(DonateOfferAsset offer)
    {
        ShowedSubs.TryAdd(offer.ProdId, GServices.Subs.GetSubsForOffline(offer.SubsOfflineSecs));
        return ShowedSubs[offer.ProdId];
    }

    /// <summary>For a game that starts over, and meets the same offers with a smaller channel.</summary>
    public static void ForgetSubs() => ShowedSubs.Clear();

    /// <summary>What a pack grants, with its random supplies drawn.</summary>
    internal static (ERewardType Type, float Count)[] OfPack(string prodId, DonateReward[] rewards)
    {
        if (!CachedRewards.ContainsKey(prodId))
            ShowPack(prodId, rewards);
        return CachedRewards[prodId];
    }

    private static IEnumerable<(ERewardType, float)> Unwrap((ERewardType Type, float Count) reward) =>
        reward.Type == ERewardType.RandomSupply
            ? RewardsUtils.GetRandomSupplies((int)reward.Count)
                .Select(drawn => ((ERewardType)drawn.Key, (float)drawn.Value))
            : [reward];
}
