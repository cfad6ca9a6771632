namespace Dovik.Game.Offers;

/// <summary>
/// What each product's screen has promised. Amounts grow with the player, and a payment can take its time, so a
/// purchase is granted as it was last shown. One that was not shown in this run is sized when it is granted.
/// </summary>
public static class ShownRewards
{
    private static readonly Dictionary<string, (ERewardType Type, float Count)[]> Packs = [];
    private static readonly Dictionary<string, float> Subs = [];

    static ShownRewards() => Boot.OnReset(() =>
    {
        Packs.Clear();
        Subs.Clear();
    });

    /// <summary>Sizes the rewards of a starter pack or a welcome offer for its screen, and holds them for it.</summary>
    public static IReadOnlyList<(ERewardType Type, float Count)> ShowPack(string prodId, DonateReward[] rewards) =>
        Packs[prodId] = Size(rewards);

    /// <summary>The same for the subscribers that come with a money offer.</summary>
    public static float ShowSubs(DonateOfferAsset offer) => Subs[offer.ProdId] = Size(offer);

    internal static (ERewardType Type, float Count)[] OfPack(string prodId, DonateReward[] rewards) =>
        Packs.GetValueOrDefault(prodId) ?? Size(rewards);

    internal static float SubsOf(DonateOfferAsset offer) =>
        Subs.TryGetValue(offer.ProdId, out var shown) ? shown : Size(offer);

    private static (ERewardType, float)[] Size(DonateReward[] rewards) =>
        [.. rewards.Select(reward => (reward.Type, RewardsUtils.GetRewardCountForAd(reward.Type, reward.Count)))];

    private static float Size(DonateOfferAsset offer) => GServices.Subs.GetSubsForOffline(offer.SubsOfflineSecs);
}
