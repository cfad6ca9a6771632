namespace Dovik.Game.Offers;

/// <summary>Evaluates the conditions that join others, until none of them changes any more.</summary>
public sealed class DonateOfferCondLogicSystem : ASystem
{
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private readonly EcsFilter<DonateOfferCondChangedEvent> _changesFilter = Filter<DonateOfferCondChangedEvent>();

    private static DonateOffersService Service => GServices.DonateOffers;

    public override void Run()
    {
        if (_areaChangedFilter.IsEmpty && _changesFilter.IsEmpty)
            return;

        while (UpdateFirst(ECondType.And) | UpdateFirst(ECondType.Or))
            Service.StopWatchDoneConds();
        if (!Service.CondsWatchMap.ContainsKey(ECondType.And) && !Service.CondsWatchMap.ContainsKey(ECondType.Or))
            TurnOff();
    }

    /// <summary>Stops at the first condition of the type that changes, and tells whether there was one.</summary>
    private static bool UpdateFirst(ECondType type) =>
        Service.CondsWatchMap.TryGetValue(type, out var watched)
        && watched.Exists(cond => Service.UpdateCondDoneWithEvent(cond, Holds(cond)));

    private static bool Holds(DonateOfferCond cond) => cond.Type == ECondType.And
        ? cond.Conds.All(DonateOffersService.IsDone)
        : cond.Conds.Any(DonateOffersService.IsDone);
}
