using MessagePack;

namespace Dovik.Game.Core;

/// <summary>The player's progress. Each array is absent until the service that owns it has been created.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class ModelGame
{
    public float Money;
    public int Gold;
    public float Subs;
    public int SubsStage;
    public int GoldGainedOnArea;
    public bool StuffsPurchaseModeBulk;
    public ModelAbsence Absence = new();

    // Indexed by the number of the id.
    public ModelStuff[] Stuffs = null!;
    public ModelUpgrade[] Upgrades = null!;
    public ModelSupply[] Supplies = null!;
    public ModelBoost[] Boosts = null!;

    public int Area;
    public int AreaCurrPurchsCount;
    public bool AreaRewardGiven;

    // The three slots, then the level and the repeat counter of each ETaskType.
    public ModelTask[] Tasks = null!;
    public int[] TasksLvlsMap = null!;
    public int[] TasksRepeatsMap = null!;

    public bool IsFireboostGiftActivated;
    public float FireboostGiftNextSecs;
    public bool IsFirstFireboostAnimPlayed;

    public int AdInterWatchedCountTotal;
    public float StuffPurchaseForAdSecsBeforeNext;
    public int NoAdsCumulativeWatchedCount;
    public float NoAdsCumulativeActiveSecsLeft;

    public float ProgressiveRewardSecsLeft;
    public int ProgressiveRewardUnlockedCount;
    public int ProgressiveRewardLastArea;

    public int PiggyGoldPure;
    public int PiggyGoldBonus;
    public int PiggyGoldPureMax;
    public int PiggyNumber;

    // The purchase offers of the current area, in the area's order.
    public ModelDonateOffer[] DonateOffers = null!;

    // The number of the last store purchase that this model holds. A game restart keeps it.
    public int LastGrantedReceipt;

    public bool IsNoAdsInterPurchased;
    public float NoAdsFullOfferSecsLeft;
    public bool IsNoAdsFullShown;
    public bool IsNoAdsFullPurchased;
    public bool IsNoAdsFullPriceRotation;
    public bool IsBoostForeverPurchased;

    public bool IsShopGiftMoneyReady;
    public float ShopGiftMoneyCdSecs;
    public bool IsShopGiftGoldReady;
    public float ShopGiftGoldCdSecs;

    public float StarterPackSecsLeft;
    public bool StarterPackShowed;
    public int CurrentWelcomeOfferArea;
    public bool IsCurrentWelcomeOfferAreaShowed;
    public float WelcomeOfferSecsLeft;

    public int StoryNextId;
    public bool IsRated;
    public int RateNextArea;

    public bool TutorialHoldFirstShowFlag;
    public int TutorialHoldPurchasesCount;
    public bool TutorialHoldSecsFromStartFlag;
    public bool TutorialHoldSecsToPurchaseFlag;
    public bool TutorialBotPanelShowFlag;
    public int TutorialAllWasPurchasedCount;
    public bool TutorialStuffUpDone;
    public bool TutorialUpgradeUpDone;
    public bool TutorialUpgradeUpGiftSent;
    public bool TutorialLongBoostDone;
    public bool TutorialTasksDone;
    public bool TutorialStuffsBulkSwitchDone;

    // Set by every save, so a model without it is a new one.
    public bool SavesFlag;

    // The mode that the last migration converted this model for.
    public Moder.EMode? MigratedTo;

    // Rfa: the rewards-for-ad offer.
    public int RfaRewardSetId;
    public int RfaCountRewardsUnlocked;
    public float RfaRewardSecsLeft;
    public float RfaRefreshSecsLeft;
    public bool[] RfaRewardsTakenStatus = null!;
    public float[] RfaCachedRewards = null!;

    public bool IsDovikCartoonVideoPromoFirstShown;
    public bool IsDovikCartoonVideoPromoShowed;

    [IgnoreMember] public int PiggyGoldTotal => PiggyGoldPure + PiggyGoldBonus;
}
