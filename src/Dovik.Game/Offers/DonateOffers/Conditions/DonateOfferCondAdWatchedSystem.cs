/*
 * Marks the watched ad conditions as done when any ad was watched, whatever its type.
 */
namespace Dovik.Game.Offers;

public sealed class DonateOfferCondAdWatchedSystem() : ADonateOfferCondSystem(ECondType.AdWatched)
{
    private readonly EcsFilter<AdWatchedEvent> _adsFilter = Filter<AdWatchedEvent>();

    public override void Run()
    {
        // The fact is simply true, so the conditions' own values play no part.
        if (!_adsFilter.IsEmpty)
            Evaluate(true, static (_, isWatched) => isWatched);
    }
}
