/*
 * Re-evaluates the offer-shown conditions for each shown event, passing on the product id found by
 * its index in the area.
 */
namespace Dovik.Game.Offers;

public sealed class DonateOfferCondOfferShownSystem() : ADonateOfferCondSystem(ECondType.OfferShown)
{
    private readonly EcsFilter<DonateOfferShownEvent> _shownFilter = Filter<DonateOfferShownEvent>();

    public override void Run()
    {
        foreach (var shown in _shownFilter)
            EvaluateProducts(GServices.DonateOffers.DatasOfArea[shown.IndexOnArea].ProdId);
    }
}
