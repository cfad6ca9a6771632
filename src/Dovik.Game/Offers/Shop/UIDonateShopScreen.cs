/*
 * Runs the shop's life cycle and passes outside events on to its items. InitScreen and FreeScreen
 * bracket the items' purchase handling, while Show brings amounts, gifts and supply buttons up to
 * date and then starts the opening glide. Calls meant for the extended shop's gifts, specials and
 * scrolling do nothing in the plain one.
 */
namespace Dovik.Game.Offers;

/// <summary>The plain shop sells the piggy bank and gold; the extended one adds gifts, specials and supplies.</summary>
public sealed partial class UIDonateShopScreen : AScreen
{
    public UIDonateShopPiggyItem Piggy { get; } = new UIDonateShopPiggyItem().Named("Piggy");

    public void OnShowTap() => AskToShow();

    public void OnCloseTap() => AskToClose();

    public void ScrollToTop() => _scrollView?.ScrollToTop();

    public void ScrollToGold()
    {
        // The opening glide writes the scroll position as it runs, so it has to end first or it
        // would pull the view back to the top.
        _scroller?.Stop();
        _scrollView?.ScrollToRT(_goldPanelRT);
    }

    public void OnSupplyPurchStateChanged(ESupplyId supplyId) => _supplies[(int)supplyId].UpdatePurchaseButton();

    public void OnPiggyPurchased() => SyncGold();

    public void UpdateMoneyGiftStateIfScreenShown() => UpdateIfShown(_moneyGift);

    public void UpdateGoldGiftStateIfScreenShown() => UpdateIfShown(_goldGift);

    public override void Show()
    {
        SyncGold();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Donates);
        base.Show();
        _moneyGift?.UpdateState();
        _goldGift?.UpdateState();
        Array.ForEach(_supplies, supply => supply.UpdatePurchaseButton());
        _scroller?.Scroll();
    }

    protected override void InitScreen()
    {
        Piggy.Init();
        Array.ForEach(_goldsItems, item => item.Init());
        Array.ForEach(_supplies, supply => supply.Init());
        _specials?.Init();
        _scrollView?.Init();
    }

    protected override void FreeScreen()
    {
        Piggy.Free();
        Array.ForEach(_goldsItems, item => item.Free());
        _specials?.Free();
    }

    private void SyncGold()
    {
        Piggy.SyncTexts();
        Array.ForEach(_goldsItems, item => item.SyncGoldAmount());
    }

    private void UpdateIfShown(UIDonateShopGiftItem? gift)
    {
        // A hidden shop can skip this, since Show updates both gifts anyway.
        if (IsScreenShown)
            gift?.UpdateState();
    }
}
