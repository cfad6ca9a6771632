namespace Dovik.Game.Economy;

/// <summary>Brings in subscribers. Time spent on a full stage is kept, and paid once its reward is taken.</summary>
public sealed class SubsGenSystem : ASystem
{
    private Entity _timer;

    public override void Init() => _timer = Ecs.Create<SubsPassiveGenTag>().Set<TimePassedData>();

    public override void Run()
    {
        var subs = GServices.Subs;
        if (subs.IsStageFull && !Consts.SUBS.SkipFilledStages)
            return;

        var periods = _timer.Get<TimePassedData>().TakePeriods(Consts.SUBS.GEN_SECS_BETWEEN);
        if (periods > 0)
            subs.ChangeSubs(periods * subs.Delta);
    }
}
