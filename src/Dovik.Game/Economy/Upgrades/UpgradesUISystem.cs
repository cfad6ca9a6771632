/*
 * Passes each event on to the upgrades tab by upgrade id. A purchase and a changed flag are
 * handled apart, since buying a level can leave both flags as they were.
 */
namespace Dovik.Game.Economy;

/// <summary>Carries purchases and changed purchase states to the upgrades tab and the boosters badge.</summary>
public sealed class UpgradesUISystem : ASystem
{
    private readonly EcsFilter<UpgradePurchasedEvent> _purchasedFilter = Filter<UpgradePurchasedEvent>();
    private readonly EcsFilter<UpgradePurchStateChangedEvent> _purchStateChangedFilter =
        Filter<UpgradePurchStateChangedEvent>();

    private static UIUpgradesTab Tab => UIRoot.BoostersScreen.Tabs.Upgrades;

    public override void Run()
    {
        foreach (var purchase in _purchasedFilter)
            Tab.OnUpgradePurchased(purchase.Id);

        foreach (var change in _purchStateChangedFilter)
        {
            Tab.OnUpgradePurchStateChanged(change.Id);
            // The badge is refreshed after a changed flag, as that is when what can be bought may
            // differ.
            UIRoot.BoostersScreen.UpdateIndicator();
        }
    }
}
