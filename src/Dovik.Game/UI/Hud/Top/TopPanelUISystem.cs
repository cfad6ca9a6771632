/*
 * Turns one run's economy events into calls on the top panel's texts. Run handles money, then
 * gold, then income. Money and gold are synced once per event, while income gathers its events and
 * is synced at most once per run. The filters are the system's only state, so nothing is
 * remembered here between runs.
 */
namespace Dovik.Game.UI;

/// <summary>Keeps the money, gold and income numbers in step with the economy.</summary>
public sealed class TopPanelUISystem : ASystem
{
    private readonly EcsFilter<MoneyChangedEvent> _monChangedFilter = Filter<MoneyChangedEvent>();
    private readonly EcsFilter<StuffPurchasedEvent> _stuffPurchasedFilter = Filter<StuffPurchasedEvent>();
    private readonly EcsFilter<GoldChangedEvent> _goldChangedFilter = Filter<GoldChangedEvent>();
    private readonly EcsFilter<UpgradePurchasedEvent> _goodPurchasedFilter = Filter<UpgradePurchasedEvent>();
    private readonly EcsFilter<TapHoldStartedEvent> _tapStartedFilter = Filter<TapHoldStartedEvent>();
    private readonly EcsFilter<TapHoldStoppedEvent> _tapStoppedFilter = Filter<TapHoldStoppedEvent>();
    private readonly EcsFilter<SupplyActivatedEvent> _supplyActivatedFilter = Filter<SupplyActivatedEvent>();
    private readonly EcsFilter<SupplyDisactivatedEvent> _supplyDisactivatedFilter = Filter<SupplyDisactivatedEvent>();
    private readonly EcsFilter<BoostShowEvent> _boostsShowFilter = Filter<BoostShowEvent>();
    private readonly EcsFilter<BoostDisactivatedEvent> _boostDisactivatedFilter = Filter<BoostDisactivatedEvent>();
    private readonly EcsFilter<SubsChangedEvent> _subsChangedFilter = Filter<SubsChangedEvent>();

    /// <summary>
    /// True if at least one listed event is present: each pair is negated as a whole, so either
    /// filter being filled is enough. Subscribers count only when the constant makes income depend
    /// on them.
    /// </summary>
    private bool HasIncomeChanged =>
        !(_stuffPurchasedFilter.IsEmpty && _goodPurchasedFilter.IsEmpty)
        || !(_tapStartedFilter.IsEmpty && _tapStoppedFilter.IsEmpty)
        || !(_supplyActivatedFilter.IsEmpty && _supplyDisactivatedFilter.IsEmpty)
        || !(_boostsShowFilter.IsEmpty && _boostDisactivatedFilter.IsEmpty)
        || (Consts.MONEY.USE_SUBS_INCOME_K && !_subsChangedFilter.IsEmpty);

    public override void Run()
    {
        var panel = UIRoot.Main.TopPanel;
        SyncMoney(panel.MoneyText);
        foreach (var change in _goldChangedFilter)
            panel.GoldText.Sync(change.Delta);
        SyncIncome(panel.IncomeText);
    }

    private void SyncMoney(UITopMoneyText text)
    {
        // The kind of change is announced before the sync. A negative delta counts as a decrease
        // even if it is marked as a reward, and a plain gain is synced without an announcement.
        foreach (var change in _monChangedFilter)
        {
            if (change.Delta < 0)
                text.OnDecrease();
            else if (change.IsReward)
                text.OnIncreaseByReward();
            text.Sync();
        }
    }

    private void SyncIncome(UITopIncomeText text)
    {
        // Start comes before stop, so a hold that begins and ends within one run leaves the text
        // stopped.
        if (!_tapStartedFilter.IsEmpty)
            text.OnHoldStart();
        if (!_tapStoppedFilter.IsEmpty)
            text.OnHoldStop();

        foreach (var boost in _boostsShowFilter)
        {
            // Only Fire has a start and stop effect on the text, though any boost event makes
            // HasIncomeChanged true.
            if (boost.Id == BoostId.Fire)
                text.OnTempBoostStart();
        }

        foreach (var boost in _boostDisactivatedFilter)
        {
            if (boost.Id == BoostId.Fire)
                text.OnTempBoostStop();
        }

        // Comes last, after the hold and boost states are set. Two purchases and a boost in one
        // run still give one sync.
        if (HasIncomeChanged)
            text.Sync();
    }
}
