/*
 * Offers one long boost, fixed by the BoostId given at construction, in return for an ad. The id
 * settles the ad type, title and picture once, while Show rebuilds the offer text at each opening.
 * TakeReward sends the activation command for the same id and closes the screen.
 */
namespace Dovik.Game.Offers;

/// <summary>Starts a long boost for an ad, or adds to the time of one that is running.</summary>
public sealed class UILongBoostScreen : AAdOfferScreen
{
    private readonly BoostId _id;
    private readonly Label _text = Kit.Text(Kit.DialogInside, Theme.ButtonText - 2);

    public UILongBoostScreen(BoostId id)
        : base(id == BoostId.LongPassive ? EAdType.ForLongBoostPassive : EAdType.ForLongBoostTap)
    {
        _id = id;
        // Any id other than LongPassive gets the tap title and picture, in step with the ad type
        // chosen above.
        var (titleKey, picture) = id == BoostId.LongPassive
            ? ("OFFER_LONG_PASSIVE_HEAD", "boost-passive")
            : ("OFFER_LONG_TAP_HEAD", "boost-tap");
        LayOut(Kit.RewardDialog(
            Heads.ForAd, Kit.Title(titleKey), OnCloseTap, Kit.RewardPicture(picture), amount: null,
            _text.Named("Text"),
            Kit.Text(Kit.DialogInside, Theme.SmallText + 2).Colored(Theme.Muted).Keyed("OFFER_LONG_BOOST_HINT")));
    }

    public override void Show()
    {
        _text.Text = LongBoostTexts.Offer(_id);
        base.Show();
    }

    protected override void TakeReward()
    {
        GServices.Boosts.SendLongBoostActivateCmd(_id);
        AskToClose();
    }

    protected override void OnCloseTap() => AskToClose();
}
