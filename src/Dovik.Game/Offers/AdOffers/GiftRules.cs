namespace Dovik.Game.Offers;

/// <summary>What is in a gift. A player who has had little gold gets more of it, and more often.</summary>
public static class GiftRules
{
    private const float MinFrequency = 0.01f;
    private const float MaxFrequency = 0.75f;

    private static OffersSection Config => Consts.OFFERS;

    /// <summary>The share of the area's gold target that the player has yet to get.</summary>
    private static float GoldShareLeft =>
        1 - (float)Modeler.Game.GoldGainedOnArea / Config.GIFT_GOLD_TARGET_BY_AREA.ByIndexOrLast(Modeler.Game.Area);

    public static bool IsGoldGift(int giftsAfterLastGold)
    {
        if (!Config.GIFT_GOLD_POSSIBLE || GoldShareLeft <= 0)
            return false;

        var frequency = GoldShareLeft / (1 - GServices.Area.Progress) * Config.GIFT_GOLD_FREQ_K;
        return giftsAfterLastGold >= (1 / Math.Clamp(frequency, MinFrequency, MaxFrequency)).RoundToInt();
    }

    public static int GetGoldReward()
    {
        var (k, progress) = (Config.GIFT_GOLD_REWARD_K_MIN, GServices.Area.Progress);
        if (progress >= Config.GIFT_GOLD_PROGRESS_THRESHOLD)
        {
            var lag = progress < 1 ? GoldShareLeft / (1 - progress) : GoldShareLeft;
            if (lag >= k)
                k = MathF.Min(lag, Config.GIFT_GOLD_REWARD_K_MAX);
        }

        return (k * GServices.Gold.GetReward(isForAd: false)).RoundToInt();
    }

    public static float GetMoneyReward() =>
        GServices.Money.GetReward(isAd: false) * Config.GIFT_MONEY_REWARD_K * EUpgradeId.MoneyGift.ToModel().Value;
}
