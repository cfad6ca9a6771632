/*
 * Builds a row for each upgrade but one and passes purchases and changes of state on to the row
 * concerned. Rows are found by using the upgrade id as an index into _items, so the ids must run
 * from 0 without gaps and the excluded one must stay last.
 */
namespace Dovik.Game.Economy;

/// <summary>The list of upgrades.</summary>
public sealed class UIUpgradesTab : ABoostersTab
{
    private readonly UIUpgradeItem[] _items;

    public UIUpgradesTab(bool isNew)
    {
        // The last upgrade has no effect in the game, so it has no row and is never news.
        _items = [.. Enum.GetValues<EUpgradeId>()
            .Where(id => id != EUpgradeId.QelEventBank)
            .Select(id => new UIUpgradeItem(id, isNew))];
        AddItems(_items);
    }

    public UIScrollView TutorialScrollView => ScrollView;

    public Node TutorialGetItemRT(int index) => _items[index].Node;

    public override void Init()
    {
        Array.ForEach(_items, item => item.OnInit());
        base.Init();
    }

    public override void OnTabShow()
    {
        base.OnTabShow();
        // Scrolls to the first purchasable row in id order; with none, Find gives null and the
        // list stays put.
        if (Array.Find(_items, item => item.Model.IsPurchasable) is { } purchasable)
            ScrollView.ScrollToRT(purchasable);
    }

    public void OnUpgradePurchased(EUpgradeId id) => ItemOf(id)?.OnPurchased();

    public void OnUpgradePurchStateChanged(EUpgradeId id)
    {
        if (ItemOf(id) is not { } item)
            return;

        item.OnPurchStateChanged();
        SetNews((int)id, item.Model.IsPurchasable);
    }

    /// <summary>
    /// Null for the excluded upgrade, whose value lies past the end of the array, so the callers do
    /// nothing for it.
    /// </summary>
    private UIUpgradeItem? ItemOf(EUpgradeId id) => _items.ElementAtOrDefault((int)id);
}
