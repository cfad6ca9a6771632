/*
 * FillNewTask sets the target as a share of the present income and stores a baseline in Addition0.
 * Count then adds the rise since that baseline and moves it up to date. Subclasses supply the
 * income figures, for passive or tap income.
 */
namespace Dovik.Game.Economy;

/// <summary>Raise one kind of income. The task's <c>Addition0</c> holds that income as it was last seen.</summary>
public abstract class ATaskUpIncomeSystem(ETaskType type, ATaskUpIncome config) : ATaskSystem(type)
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<UpgradePurchasedEvent> _upgradePurchasedFilter = Filter<UpgradePurchasedEvent>();
    private readonly EcsFilter<BoostActivatedEvent> _boostActivatedFilter = Filter<BoostActivatedEvent>();
    private readonly EcsFilter<SupplyActivatedEvent> _supplyActivatedFilter = Filter<SupplyActivatedEvent>();
    private readonly EcsFilter<SubsChangedEvent> _subsChangedFilter = Filter<SubsChangedEvent>();

    protected abstract float IncomeForTargs { get; }

    protected abstract float IncomeFull { get; }

    protected abstract float LongBoostMult { get; }

    protected abstract float TargetIncomeRatio { get; }

    /// <summary>
    /// The same measure must serve for the baseline and for the later readings, or the gap between
    /// the two incomes would count as progress.
    /// </summary>
    private float CurrIncome => config.UseTempBoosts ? IncomeFull : IncomeForTargs;

    /// <summary>
    /// Income is compared only in a run with an event that may raise it. Boosts and supplies matter
    /// just when the measured income includes them.
    /// </summary>
    private bool MayHaveRisen =>
        !_purchasedFilter.IsEmpty
        || !_upgradePurchasedFilter.IsEmpty
        || (config.UseTempBoosts && !(_boostActivatedFilter.IsEmpty && _supplyActivatedFilter.IsEmpty))
        || (Config.USE_LSUBS && !_subsChangedFilter.IsEmpty);

    public override void FillNewTask(ModelTask model)
    {
        // With the stuffs formula, a count of 3, a factor of 2, a boost multiplier of 2 and 12
        // stuffs give 3 * 2 * 2 / 12 = 1, so the target is a rise equal to the whole present
        // income.
        var ratio = config.UseTargStuffsFormula
            ? config.TargetStuffsCounts.GetRand() * config.TargetAdditionalK * LongBoostMult / StuffExt.IdsCount
            : TargetIncomeRatio;
        model.TargProgress = ratio * IncomeForTargs;
        model.RewardMoney = BaseMoney * config.RewardMoneyK;
        model.Addition0 = CurrIncome;
    }

    protected override void Count(ModelTask task)
    {
        if (!MayHaveRisen)
            return;

        Advance(CurrIncome - task.Addition0);
        // The baseline follows falls too. From 100, a reading of 150 adds 50, a later 120 adds
        // nothing, and 140 after that adds 20.
        task.Addition0 = CurrIncome;
    }
}
