/*
 * Shows one supply with its price, strength and duration, and turns a tap into commands: one to
 * purchase, then one to activate. Gold and supplies are not touched here. Init fills in the texts
 * from the balance, and UpdatePurchaseButton has to be called whenever the supply may have become
 * purchasable or stopped being so.
 */
namespace Dovik.Game.Offers;

/// <summary>A supply for gold. It is used as soon as it is bought.</summary>
public sealed class UIDonateShopSupplyItem : Component
{
    private readonly ESupplyId _supplyId;
    private readonly Image _icon = new Image().Sized(150).At(0, -14);
    private readonly Label _nameText;
    private readonly Label _costText;
    private readonly Label _multText = Kit.Caption(110, Theme.SmallText).Sized(110, 60);
    private readonly Label _durationText = Kit.Text(260, Theme.SmallText).Colored(Theme.Muted);
    private readonly UIButtonExtended _purchaseButton;

    public UIDonateShopSupplyItem(ESupplyId supplyId)
    {
        // Comes first, since IsRewind reads it for the card's width and the size of the name.
        _supplyId = supplyId;
        var width = ShopKit.CardWidth(columns: IsRewind ? 3 : 4);
        var inside = ShopKit.Inside(width);
        // The button's usual sound is switched off, because OnTap plays one itself and only when
        // the purchase goes ahead.
        _purchaseButton = Kit.Button(Theme.Buy, OnTap, _costText = Kit.Caption(inside - 24, 46))
            .Sized(inside, ShopKit.ButtonHeight)
            .Sounding(null)
            .Named("Buy");
        var picture = Kit.Group(_icon, _multText.Right(-10).Top(-6), _durationText.Bottom(2)).Fill();
        _nameText = Kit.Paragraph(inside, 92, IsRewind ? 38 : Theme.SmallText);
        var card = ShopKit.Card(width, tileHeight: 224, picture, _nameText, _purchaseButton);
        this.Named($"{supplyId}").Sized(width, card.Node.Size.Y).With(card);
    }

    public bool IsRewind => _supplyId.IsRewind;

    public bool IsIncomeBoost =>
        _supplyId is ESupplyId.IncomeTapMult or ESupplyId.IncomePassiveMult or ESupplyId.Fireboost;

    private bool IsPurchasable => _supplyId.ToModel().IsPurchasableSingle;

    public void Init()
    {
        // The number of the supply's id is the index into both the configs and the icons, so both
        // must keep the order of ESupplyId.
        var config = Consts.Supplies.All[(int)_supplyId];
        _icon.Sprite = Datas.Supplies.Icons[(int)_supplyId];
        _nameText.Text = IsRewind ? Stringer.GetSupplyNameMini(_supplyId) : Stringer.GetSupplyName(_supplyId);
        _costText.Text = $"{StrUtil.GoldIcon.SizedPercentInUI(90)} {config.CostSingle.StrNumb()}";
        // Other supplies keep an empty corner, as their value is not shown as a multiplier.
        if (IsIncomeBoost)
            _multText.Text = OfferTexts.Mult(config.Value);
        _durationText.Text = IsRewind ? Stringer.GetStr("SHOP_REWIND") : DurationText(config.DurationSecs);
    }

    /// <summary>
    /// Changes the look alone. The button still takes taps, which is why OnTap asks IsPurchasable
    /// again.
    /// </summary>
    public void UpdatePurchaseButton() => _purchaseButton.Look = IsPurchasable ? Theme.Buy : Theme.Disabled;

    /// <summary>
    /// 45 seconds are written in seconds, while 60 and more go to the minutes text.
    /// </summary>
    private static string DurationText(float secs) =>
        secs >= 60 ? OfferTexts.Mins(secs) : $"{secs:F0} {Stringer.TIME_SEC}";

    private void OnTap()
    {
        if (!IsPurchasable)
            return;

        // Created before the activation in both branches, so that the supply is bought before it
        // is used.
        EcsUtil.Create(new SupplyPurchaseCmd(_supplyId, FromDonateShop: true));
        // With flying rewards on, the overlay is handed Activate to call; otherwise the supply is
        // activated at once.
        if (Consts.SPECIAL.UseFlyingRewards)
            UIRoot.FlyingIconsOverlay.ShowSupplyActivated(_supplyId, Activate);
        else
            Activate();
        Audios.Instance.StuffsScreenPurchase.Play();
    }

    private void Activate() => EcsUtil.Create(new SupplyActivateCmd(_supplyId));
}
