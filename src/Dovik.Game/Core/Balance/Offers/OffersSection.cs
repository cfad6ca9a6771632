namespace Dovik.Game.Core;

/// <summary>Gifts, offers for an ad, and the timed offers.</summary>
public sealed class OffersSection
{
    /// <summary>Points of area progress, and the seconds between offers there.</summary>
    public required PairedArray<float, float>[] PROGRESS_AND_INTERVALS_BY_AREA { get; set; }

    public required float SHOW_SECS { get; set; }

    /// <summary>Gifts and bubbles shrink by this factor with every area.</summary>
    public required float GIFTS_AND_BUBBLES_DOWN_K { get; set; }

    public required int GIFT_COUNT_IN_POOL { get; set; }
    public required int MONEY_AD_COUNT_IN_POOL { get; set; }
    public required int GOLD_AD_COUNT_IN_POOL { get; set; }
    public required int FIREBOOST_COUNT_IN_POOL { get; set; }
    public required int SUPPLY_AD_COUNT_IN_POOL { get; set; }

    public required int NO_ADS_GIFT_COUNT_IN_POOL { get; set; }
    public required int NO_ADS_MONEY_AD_COUNT_IN_POOL { get; set; }
    public required int NO_ADS_GOLD_AD_COUNT_IN_POOL { get; set; }
    public required int NO_ADS_FIREBOOST_COUNT_IN_POOL { get; set; }
    public required int NO_ADS_SUPPLY_AD_COUNT_IN_POOL { get; set; }

    public required float GIFT_MONEY_REWARD_K { get; set; }
    public required bool GIFT_GOLD_POSSIBLE { get; set; }

    /// <summary>Gifts top the gold earned in an area up towards this.</summary>
    public required int[] GIFT_GOLD_TARGET_BY_AREA { get; set; }

    public required float GIFT_GOLD_FREQ_K { get; set; }
    public required float GIFT_GOLD_REWARD_K_MIN { get; set; }
    public required float GIFT_GOLD_REWARD_K_MAX { get; set; }
    public required float GIFT_GOLD_PROGRESS_THRESHOLD { get; set; }

    /// <summary>The money for an ad moves from this factor to the next as the player refuses offers.</summary>
    public required float MONEY_AD_REWARD_K_0 { get; set; }

    public required float MONEY_AD_REWARD_K_1 { get; set; }
    public required int MONEY_AD_DENIES_THRESHOLD { get; set; }
    public required bool MONEY_AD_REWARD_INTERPOLATION { get; set; }

    /// <summary>An ad pays for at least this many levels of the lowest stuff.</summary>
    public required int MONEY_AD_REWARD_STUFF_LVL_COUNT { get; set; }

    public required PairedArray<float, float> GOLD_AD_REWARD_MIN_MAX_BY_AREA { get; set; }
    public required bool GOLD_AD_REWARD_INTERPOLATION { get; set; }
    public required float GOLD_AD_REWARD_K_0 { get; set; }
    public required float GOLD_AD_REWARD_K_1 { get; set; }
    public required int GOLD_AD_DENIES_THRESHOLD { get; set; }

    /// <summary>The supplies that an ad can give, and the copies of each in the pool.</summary>
    public required PairedArray<ESupplyId, int> SUPPLY_AD_OPTIONS { get; set; }

    public required float SUPPLY_AD_DURATION_SECS { get; set; }

    /// <summary>The share of an area that a rewind for an ad pays.</summary>
    public required float SUPPLY_AD_REWIND_VALUE { get; set; }

    public required float SUPPLY_AD_REWIND_REQ_AREA_PROGRESS { get; set; }
    public required float SUPPLY_AD_REWIND_VALUE_PER_AREA_STEP { get; set; }

    public required float FIREBOOST_GIFT_DELAY { get; set; }
    public required float FIREBOOST_GIFT_INTERVAL { get; set; }
    public required float FIREBOOST_DURATION_MAX_SECS { get; set; }

    public required float ShopGiftMoneyRewardK { get; set; }
    public required float ShopGiftMoneyCdSecs { get; set; }
    public required float ShopGiftGoldRewardK { get; set; }
    public required float ShopGiftGoldCdSecs { get; set; }

    public required bool UseNoAdsInterOffer { get; set; }
    public required int NoAdsInterCountToShowBanner { get; set; }
    public required int NoAdsInterCountToShowIcon { get; set; }

    public required bool UseNoAdsFull { get; set; }
    public required float NoAdsFullDuration { get; set; }
    public required bool NoAdsFullUseSaleRotation { get; set; }
    public required float NoAdsFullDurationWithoutSale { get; set; }
    public required float NoAdsFullShowAfterSecs { get; set; }

    public required bool UseRewardsForAd { get; set; }
    public required RewardsOfferAsset RewardsForAdOffer { get; set; }
    public required bool UseNoAdsCumulative { get; set; }
    public required NoAdsCumulativeOfferAsset NoAdsCumulativeOffer { get; set; }
    public required bool UseProgressiveReward { get; set; }
    public required ProgressiveRewardOfferAsset ProgressiveRewardOfferAsset { get; set; }
}
