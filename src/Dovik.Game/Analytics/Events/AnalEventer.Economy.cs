/*
 * Reports what the player earns and buys. Purchases of upgrades and supplies are sent twice: as an
 * event to all providers, and as a booster purchase to DtD, which alone receives the cost. Earned
 * gold goes to DtD only, so it is not reported at all while _dtd is null.
 */
namespace Dovik.Game.Analytics;

public static partial class AnalEventer
{
    public static void LogMoneyBubbleCaught(int totalCount) =>
        Send(Dto.StartNew("bubble_caught").AddParam("total_count", totalCount));

    public static void LogSubsRewardTaken(int stage) =>
        Send(Dto.StartNew("subs_reward_taken").AddParam("stage", stage));

    /// <summary>
    /// The enum member's own name is sent, so renaming a member changes the reports.
    /// </summary>
    public static void LogStuffPurchased(EStuffId stuff, int stuffLvl) =>
        Send(Dto.StartNew("stuff_purchased").AddParam("stuff", stuff.ToString()).AddParam("lvl", stuffLvl));

    public static void LogUpgradePurchased(EUpgradeId upgrade, int lvl, int cost)
    {
        Send(Dto.StartNew("upgrade_purchased").AddParam("upgrade", upgrade.ToString()).AddParam("lvl", lvl));
        _dtd?.LogDtDBoosterPurchased("upgrade", upgrade.ToString(), cost, 1);
    }

    public static void LogSupplyPurchased(
        ESupplyId supply, int cost, bool isBulk, int countInBulk, int countOfSupply, int totalCount,
        bool fromDonateShop)
    {
        Send(Dto.StartNew("supply_purchased")
            .AddParam("supply", supply.ToString())
            .AddParam("count_of_supply", countOfSupply)
            .AddParam("total_count", totalCount)
            .AddParam("is_bulk", isBulk)
            .AddParam("from_donate-shop", fromDonateShop));
        // The amount is countInBulk only for a bulk purchase: with a countInBulk of 10, a bulk
        // purchase reports 10 and a single one 1.
        _dtd?.LogDtDBoosterPurchased("supply", supply.ToString(), cost, isBulk ? countInBulk : 1);
    }

    public static void LogSupplyActivatedAfterPurchase(ESupplyId supply) =>
        Send(Dto.StartNew("supply_activ_after_purch").AddParam("supply", supply.ToString()));

    public static void LogGoldSaving(int mins, int threshold) =>
        Send(Dto.StartNew("gold_saving").AddParam("mins", mins).AddParam("threshold", threshold));

    public static void LogDtDGoldEarned(int amount, GoldService.EEarnSource source)
    {
        // Only these three sources count as paid for; a new donate source has to be added here, or
        // its gold is reported as earned in play.
        var isDonate = source is GoldService.EEarnSource.DonateGold
            or GoldService.EEarnSource.DonatePiggy
            or GoldService.EEarnSource.DonatePack;
        _dtd?.LogDtDGoldEarned(amount, isDonate, source.ToString());
    }
}
