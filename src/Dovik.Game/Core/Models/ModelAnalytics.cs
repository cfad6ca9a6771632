/*
 * Stores running totals, counts by id and marks of what has been logged. Field names serve as the
 * keys in the save, so renaming a field loses its stored value.
 */
using MessagePack;

namespace Dovik.Game.Core;

/// <summary>The counters behind the analytics events.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelAnalytics
{
    public float SpentSecsTotal;
    /// <summary>
    /// AnalyticsUtil reports this in steps of five minutes: 440 seconds is 7.33 minutes, rounded to
    /// 7 and cut to 5.
    /// </summary>
    public float SpentSecsArea;
    public bool IsGameFirstLaunchDateSet;
    public DateTime GameFirstLaunchDate;

    public int GoldSaveThreshold;
    public int GoldSaveMinsSpent;
    public float GoldSaveSecsBeforeLog;
    public int GoldPurchasedTotal;
    public float DonatedCurrencyTotal;
    public float TotalAdRevenueUSD;

    public int TasksTotalCompletedCount;
    public Dictionary<ETaskType, int> TasksCompletedCountMap = [];
    public int MoneyBubblesCaughtCount;

    public int AdWatchedCountArea;
    public int AdWatchedCountTotal;
    public Dictionary<EAdType, int> AdWatchedCountMap = [];

    public bool IsFirstShownOfferLogged;
    public bool IsFireboostGiftShownLogged;
    public bool IsFireboostGiftResultLogged;
    /// <summary>
    /// Divides the accepted count in the accept rate, where 0 gives -1. With 8 shown and 3
    /// accepted, 37.5 rounds to 38 and is reported as 30.
    /// </summary>
    public int OffersTotalShownCount;
    public int OffersTotalAcceptedCount;
    public Dictionary<EOfferId, int> OffersAcceptedCountMap = [];

    public int SuppliesPurchsTotalCount;
    public Dictionary<ESupplyId, int> SuppliesPurchsCountMap = [];
    public Dictionary<ESupplyId, int> SuppliesForAdCountMap = [];

    public int ApmTotalTapsCount;
    public float ApmNextLogSecs;
    public int FirstSessionNextStep;

    public bool AdjustFirstAdLogged;
    public bool AdjustFirstDonateLogged;
    public int FirebaseAdLoggedCount;
    public bool FirebaseFirstDonateLogged;

    public int GameRestartsCount;
    public float GameRestartLastSecsSpent;
    public int GameRestartLastAds;
    public float GameRestartLastDonatedDollars;

    /// <summary>
    /// The initialisers cover a new model, but a null read from a save would replace them. Maps
    /// that hold counts are left as they are.
    /// </summary>
    public void FixNulls()
    {
        TasksCompletedCountMap ??= [];
        AdWatchedCountMap ??= [];
        OffersAcceptedCountMap ??= [];
        SuppliesPurchsCountMap ??= [];
        SuppliesForAdCountMap ??= [];
    }
}
