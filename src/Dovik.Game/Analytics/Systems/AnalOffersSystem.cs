/*
 * Reports ad offers as they are shown and again when the player accepts, cancels or misses them.
 */
namespace Dovik.Game.Analytics;

public sealed class AnalOffersSystem : AAnalSystem
{
    private readonly EcsFilter<OfferShownEvent> _shown = Filter<OfferShownEvent>();
    private readonly EcsFilter<OfferResultEvent> _results = Filter<OfferResultEvent>();

    public override void Run()
    {
        foreach (var offer in _shown)
            AnalEventer.LogAdOffer(offer.Id, AnalEventer.EAdOfferAction.Shown, 0);

        // Here the number of earlier denials comes from the event; a shown offer passes 0.
        foreach (var offer in _results)
            AnalEventer.LogAdOffer(offer.Id, ToAction(offer.Result), offer.DeniesBefore);
    }

    /// <summary>
    /// A result without an action throws, so a new member of EResult needs a line here before it is
    /// raised.
    /// </summary>
    private static AnalEventer.EAdOfferAction ToAction(OfferResultEvent.EResult result) => result switch
    {
        OfferResultEvent.EResult.Miss => AnalEventer.EAdOfferAction.Missed,
        OfferResultEvent.EResult.Cancel => AnalEventer.EAdOfferAction.Canceled,
        OfferResultEvent.EResult.Accept => AnalEventer.EAdOfferAction.Accepted,
        _ => throw new ArgumentOutOfRangeException(nameof(result), result, null),
    };
}
