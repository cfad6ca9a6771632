/*
 * Both money tasks read the same MoneyChangedEvent and differ in type, config and sign, so one
 * change can advance at most one of them.
 */
namespace Dovik.Game.Economy;

/// <summary>Earn or spend some minutes' worth of passive income.</summary>
/// <param name="sign">1 counts what comes in, -1 what goes out.</param>
public abstract class ATaskMoneySystem(ETaskType type, TaskPassiveMins config, int sign) : ATaskSystem(type)
{
    private readonly EcsFilter<MoneyChangedEvent> _monChangedFilter = Filter<MoneyChangedEvent>();

    public override void FillNewTask(ModelTask model)
    {
        // Income times 60 is a minute's worth: at 10 per second, a 5-minute option gives a target
        // of 3000. The income used here leaves boosts and supplies out.
        model.TargProgress = GServices.Tasks.IncomePassiveForTargs * 60 * config.TargetPassiveMinsOptions.GetRand();
        model.RewardMoney = BaseMoney * config.RewardMoneyK;
    }

    protected override void Count(ModelTask task)
    {
        foreach (var change in _monChangedFilter)
            Advance(sign * change.Delta);
    }
}

public sealed class TaskGetMoneySystem() : ATaskMoneySystem(ETaskType.GetMoney, Config.TGetMoney, sign: 1);

public sealed class TaskSpendMoneySystem() : ATaskMoneySystem(ETaskType.SpendMoney, Config.TSpendMoney, sign: -1);
