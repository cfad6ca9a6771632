/*
 * Shows a supply's price, strength and discount, and buys and uses one unit with a single tap. The
 * base class calls the overrides here when the row is filled and when a price or the area changes.
 * Bulk mode and count changes are not overridden, so the price is that of a single unit.
 */
namespace Dovik.Game.Economy;

/// <summary>A supply that is used as soon as it is bought.</summary>
public sealed class UISupplyItemNew : ASupplyItem
{
    private readonly Label _additionalText = Kit.Caption(152, 36);
    private readonly Label _offText = Kit.TagText(140);
    private readonly Node _offTag;
    private readonly UIGoldPriceButton _purchaseButton;

    public UISupplyItemNew(ESupplyId id)
        : base(id, height: 200)
    {
        _purchaseButton = new UIGoldPriceButton(Purchase);
        _offTag = Kit.Tag(Theme.Alert, _offText);
        this.With(
            BoosterCard.Tag(id.IsRewind ? Theme.Buy : Theme.Neutral, _additionalText).Named("Strength"),
            _purchaseButton.Right(BoosterCard.ButtonGap),
            _offTag.Named("Off").Right(6).Top(-4));
    }

    public override void OnInit()
    {
        base.OnInit();
        // A CostOff of 0 hides the tag. With 20, the new format reads "+20%", and the old one puts
        // 20 into the translated text.
        _offTag.SetActive(Config.CostOff > 0);
        _offText.Text = Consts.SPECIAL.USE_NEW_OFFS_FORMAT
            ? $"+{Config.CostOff}%"
            : Stringer.DONATEOFFER_OFF.Replace(Stringer.VAL, $"{Config.CostOff}");
    }

    public override void OnPurchStateChanged() =>
        _purchaseButton.ShowPrice(Config.CostSingle, Model.IsPurchasableSingle);

    protected override void UpdateInfoText()
    {
        base.UpdateInfoText();
        // Unlimited hold shows a word, and a rewind shows the money it would pay, which is why an
        // area change must come through here again. The rest show their multiplier.
        _additionalText.Text = Id switch
        {
            ESupplyId.UnlimitedHold => Stringer.GetStr("SUPPLIES_NONSTOP"),
            _ when Id.IsRewind => "+" + GServices.Supplies.GetRewindMoney(Id).StrNumbLength3(2),
            _ => Times(Config.Value),
        };
    }

    private void Purchase()
    {
        // The purchase command is created ahead of the one that uses the unit.
        EcsUtil.Create(new SupplyPurchaseCmd(Id));
        Activate();
    }
}
