/*
 * Offers a fireboost for an ad. Show settles the multiplier and duration and writes them into the
 * text, and TakeReward activates the boost with the same stored values, so the player gets what
 * was promised.
 */
namespace Dovik.Game.Offers;

/// <summary>Its offer stays live while it is open, as the icon goes on to count the fireboost down.</summary>
public sealed class UIFireboostForAdScreen : AAdOfferScreen
{
    private readonly Label _text = Kit.Paragraph(Kit.DialogInside, 150, Theme.ButtonText - 4);

    public UIFireboostForAdScreen()
        : base(EAdType.ForFireboost) =>
        LayOut(Kit.RewardDialog(
            Heads.ForAd, Kit.Title("OFFER_FIREBOOST_AD_HEAD"), OnCloseTap, Kit.RewardPicture("fireboost"),
            amount: null, _text.Named("Text")));

    public float Mult { get; private set; }

    public float Duration { get; private set; }

    public override void Show()
    {
        Mult = GServices.Boosts.GetFireboostMult();
        // The duration depends on the multiplier, so Mult has to be set first.
        Duration = GServices.Boosts.GetFireboostDuration(Mult);
        _text.Text = OfferTexts.Fireboost(Mult, Duration);
        base.Show();
    }

    protected override void TakeReward()
    {
        AskToClose();
        GServices.Boosts.SendFireboostActivateCmd(Mult, Duration);
        ReportAccept(EOfferId.Fireboost);
    }

    protected override void OnCloseTap()
    {
        // Only a refusal hides the icon from here; after TakeReward, OffersLiveSystem does it when
        // the boost ends.
        EcsUtil.Create(new OfferHideCmd(EOfferId.Fireboost));
        Cancel(EOfferId.Fireboost);
    }
}
