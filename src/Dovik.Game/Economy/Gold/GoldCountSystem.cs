namespace Dovik.Game.Economy;

/// <summary>Counts the gold gained in the present area, which limits the gifts of gold.</summary>
public sealed class GoldCountSystem : ASystem
{
    private readonly EcsFilter<GoldChangedEvent> _goldChangedFilter = Filter<GoldChangedEvent>();
    private readonly EcsFilter<AreaChangedEvent> _areaChangedFilter = Filter<AreaChangedEvent>();

    public override void Run()
    {
        foreach (var change in _goldChangedFilter)
            Modeler.Game.GoldGainedOnArea += Math.Max(0, change.Delta);
        if (!_areaChangedFilter.IsEmpty)
            Modeler.Game.GoldGainedOnArea = 0;
    }
}
