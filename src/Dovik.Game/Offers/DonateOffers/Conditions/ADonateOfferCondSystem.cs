namespace Dovik.Game.Offers;

/// <summary>Evaluates the watched conditions of one type. It sleeps from the last of them to the next area.</summary>
public abstract class ADonateOfferCondSystem(ECondType type) : ASystem
{
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();
    private float _timer;

    protected bool IsAreaChanged => !_areaChangedFilter.IsEmpty;

    /// <summary>Counts this frame, and tells whether another period has passed.</summary>
    protected bool Ticks(float periodSecs)
    {
        _timer += Time.DeltaTime;
        if (_timer <= periodSecs)
            return false;

        _timer = 0;
        return true;
    }

    protected void EvaluateThresholds(float reached) => Evaluate(reached, static (cond, value) => value >= cond.Value);

    protected void EvaluateProducts(string? prodId) => Evaluate(prodId, static (cond, id) => id == cond.Prod);

    protected void Evaluate<TFact>(TFact fact, Func<DonateOfferCond, TFact, bool> isDone)
    {
        var service = GServices.DonateOffers;
        if (!service.CondsWatchMap.TryGetValue(type, out var watched))
        {
            TurnOff();
            return;
        }

        foreach (var cond in watched)
            service.UpdateCondDoneWithEvent(cond, isDone(cond, fact));
        service.StopWatchDoneConds();
    }
}
