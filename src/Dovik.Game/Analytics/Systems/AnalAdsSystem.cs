namespace Dovik.Game.Analytics;

/// <summary>Counts watched ads. It is the last reader of their events, and destroys them.</summary>
public sealed class AnalAdsSystem : AAnalSystem
{
    private readonly EcsFilter<AdWatchedEvent> _watched = Filter<AdWatchedEvent>();
    private readonly EcsFilter<SupplyActivatedEvent> _activated = Filter<SupplyActivatedEvent>();

    public override void Run()
    {
        foreach (var ad in _watched)
        {
            var total = ++Counters.AdWatchedCountTotal;
            Counters.AdWatchedCountArea++;
            Counters.AdWatchedCountMap.Increase(ad.Type);
            if (ad.Type != EAdType.ForSupply)
            {
                AnalEventer.LogAdWatched(ad.Type, total, Modeler.Game.Area);
                continue;
            }

            foreach (var supply in _activated)
            {
                var count = Counters.SuppliesForAdCountMap.Increase(supply.Id);
                AnalEventer.LogAdWatched(ad.Type, total, Modeler.Game.Area, supply.Id, count);
            }
        }

        _watched.DestroyAll();
    }
}
