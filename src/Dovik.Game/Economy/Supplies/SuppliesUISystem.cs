/*
 * Turns the supply events it finds into redraws of the boosters tab, the donate shop and the HUD's
 * icon column, and changes no supply itself. Run walks one filter after another, and each event's
 * Id picks the row or icon to refresh. Purchases and gifts refresh counts, state changes refresh
 * prices, and starts and ends of timed supplies show and hide icons. Area moves and cost upgrades
 * are folded into one yes or no, which redraws the rewind rows.
 */
namespace Dovik.Game.Economy;

/// <summary>Carries what happened to the supplies to the boosters screen, the shop and the HUD's icons.</summary>
public sealed class SuppliesUISystem : ASystem
{
    private readonly EcsFilter<SupplyPurchasedEvent> _purchasedFilter = Filter<SupplyPurchasedEvent>();
    private readonly EcsFilter<SupplyReceivedEvent> _receiveFilter = Filter<SupplyReceivedEvent>();
    private readonly EcsFilter<SupplyActivatedEvent> _activatedFilter = Filter<SupplyActivatedEvent>();
    private readonly EcsFilter<SupplyDisactivatedEvent> _disactivatedFilter = Filter<SupplyDisactivatedEvent>();
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private readonly EcsFilter<UpgradePurchasedEvent> _upgradePurchasedFilter = Filter<UpgradePurchasedEvent>();
    private readonly EcsFilter<SupplyPurchStateChangedEvent> _purchStateChangedFilter =
        Filter<SupplyPurchStateChangedEvent>();

    private static UISuppliesTab Tab => UIRoot.BoostersScreen.Tabs.Supplies;

    public override void Run()
    {
        foreach (var purchase in _purchasedFilter)
            Tab.OnSupplyPurchased(purchase.Id);
        // A gift changes the row's count just as a purchase does, so both events share one
        // handler.
        foreach (var gift in _receiveFilter)
            Tab.OnSupplyPurchased(gift.Id);

        foreach (var change in _purchStateChangedFilter)
        {
            Tab.OnSupplyPurchStateChanged(change.Id);
            UIRoot.BoostersScreen.UpdateIndicator();
            if (Consts.SPECIAL.UseExtendedDonateShop)
                UIRoot.DonateShopScreen.OnSupplyPurchStateChanged(change.Id);
        }

        foreach (var activation in _activatedFilter)
        {
            Tab.OnSupplyActivated(activation.Id);
            // The column has icons for timed supplies alone and finds them by the id's number, so
            // a fireboost or a rewind must not reach it.
            if (activation.Id.IsTimed)
                UIRoot.Main.SuppliesIconsPanel.ShowSupplyIcon(activation.Id);
        }

        foreach (var end in _disactivatedFilter)
        {
            if (end.Id.IsTimed)
                UIRoot.Main.SuppliesIconsPanel.HideSupplyIcon(end.Id);
        }

        // Asked once after the loops, so several such events in one run redraw the rewinds once.
        if (AreRewindsChanged())
            Tab.OnAreaChanged();
    }

    /// <summary>A rewind pays a share of what the area costs, so a discount changes it as a move does.</summary>
    private bool AreRewindsChanged()
    {
        foreach (var purchase in _upgradePurchasedFilter)
        {
            if (purchase.Id == EUpgradeId.StuffsCost)
                return true;
        }

        return !_areaChangedFilter.IsEmpty;
    }
}
