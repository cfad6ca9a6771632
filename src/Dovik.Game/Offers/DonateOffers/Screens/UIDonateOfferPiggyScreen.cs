/*
 * Shows the gold that the piggy holds, read from the saved game and not from the offer, and
 * celebrates a purchase as gold.
 */
namespace Dovik.Game.Offers;

public sealed class UIDonateOfferPiggyScreen : AUIDonateOfferScreen
{
    private readonly Label _goldText = GoldAmount();

    public UIDonateOfferPiggyScreen()
        : base(EDonateType.Piggy) => LayOut(GoldWell(_goldText));

    protected override void ShowRewards(DonateOfferAsset offer) => _goldText.Text = $"{Modeler.Game.PiggyGoldTotal}";

    protected override void OnPurchasedEffectRequested(DonateOfferAsset? offer) => Celebrate(offer, ERewardType.Gold);
}
