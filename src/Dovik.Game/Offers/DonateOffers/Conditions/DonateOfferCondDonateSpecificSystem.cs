namespace Dovik.Game.Offers;

public sealed class DonateOfferCondDonateSpecificSystem() : ADonateOfferCondSystem(ECondType.DonateSpecific)
{
    private readonly EcsFilter<DonateMadeEvent> _purchases = Filter<DonateMadeEvent>();

    public override void Run()
    {
        // Nothing has been bought in a new area, which is what an inversed condition waits to hear.
        if (IsAreaChanged)
            EvaluateProducts(null);
        foreach (var purchase in _purchases)
            EvaluateProducts(purchase.ProdId);
    }
}
