namespace Dovik.Game.Offers;

/// <summary>Opens an expired purchase offer once more, when nothing else is shown, and ends it.</summary>
public sealed class DonateOfferLastChanceSystem : ASystem
{
    private readonly EcsFilter<DonateOfferData> _offers = Filter<DonateOfferData>();

    public override void Run()
    {
        foreach (var offer in _offers)
        {
            if (offer.Model is not { State: EDonateOfferState.LastChanceRequest } model || UIRoot.Screener.IsAnyShown)
                continue;

            UIRoot.Main.LongIconsPanel.GetIcon(offer.Data.ProdId)?.OnTap();
            model.State = EDonateOfferState.Hide;
        }
    }
}
