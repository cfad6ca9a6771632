/*
 * Both gold tasks read the same GoldChangedEvent and differ in type, config and sign. Changes in
 * the other direction come out negative and are dropped by Advance.
 */
namespace Dovik.Game.Economy;

/// <summary>Earn or spend some gold.</summary>
/// <param name="sign">1 counts what comes in, -1 what goes out.</param>
public abstract class ATaskGoldSystem(ETaskType type, TaskGoldAmount config, int sign) : ATaskSystem(type)
{
    private readonly EcsFilter<GoldChangedEvent> _goldChangedFilter = Filter<GoldChangedEvent>();

    public override void FillNewTask(ModelTask model)
    {
        // Target and reward factors are drawn with one index, so a target keeps the reward
        // configured beside it.
        var (goldK, rewardK) = RandomPair(config.GOLD_K_AND_REWARD_MONEY_K);
        model.TargProgress = goldK * GServices.Gold.GetReward(isForAd: false);
        model.RewardMoney = BaseMoney * rewardK;
    }

    protected override void Count(ModelTask task)
    {
        // Spending 5 gives a Delta of -5, which a sign of -1 turns into 5 of progress; for the
        // earning task it stays -5 and is ignored.
        foreach (var change in _goldChangedFilter)
            Advance(sign * change.Delta);
    }
}

public sealed class TaskGetGoldSystem() : ATaskGoldSystem(ETaskType.GetGold, Config.TGetGold, sign: 1);

public sealed class TaskSpendGoldSystem() : ATaskGoldSystem(ETaskType.SpendGold, Config.TSpendGold, sign: -1);
