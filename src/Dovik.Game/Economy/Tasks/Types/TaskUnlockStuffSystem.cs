/*
 * Picks a random stuff that is still locked and waits for the purchase of that one; buying another
 * does not count.
 */
namespace Dovik.Game.Economy;

/// <summary>Buy one of the stuffs that a new game starts without.</summary>
public sealed class TaskUnlockStuffSystem() : ATaskSystem(ETaskType.UnlockStuff)
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();

    /// <summary>
    /// Also protects FillNewTask, which needs at least one locked stuff to pick from.
    /// </summary>
    public override bool IsPossible => GServices.Stuffs.IsAnyDefaultLockedStuffLeft();

    public override void FillNewTask(ModelTask model)
    {
        // The stuff is kept as a number in Addition0, so the goal stays with the task's own data.
        model.Addition0 = (int)GServices.Stuffs.GetDefaultLockedStuffsLeft().GetRand();
        model.TargProgress = 1;
        model.RewardGold = OfArea(Config.TUnlockStuff.RewardsGoldByArea);
    }

    protected override void Count(ModelTask task)
    {
        foreach (var purchase in _purchasedFilter)
        {
            if (purchase.Stuff == task.TargStuff)
                Finish();
        }
    }
}
