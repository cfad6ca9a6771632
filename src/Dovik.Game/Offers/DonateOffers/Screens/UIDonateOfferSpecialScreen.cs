/*
 * Shows the benefits of the full no-ads screen, which are laid out once and do not depend on the
 * offer.
 */
namespace Dovik.Game.Offers;

/// <summary>The purchase offer that removes all ads.</summary>
public sealed class UIDonateOfferSpecialScreen : AUIDonateOfferScreen
{
    public UIDonateOfferSpecialScreen()
        : base(EDonateType.NoAdsFull) => LayOut(UINoAdsFullScreen.Benefits());

    protected override void OnPurchasedEffectRequested(DonateOfferAsset? offer) => CelebrateSpecial(offer);
}
