/*
 * Asks the player to catch money bubbles, with a count and a money reward that are drawn as one
 * pair, so that a count keeps the reward configured for it.
 */
namespace Dovik.Game.Economy;

public sealed class TaskMoneyBubblesSystem() : ATaskSystem(ETaskType.MoneyBubbles)
{
    private readonly EcsFilter<MoneyBubbleCaughtEvent> _tappedFilter = Filter<MoneyBubbleCaughtEvent>();

    public override void FillNewTask(ModelTask model)
    {
        var (count, rewardK) = RandomPair(Config.TMoneyBubble.CountAndRewardMoneyKs);
        model.TargProgress = count;
        model.RewardMoney = BaseMoney * rewardK;
    }

    protected override void Count(ModelTask task)
    {
        if (!_tappedFilter.IsEmpty)
            Advance(1);
    }
}
