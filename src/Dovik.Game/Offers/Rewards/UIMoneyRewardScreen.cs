namespace Dovik.Game.Offers;

/// <summary>Shows an amount of money, and pays it on closing, whichever way that comes about.</summary>
public sealed class UIMoneyRewardScreen : AScreen
{
    private readonly Label _moneyText = Kit.Amount(Theme.GainLight);
    private readonly UIButtonExtended _confirmButton;

    /// <param name="textsKey">The start of the keys of its title and its line of text.</param>
    public UIMoneyRewardScreen(string picture, string textsKey) =>
        this.With(
            Kit.Darker(),
            Kit.RewardDialog(
                Heads.Free, Kit.Title($"{textsKey}_HEAD"), onClose: null, Kit.RewardPicture(picture), _moneyText,
                Kit.Paragraph(Kit.DialogInside, 120).Keyed($"{textsKey}_DESC"),
                _confirmButton = Kit.TakeButton(AskToClose)).PoppingIn());

    public float MoneyGift { get; private set; }

    public void RequestShow(float money)
    {
        // A reward that is still on show is not lost to the next one.
        MoneyGift = IsScreenShown ? MoneyGift + money : money;
        _moneyText.Text = $"+{MoneyGift.StrNumb()}";
        AskToShow();
    }

    public override void Close()
    {
        GServices.Money.Change(MoneyGift, isReward: true);
        OfferEffects.Burst(ERewardType.Money, _confirmButton, OfferEffects.GiftParticles);
        base.Close();
    }
}
