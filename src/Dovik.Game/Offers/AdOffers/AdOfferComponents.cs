namespace Dovik.Game.Offers;

public record struct OfferGenTimeTag;

public record struct OfferShowCmd(EOfferId Id);

/// <summary>An offer whose icon is on screen; its entity is also a timer.</summary>
public record struct OfferLiveData(EOfferId Id, bool TimeoutEnabled);

public record struct OfferHideCmd(EOfferId Id);

public record struct OfferDisableTimeoutCmd(EOfferId Id);

public record struct OfferShownEvent(EOfferId Id);

public record struct OfferHiddenEvent(EOfferId Id);

public record struct OfferResultEvent(EOfferId Id, OfferResultEvent.EResult Result, int DeniesBefore = 0)
{
    public enum EResult
    {
        Miss,
        Cancel,
        Accept,
    }
}
