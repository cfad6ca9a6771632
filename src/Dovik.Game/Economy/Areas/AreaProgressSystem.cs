namespace Dovik.Game.Economy;

/// <summary>Counts every new level, free or paid, as invested in the area.</summary>
public sealed class AreaProgressSystem : ASystem
{
    private readonly EcsFilter<MoneyChangedEvent> _monChangedFilter = Filter<MoneyChangedEvent>();
    private readonly EcsFilter<StuffPurchasedEvent> _purchsFilter = Filter<StuffPurchasedEvent>();

    public override void Run()
    {
        foreach (var purchase in _purchsFilter)
            GServices.Area.OnStuffPurchased(GServices.StuffsProg.GetLvlCost(purchase.NewLvl));

        if (!_monChangedFilter.IsEmpty)
            GServices.Area.UpdateProgress();
    }
}
