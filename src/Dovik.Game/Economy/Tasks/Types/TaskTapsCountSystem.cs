namespace Dovik.Game.Economy;

/// <summary>Tap the screen; each such task asks for more taps than the one before.</summary>
public sealed class TaskTapsCountSystem() : ATaskSystem(ETaskType.TapsCount)
{
    private readonly EcsFilter<TapHoldStartedEvent> _tapFilter = Filter<TapHoldStartedEvent>();

    public override void FillNewTask(ModelTask model)
    {
        model.TargProgress = Config.TTapsCount.TargetCountBase * Modeler.Game.TasksLvlsMap[(int)ETaskType.TapsCount];
        model.RewardMoney = BaseMoney * Config.TTapsCount.RewardMoneyK;
    }

    protected override void Count(ModelTask task)
    {
        if (!_tapFilter.IsEmpty)
            Advance(1);
    }
}
