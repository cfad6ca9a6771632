namespace Dovik.Game.Economy;

/// <summary>Pays the passive income; a long frame pays all its ticks in one change.</summary>
public sealed class MoneyPassiveSystem : ASystem
{
    private Entity _timer;

    public override void Init() => _timer = Ecs.Create<MoneyPassiveTag>().Set<TimePassedData>();

    public override void Run()
    {
        var ticks = _timer.Get<TimePassedData>().TakePeriods(Consts.MONEY.SECS_BETWEEN_PASSIVE);
        GServices.Money.Change(ticks * GServices.Income.PassiveFull, isReward: false);
    }
}
