/*
 * The values are keys of the saved AdWatchedCountMap, so renumbering a member would hand its old
 * counts to another.
 */
namespace Dovik.Game.Core;

/// <summary>What an ad was shown for.</summary>
public enum EAdType
{
    ForMoney = 0,
    ForGold = 1,
    ForLongBoostTap = 2,
    ForLongBoostPassive = 3,
    ForFireboost = 4,
    ForOfflineIncome = 5,
    ForSupply = 6,
    ForMoneyDonateShop = 7,
    ForGoldDonateShop = 8,
    Interstitial = 9,
    RewardsForAd = 10,
    NoAdsCumulative = 11,
    ProgressiveGold = 12,
    ForStuff = 13,
    Audio = 14,
}
