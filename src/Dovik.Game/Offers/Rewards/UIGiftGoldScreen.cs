/*
 * Collects gold in Gold while the screen is up and earns it in one sum on closing. RequestShow
 * sets the amount and its label, and the confirm button asks for the close that pays it.
 */
namespace Dovik.Game.Offers;

/// <summary>Shows the gold of a gift, and pays it on closing.</summary>
public sealed class UIGiftGoldScreen : AScreen
{
    private readonly Label _goldText = Kit.Amount(Theme.GoldText);
    private readonly UIButtonExtended _confirmButton;

    public UIGiftGoldScreen() =>
        this.With(
            Kit.Darker(),
            Kit.RewardDialog(
                Heads.Free, Kit.Title("GIFT-GOLD_HEAD"), onClose: null, Kit.RewardPicture("gold-2"), _goldText,
                Kit.Paragraph(Kit.DialogInside, 120).Keyed("GIFT-GOLD_DESC"),
                _confirmButton = Kit.TakeButton(AskToClose)).PoppingIn());

    public int Gold { get; private set; }

    public void RequestShow(int gold)
    {
        // A gift that arrives while another is on show is added to it: 50 on show and 30 more give
        // "+80". Otherwise the old amount, already paid, is replaced.
        Gold = IsScreenShown ? Gold + gold : gold;
        _goldText.Text = $"+{Gold.StrNumb()}";
        // Adds the new gift alone, since the gold already on show was counted by its own request.
        Modeler.QA.GoldRewardGifts += gold;
        AskToShow();
    }

    public override void Close()
    {
        GServices.Gold.Earn(Gold, GoldService.EEarnSource.Gift);
        // The burst starts from the button's position, so it is launched before the base class
        // closes the screen.
        OfferEffects.Burst(ERewardType.Gold, _confirmButton, OfferEffects.GiftParticles);
        base.Close();
    }
}
