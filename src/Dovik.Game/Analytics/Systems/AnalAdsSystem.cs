namespace Dovik.Game.Analytics;

/// <summary>Counts watched ads. It is the last reader of their events, and destroys them.</summary>
public sealed class AnalAdsSystem : AAnalSystem
{
    private readonly EcsFilter<AdWatchedEvent> _watched = Filter<AdWatchedEvent>();
    private readonly EcsFilter<SupplyActivatedEvent> _activated = Filter<SupplyActivatedEvent>();

    /// <summary>Ads for a supply whose icon is still in flight. Which supply it is shows when that lands.</summary>
    private int _adsAwaitingSupply;

    public override void Run()
    {
        foreach (var ad in _watched)
        {
            Counters.AdWatchedCountTotal++;
            Counters.AdWatchedCountArea++;
            Counters.AdWatchedCountMap.Increase(ad.Type);
            if (ad.Type == EAdType.ForSupply)
                _adsAwaitingSupply++;
            else
                AnalEventer.LogAdWatched(ad.Type, Counters.AdWatchedCountTotal, Modeler.Game.Area);
        }

        _watched.DestroyAll();
        foreach (var supply in _activated)
        {
            if (supply.IsCustom && _adsAwaitingSupply > 0)
                ReportAdFor(supply.Id);
        }
    }

    private void ReportAdFor(ESupplyId supply)
    {
        _adsAwaitingSupply--;
        var count = Counters.SuppliesForAdCountMap.Increase(supply);
        AnalEventer.LogAdWatched(EAdType.ForSupply, Counters.AdWatchedCountTotal, Modeler.Game.Area, supply, count);
    }
}
