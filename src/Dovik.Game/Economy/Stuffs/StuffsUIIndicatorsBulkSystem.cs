namespace Dovik.Game.Economy;

/// <summary>
/// Badges that leave out high stuff until several of its levels can be bought at once. When none has shown for a while
/// they count everything, so that the player is always led to something.
/// </summary>
public sealed class StuffsUIIndicatorsBulkSystem : AStuffsUIIndicatorsSystem
{
    private readonly EcsFilter<StuffPurchasedEvent> _purchasedFilter = Filter<StuffPurchasedEvent>();
    private ETimerState _forceIndicateState;
    private double _forceIndicateNextTime;

    private enum ETimerState
    {
        No,
        Run,
        Complete,
    }

    public override void Init()
    {
        if (Consts.STUFFS.IndicatorBulkMode)
            Refresh();
        else
            TurnOff();
    }

    public override void Run()
    {
        if (_forceIndicateState == ETimerState.Complete && !_purchasedFilter.IsEmpty)
        {
            _forceIndicateState = ETimerState.No;
            Refresh();
        }
        else if (!PurchStateChangedFilter.IsEmpty)
        {
            Refresh();
        }

        if (_forceIndicateState == ETimerState.Run && Time.Now > _forceIndicateNextTime)
        {
            _forceIndicateState = ETimerState.Complete;
            Refresh();
        }
    }

    private void Refresh()
    {
        ShowAllIndicators(force: _forceIndicateState == ETimerState.Complete);
        if (IsAnyIndicate && _forceIndicateState == ETimerState.Run)
        {
            _forceIndicateState = ETimerState.No;
        }
        else if (!IsAnyIndicate && _forceIndicateState == ETimerState.No)
        {
            _forceIndicateState = ETimerState.Run;
            _forceIndicateNextTime = Time.Now + Consts.STUFFS.IndicatorSecsBeforeForce;
        }
    }
}
