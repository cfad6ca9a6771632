/*
 * The values are keys of the saved OffersAcceptedCountMap, so a changed number would misread old
 * counts.
 */
namespace Dovik.Game.Core;

public enum EOfferId
{
    Gift = 0,
    MoneyForAd = 1,
    Fireboost = 2,
    GoldForAd = 3,
    SupplyForAd = 4,
    GameRestart = 5,
    PrestigeRestart = 6,
    PiggyFull = 7,
    AdsLimit = 8,
    NoAdsInter = 9,
    RewardsForAd = 10,
    NoAdsCumulative = 11,
    ProgressiveGold = 12,
    StuffForAd = 13,
    Audio = 14,
}
