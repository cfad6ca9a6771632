/*
 * Holds one row for each ESupplyId and passes every change on to the row it concerns. The
 * constructor picks the style of the rows, and Init fills them and starts listening to the bulk
 * switch. Free undoes that subscription, so the two belong together.
 */
namespace Dovik.Game.Economy;

/// <summary>The list of supplies.</summary>
public sealed class UISuppliesTab : ABoostersTab
{
    private readonly ASupplyItem[] _items;
    private readonly UISwitchView? _switchView;

    /// <param name="switchView">The bulk switch, which only the old style has.</param>
    public UISuppliesTab(bool isNew, UISwitchView? switchView)
    {
        _switchView = switchView;
        // Rows are later found by (int)id, so the enum's values must run from 0 without gaps or
        // repeats.
        _items = [.. Enum.GetValues<ESupplyId>().Select(MakeItem)];
        AddItems(_items);

        ASupplyItem MakeItem(ESupplyId id) => isNew ? new UISupplyItemNew(id) : new UISupplyItemOld(id);
    }

    public override void Init()
    {
        Array.ForEach(_items, item => item.OnInit());
        _switchView?.EvSwitched += OnBulkSwitchTap;
        base.Init();
    }

    public void Free() => _switchView?.EvSwitched -= OnBulkSwitchTap;

    public override void OnTabShow()
    {
        base.OnTabShow();
        ScrollView.ScrollToTop();
    }

    public override void OnTabClose()
    {
        base.OnTabClose();
        // Closing the tab ends bulk mode. The rows are reset directly and the switch without its
        // event, so OnBulkSwitchTap doesn't run and no tap is logged.
        SetBulkMode(false);
        _switchView?.SetWithoutEvent(false);
    }

    public void OnSupplyPurchStateChanged(ESupplyId id)
    {
        _items[(int)id].OnPurchStateChanged();
        // The news mark follows the price of a single unit, even while the rows show bulk prices.
        SetNews((int)id, id.ToModel().IsPurchasableSingle);
    }

    public void OnSupplyPurchased(ESupplyId id) => _items[(int)id].OnCountChanged();

    public void OnSupplyActivated(ESupplyId id) => _items[(int)id].OnCountChanged();

    public void OnAreaChanged() => Array.ForEach(_items, item => item.OnAreaChanged());

    private void SetBulkMode(bool isBulkMode) => Array.ForEach(_items, item => item.OnBulkModeChanged(isBulkMode));

    private void OnBulkSwitchTap(bool isOn)
    {
        SetBulkMode(isOn);
        AnalEventer.LogBulkSwitcher(AnalEventer.EBulkSwitcherType.Supplies, isOn);
    }
}
