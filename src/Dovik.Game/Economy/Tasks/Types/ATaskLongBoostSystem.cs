namespace Dovik.Game.Economy;

/// <summary>Start one of the long boosts.</summary>
public abstract class ATaskLongBoostSystem(ETaskType type, TaskGoldByArea config, BoostId boost) : ATaskSystem(type)
{
    private readonly EcsFilter<BoostActivatedEvent> _boostActivatedFilter = Filter<BoostActivatedEvent>();

    public override bool IsPossible => !Modeler.Game.IsBoostForeverPurchased;

    public override void FillNewTask(ModelTask model)
    {
        model.TargProgress = 1;
        model.RewardGold = OfArea(config.RewardsGoldByArea);
    }

    protected override void Count(ModelTask task)
    {
        // A boost that runs for ever cannot be started again, which would block the slot for good.
        if (!IsPossible)
            Finish();

        foreach (var activated in _boostActivatedFilter)
        {
            if (activated.Id == boost)
                Finish();
        }
    }
}
