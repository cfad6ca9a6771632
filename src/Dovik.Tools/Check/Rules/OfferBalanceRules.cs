/*
 * Checks, for each mode, that ad offers can be drawn from their pools, come at usable intervals
 * and give rewards, and that the piggy bank's numbers fit together. CheckMode passes each part of
 * the balance to its own method, and a broken rule is reported without stopping those after it.
 * The checks on minimums and maximums need arrays with at least one entry, because Min and Max
 * throw on empty ones.
 */
namespace Dovik.Tools;

/// <summary>The pools, intervals and divisors of the ad offers and the piggy bank.</summary>
internal sealed class OfferBalanceRules : AModeRules
{
    private const string OffersFile = "balance/offers.json";
    private const string PiggyFile = "balance/piggy.json";

    protected override void CheckMode()
    {
        CheckPools(Balance.Offers);
        CheckNumbers(Balance.Offers);
        CheckLadders(Balance.Offers.RewardsForAdOffer);
        CheckSteps(Balance.Offers.ProgressiveRewardOfferAsset);
        CheckPiggy(Balance.Piggy);
    }

    private void CheckPools(OffersSection offers)
    {
        RequirePool("*_COUNT_IN_POOL", offers.GIFT_COUNT_IN_POOL, offers.MONEY_AD_COUNT_IN_POOL,
            offers.GOLD_AD_COUNT_IN_POOL, offers.FIREBOOST_COUNT_IN_POOL, offers.SUPPLY_AD_COUNT_IN_POOL);
        RequirePool("NO_ADS_*_COUNT_IN_POOL", offers.NO_ADS_GIFT_COUNT_IN_POOL, offers.NO_ADS_MONEY_AD_COUNT_IN_POOL,
            offers.NO_ADS_GOLD_AD_COUNT_IN_POOL, offers.NO_ADS_FIREBOOST_COUNT_IN_POOL,
            offers.NO_ADS_SUPPLY_AD_COUNT_IN_POOL);

        // The draw never repeats a supply and may hold the rewind back, so it needs two others to choose from.
        var options = offers.SUPPLY_AD_OPTIONS;
        // Options with a weight of 0 are left out and repeats count once, so a supply listed twice
        // is still one choice. The ban on later rewinds covers all options, even those with no
        // weight.
        var drawn = options.Arr0.Where((_, i) => options.Arr1[i] > 0).ToHashSet();
        Require(
            drawn.Count(id => id < ESupplyId.Rewind0) >= 2 && options.Arr0.All(id => id <= ESupplyId.Rewind0),
            OffersFile, "SUPPLY_AD_OPTIONS", "needs two supplies that are not rewinds, and no rewind but Rewind0");
    }

    /// <summary>
    /// Single counts may be 0, which keeps that kind of offer out of the pool, but not all of them:
    /// 0, 0, 2 passes and 0, 0, 0 fails.
    /// </summary>
    private void RequirePool(string field, params int[] counts) =>
        Require(counts.Min() >= 0 && counts.Max() > 0, OffersFile, field, "the pool must hold an offer");

    private void CheckNumbers(OffersSection offers)
    {
        Require(
            offers.PROGRESS_AND_INTERVALS_BY_AREA.All(points => points.Arr1.Min() > 0),
            OffersFile, "PROGRESS_AND_INTERVALS_BY_AREA", "intervals must be above 0");
        Require(offers.GIFT_GOLD_TARGET_BY_AREA.Min() > 0, OffersFile, "GIFT_GOLD_TARGET_BY_AREA", "must be above 0");
        RequirePositive(OffersFile, offers.SHOW_SECS);
        RequirePositive(OffersFile, offers.MONEY_AD_DENIES_THRESHOLD);
        RequirePositive(OffersFile, offers.GOLD_AD_DENIES_THRESHOLD);
        RequirePositive(OffersFile, offers.FIREBOOST_GIFT_INTERVAL);
        RequirePositive(OffersFile, offers.FIREBOOST_DURATION_MAX_SECS);

        var lastArea = Balance.Area.LAST_AVAILABLE_ID;
        // The step may be negative as long as something is left at the end: value 10 with step -2
        // leaves 2 when the last area is 4, but nothing when it is 5.
        Require(
            offers.SUPPLY_AD_REWIND_VALUE + offers.SUPPLY_AD_REWIND_VALUE_PER_AREA_STEP * lastArea > 0,
            OffersFile, "SUPPLY_AD_REWIND_VALUE_PER_AREA_STEP", "leaves nothing in the last area");
    }

    private void CheckLadders(RewardsOfferAsset offer)
    {
        const string field = "RewardsForAdOffer.RewardSets";
        var sets = offer.RewardSets;
        // The length is tested first because All holds for an empty array. Ids 1, 2, 2 fail, as
        // only two of the three are distinct.
        Require(
            sets.Length > 0 && sets.All(set => set.Id >= 1) && sets.DistinctBy(set => set.Id).Count() == sets.Length,
            OffersFile, field, "needs a set, and each set an Id of its own from 1 up");
        Require(
            sets.All(set => set.Rewards.Length == RewardSet.RewardsCount && set.Rewards.All(each => each.Count > 0)),
            OffersFile, field, $"each set needs {RewardSet.RewardsCount} rewards above 0");
    }

    private void CheckSteps(ProgressiveRewardOfferAsset offer)
    {
        Require(offer.Duration > 0, OffersFile, "ProgressiveRewardOfferAsset.Duration", "must be above 0");
        // The step count is tested before Min, so a list of the wrong length is reported without
        // its amounts being looked at.
        Require(
            offer.AreaRewards.All(area => area.GoldCount.Length == RewardsData.StepsCount && area.GoldCount.Min() > 0),
            OffersFile, "ProgressiveRewardOfferAsset.AreaRewards",
            $"each area needs {RewardsData.StepsCount} steps above 0");
    }

    private void CheckPiggy(PiggySection piggy)
    {
        RequirePositive(PiggyFile, piggy.PurchsBetweenFill);
        RequirePositive(PiggyFile, piggy.FillsBetweenNotif);
        RequirePositive(PiggyFile, piggy.PurchsBetweenNotifFull);
        // Equal values fail too, since the bank would then have no room to fill.
        Require(piggy.GoldBase < piggy.GoldMaxBase, PiggyFile, "GoldBase", "must be below GoldMaxBase");
        Require(piggy.GoldMultsByNumber.Length >= 2, PiggyFile, "GoldMultsByNumber", "needs at least two entries");
    }
}
