/*
 * Shows a supply's stock with two buttons, one that buys into it and one that uses a unit from it.
 * Both buttons only create commands; the count is redrawn when SuppliesUISystem reports the
 * purchase, gift or use through the tab. Bulk mode reaches the row from the tab's switch and
 * decides both the price shown and the purchase sent.
 */
namespace Dovik.Game.Economy;

/// <summary>A supply that is bought into a stock, and used from there with a button of its own.</summary>
public sealed class UISupplyItemOld : ASupplyItem
{
    private const float ButtonHeight = 104;

    private readonly Label _countText = Kit.Caption(152, 40);
    private readonly UIGoldPriceButton _purchaseButton;
    private readonly UIButtonExtended _activateButton;
    private bool _isBulkMode;

    public UISupplyItemOld(ESupplyId id)
        : base(id, height: 240)
    {
        _purchaseButton = new UIGoldPriceButton(Purchase, ButtonHeight);
        _activateButton = Kit.TextButton(Theme.Travel, "SUPPLIES_USE", Activate, BoosterCard.ButtonWidth);
        this.With(
            BoosterCard.Tag(Theme.Neutral, _countText).Named("Count"),
            _purchaseButton.Right(BoosterCard.ButtonGap).Top(14),
            _activateButton.Named("Use").Sized(BoosterCard.ButtonWidth, ButtonHeight)
                .Right(BoosterCard.ButtonGap).Bottom(14));
    }

    public override void OnInit()
    {
        base.OnInit();
        // The base class fills in the price but not the count, so without this call the count and
        // the use button would wait for the first change.
        OnCountChanged();
    }

    public override void OnPurchStateChanged()
    {
        if (_isBulkMode)
            _purchaseButton.ShowPrice(Config.CostBulk, Model.IsPurchasableBulk);
        else
            _purchaseButton.ShowPrice(Config.CostSingle, Model.IsPurchasableSingle);
    }

    public override void OnCountChanged()
    {
        _countText.Text = Times(Model.Count);
        // An empty stock turns the button off and greys it; the look has to be set apart from the
        // interactable state.
        _activateButton.IsInteractable = Model.Count > 0;
        _activateButton.Look = Model.Count > 0 ? Theme.Travel : Theme.Disabled;
    }

    public override void OnBulkModeChanged(bool isBulk)
    {
        _isBulkMode = isBulk;
        // The price and whether it can be paid both depend on the mode, so they are shown anew.
        OnPurchStateChanged();
    }

    private void Purchase() => EcsUtil.Create(new SupplyPurchaseCmd(Id, _isBulkMode));
}
