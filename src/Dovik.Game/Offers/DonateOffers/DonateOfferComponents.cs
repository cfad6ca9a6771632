namespace Dovik.Game.Offers;

/// <summary>A purchase offer of the current area that is not over yet.</summary>
public record struct DonateOfferData(int Area, int IndexOnArea)
{
    /// <summary>Null once the offer's area has been left.</summary>
    public readonly ModelDonateOffer? Model =>
        Modeler.Game.Area == Area ? Modeler.Game.DonateOffers?[IndexOnArea] : null;

    public readonly DonateOfferAsset Data => Datas.Donate.OffersAreasMaps[Area].All[IndexOnArea];
}

/// <summary>Not a one-frame event: it stays until the offers have been checked for showing.</summary>
public record struct DonateOfferCondChangedEvent;

public record struct DonateOfferShownEvent(int IndexOnArea);
