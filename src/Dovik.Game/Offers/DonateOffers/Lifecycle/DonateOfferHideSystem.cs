namespace Dovik.Game.Offers;

/// <summary>Clears away the purchase offers that are over, left behind, or can no longer be bought.</summary>
public sealed class DonateOfferHideSystem : ASystem
{
    private readonly EcsFilter<DonateOfferData> _offers = Filter<DonateOfferData>();

    public override void Run()
    {
        foreach (var entity in _offers.Entities)
        {
            var offer = entity.Get<DonateOfferData>();
            if (offer.Model is { State: not EDonateOfferState.Hide } && !IsOwned(offer.Data))
                continue;

            offer.Model?.State = EDonateOfferState.Hide;
            UIRoot.Main.LongIconsPanel.HideDonateOfferIcon(offer.Data.ProdId);
            entity.Destroy();
        }
    }

    // Only full ad removal is bought once for all. A relocation still pays in a complete area: the move takes fewer
    // levels than the area has, and the purchase pays for them all.
    private static bool IsOwned(DonateOfferAsset offer) =>
        offer.Type == EDonateType.NoAdsFull && Modeler.Game.IsNoAdsFullPurchased;
}
