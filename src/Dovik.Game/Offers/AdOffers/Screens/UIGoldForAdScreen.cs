/*
 * Pays gold for a watched ad. Show settles the amount and puts it on the label, and TakeReward
 * later earns that same stored amount, so Show must have run first.
 */
namespace Dovik.Game.Offers;

public sealed class UIGoldForAdScreen : AAdOfferScreen
{
    private readonly Label _goldText = Kit.Amount(Theme.GoldText);

    public UIGoldForAdScreen()
        : base(EAdType.ForGold) =>
        LayOut(Kit.RewardDialog(
            Heads.ForAd, Kit.Title("OFFER_GOLD_HEAD"), OnCloseTap, Kit.RewardPicture("gold-3"), _goldText,
            Kit.Text(Kit.DialogInside).Keyed("OFFER_GOLD_DESC")));

    public int GoldForAd { get; private set; }

    public override void Show()
    {
        EcsUtil.Create(new OfferHideCmd(EOfferId.GoldForAd));
        // Asked for once per show: a second call at payment could give another number than the one
        // promised.
        GoldForAd = GServices.Gold.GetReward(isForAd: true);
        _goldText.Text = $"+{GoldForAd.StrNumb()}";
        base.Show();
    }

    protected override void TakeReward()
    {
        GServices.Gold.Earn(GoldForAd, GoldService.EEarnSource.Ad);
        AskToClose();
        ReportAccept(EOfferId.GoldForAd, OffersDeniesSystem.GoldAdDeniesCount);
        OfferEffects.Celebrate(ERewardType.Gold, AdButton, OfferEffects.AdParticles);
        // Adds to a running total of gold from ads, apart from the balance itself.
        Modeler.QA.GoldRewardAds += GoldForAd;
    }

    protected override void OnCloseTap() => Cancel(EOfferId.GoldForAd);
}
