/*
 * Pays money for a watched ad. Show settles the amount and puts it on the label, and TakeReward
 * later pays that same stored amount, so Show must have run first.
 */
namespace Dovik.Game.Offers;

public sealed class UIMoneyForAdScreen : AAdOfferScreen
{
    private readonly Label _moneyText = Kit.Amount(Theme.GainLight);

    public UIMoneyForAdScreen()
        : base(EAdType.ForMoney) =>
        LayOut(Kit.RewardDialog(
            Heads.ForAd, Kit.Title("OFFER_MONEY_HEAD"), OnCloseTap, Kit.RewardPicture("money-3"), _moneyText,
            Kit.Text(Kit.DialogInside).Keyed("OFFER_MONEY_DESC")));

    public float MoneyForAd { get; private set; }

    public override void Show()
    {
        EcsUtil.Create(new OfferHideCmd(EOfferId.MoneyForAd));
        // The minimum is a floor under the reward: with a reward of 40 and a minimum of 100, the
        // player is offered 100.
        MoneyForAd = MathF.Max(GServices.Money.GetRewardAdWithDenieMult(), GServices.Money.GetMinReward());
        _moneyText.Text = $"+{MoneyForAd.StrNumb()}";
        base.Show();
    }

    protected override void TakeReward()
    {
        GServices.Money.Change(MoneyForAd, isReward: true);
        AskToClose();
        ReportAccept(EOfferId.MoneyForAd, OffersDeniesSystem.MoneyAdDeniesCount);
        OfferEffects.Celebrate(ERewardType.Money, AdButton, OfferEffects.AdParticles);
        Modeler.QA.MoneyRewardAds += MoneyForAd;
    }

    protected override void OnCloseTap() => Cancel(EOfferId.MoneyForAd);
}
