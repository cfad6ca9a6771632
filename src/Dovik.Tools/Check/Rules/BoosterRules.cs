/*
 * Checks, for each mode, that upgrades and supplies cost gold and have an effect, that gold can be
 * earned without buying it, and that the data agrees with the booster style in use. CheckMode
 * walks both enums and uses their values as indexes into the balance tables, so those tables must
 * follow the enum order. USE_NEW_BOOSTERS then picks one of two closing checks: rewards must hold
 * no supplies when it is on, and texts and percentages must fit when it is off.
 */
namespace Dovik.Tools;

/// <summary>What gold buys, upgrades and supplies, and that gold can be had for nothing.</summary>
internal sealed class BoosterRules : AModeRules
{
    private const string UpgradesFile = "balance/upgrades.json";
    private const string SuppliesFile = "balance/supplies.json";

    protected override void CheckMode()
    {
        foreach (var id in Enum.GetValues<EUpgradeId>())
            CheckUpgrade(id, Balance.Upgrades.All[(int)id]);
        foreach (var id in Enum.GetValues<ESupplyId>())
            CheckSupply(id, Balance.Supplies.All[(int)id]);

        RequirePositive(SuppliesFile, Balance.Supplies.BulkSize, "BulkSize");
        Require(
            Balance.Supplies.RewindsSubsOfflineSecs.Length == 3,
            SuppliesFile, "RewindsSubsOfflineSecs", "needs an entry for each of the three rewinds");
        // Either source is enough: a GOLD_CHANCE of 0 passes as long as gifts can hold gold.
        Require(
            Balance.MoneyBubble.GOLD_CHANCE > 0 || Balance.Offers.GIFT_GOLD_POSSIBLE,
            "balance/money-bubble.json", "GOLD_CHANCE", "bubbles or gifts must bring gold");
        if (Balance.Special.USE_NEW_BOOSTERS)
            CheckNoSupplyRewards();
        else
            CheckOldStyleTexts();
    }

    private void CheckUpgrade(EUpgradeId id, ConstUpgrade upgrade)
    {
        var field = $"All.{id}";
        if (id == EUpgradeId.QelEventBank)
        {
            Require(upgrade.LvlsCount == 0, UpgradesFile, field, "has no effect, so it must have no levels");
            return;
        }

        // The base must change nothing at level 0: 0 for the three upgrades whose value is added,
        // 1 for those whose value multiplies.
        var isAdded = id is EUpgradeId.FireboostDuration or EUpgradeId.FireboostMult or EUpgradeId.HoldRestore;
        var neutral = isAdded ? 0 : 1;
        Require(upgrade.ValueBase == neutral, UpgradesFile, $"{field}.ValueBase", $"must be {neutral}");

        var last = upgrade.ValueAt(upgrade.LvlsCount);
        // Only the value at the last level is tested. StuffsCost helps by shrinking, so 0.6 passes
        // while 0 and 1 fail; the others must end above their base.
        var helps = id == EUpgradeId.StuffsCost ? last is > 0 and < 1 : last > upgrade.ValueBase;
        Require(helps, UpgradesFile, $"{field}.ValueDelta", "must help the player, and keep the value above 0");

        // The cost after the last level is worked out too; one that overflows is held at the limit of an int.
        var costs = Enumerable.Range(1, Math.Max(upgrade.LvlsCount, 0) + 1)
            .Select(lvl => UpgradesService.GetUpgradeLvlCost(lvl, upgrade));
        // With three levels, the costs of levels 1 to 4 are tested.
        Require(
            costs.All(cost => cost is > 0 and < int.MaxValue),
            UpgradesFile, field, "costs must be above 0 and fit an int");
    }

    private void CheckSupply(ESupplyId id, ConstSupply supply)
    {
        var field = $"All.{id}";
        Require(supply.CostSingle > 0 && supply.CostBulk > 0, SuppliesFile, field, "must cost gold");
        // The arms are tried in order, so UnlimitedHold is judged by duration alone before the
        // range below Rewind0 is tried. A rewind changes in a straight line with the area, so
        // testing both ends covers those between: value 100 and step -20 leave 20 in area 4, but
        // nothing in area 5.
        var works = id switch
        {
            ESupplyId.UnlimitedHold => supply.DurationSecs > 0,
            < ESupplyId.Rewind0 => supply.DurationSecs > 0 && supply.Value > 1,
            _ => supply.Value > 0 && supply.Value + supply.ValueStepPerArea * Balance.Area.LAST_AVAILABLE_ID > 0,
        };
        Require(works, SuppliesFile, field, "must be of use in every area");
    }

    private void CheckOldStyleTexts()
    {
        // A missing text gives null, which matches nothing and so is reported. A BulkSize of 5
        // needs the text x5.
        var bulk = new TranslateData(LangService.DefaultLang).LoadCommon().GetValueOrDefault("SUPPLIES_BULK");
        Require(bulk == $"x{Balance.Supplies.BulkSize}", SuppliesFile, "BulkSize", "must match the text SUPPLIES_BULK");

        foreach (var id in new[] { EUpgradeId.FireboostDuration, EUpgradeId.FireboostMult })
        {
            Require(
                Balance.Upgrades.All[(int)id].VisualPercentDelta < 1,
                UpgradesFile, $"All.{id}.VisualPercentDelta", "is shown as a percentage with USE_NEW_BOOSTERS off");
        }
    }

    private void CheckNoSupplyRewards()
    {
        var ladders = Balance.Offers.RewardsForAdOffer.RewardSets.SelectMany(set => set.Rewards);
        // Entries of WelcomeOffers may be null and then add no rewards.
        var welcomes = Data.Donate.WelcomeOffers.SelectMany(offer => offer?.Rewards ?? []);
        Check(ladders.Select(reward => reward.Type), "balance/offers.json", "RewardsForAdOffer.RewardSets");
        Check(welcomes.Select(reward => reward.Type), "data/donate.json", "WelcomeOffers");
        Check(Data.Donate.StarterPack.Rewards.Select(reward => reward.Type), "data/donate.json", "StarterPack");

        void Check(IEnumerable<ERewardType> types, string file, string field) => Require(
            types.All(type => type is ERewardType.Money or ERewardType.Gold or ERewardType.Subscribers),
            file, field, "gives a supply, which cannot be used with USE_NEW_BOOSTERS on");
    }
}
