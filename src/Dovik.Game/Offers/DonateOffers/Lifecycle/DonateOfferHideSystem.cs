namespace Dovik.Game.Offers;

/// <summary>Clears away the purchase offers that are over, left behind, or have nothing more to give.</summary>
public sealed class DonateOfferHideSystem : ASystem
{
    private readonly EcsFilter<DonateOfferData> _offers = Filter<DonateOfferData>();

    public override void Run()
    {
        foreach (var entity in _offers.Entities)
        {
            var offer = entity.Get<DonateOfferData>();
            if (offer.Model is { State: not EDonateOfferState.Hide } && !IsPointless(offer.Data))
                continue;

            offer.Model?.State = EDonateOfferState.Hide;
            UIRoot.Main.LongIconsPanel.HideDonateOfferIcon(offer.Data.ProdId);
            entity.Destroy();
        }
    }

    private static bool IsPointless(DonateOfferAsset offer) => offer.Type switch
    {
        EDonateType.NoAdsFull => Modeler.Game.IsNoAdsFullPurchased,
        EDonateType.Relocation => GServices.Area.Progress >= 1,
        _ => false,
    };
}
