/*
 * Shows an offer of gold alone, with the multiplier already applied to the amount, and celebrates
 * a purchase with a burst of gold.
 */
namespace Dovik.Game.Offers;

public sealed class UIDonateOfferGoldScreen : AUIDonateOfferScreen
{
    private readonly Label _goldText = GoldAmount();

    public UIDonateOfferGoldScreen()
        : base(EDonateType.Gold) => LayOut(GoldWell(_goldText));

    protected override void ShowRewards(DonateOfferAsset offer) =>
        _goldText.Text = $"{GServices.Gold.GetMultipliedDonateGold(offer.Gold)}";

    protected override void OnPurchasedEffectRequested(DonateOfferAsset? offer) => Celebrate(offer, ERewardType.Gold);
}
