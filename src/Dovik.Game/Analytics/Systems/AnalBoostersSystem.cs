/*
 * Reports upgrades bought, supplies bought and supplies activated after a purchase. Run also keeps
 * the purchase counts, in total and for each supply, that go out with the supply reports.
 */
namespace Dovik.Game.Analytics;

public sealed class AnalBoostersSystem : AAnalSystem
{
    private readonly EcsFilter<UpgradePurchasedEvent> _upgrades = Filter<UpgradePurchasedEvent>();
    private readonly EcsFilter<SupplyPurchasedEvent> _supplies = Filter<SupplyPurchasedEvent>();
    private readonly EcsFilter<SupplyActivatedEvent> _activated = Filter<SupplyActivatedEvent>();

    public override void Run()
    {
        foreach (var upgrade in _upgrades)
            AnalEventer.LogUpgradePurchased(upgrade.Id, upgrade.Id.ToModel().Lvl, upgrade.Cost);

        foreach (var supply in _supplies)
        {
            var bulkSize = Consts.Supplies.BulkSize;
            var count = supply.IsBulk ? bulkSize : 1;
            // The sum is stored first, so the reported total includes this purchase. A bulk
            // purchase adds the whole bulk size and not 1.
            var total = Counters.SuppliesPurchsTotalCount += count;
            var ofSupply = Counters.SuppliesPurchsCountMap.Increase(supply.Id, count);
            AnalEventer.LogSupplyPurchased(
                supply.Id, supply.Cost, supply.IsBulk, bulkSize, ofSupply, total, supply.FromDonateShop);
        }

        foreach (var supply in _activated)
        {
            // Custom activations are left to AnalAdsSystem, which matches them to watched ads.
            if (!supply.IsCustom)
                AnalEventer.LogSupplyActivatedAfterPurchase(supply.Id);
        }
    }
}
