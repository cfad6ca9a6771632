namespace Dovik.Game.Economy;

/// <summary>Hands over what an absence has earned, as soon as nothing else has the player's attention.</summary>
public sealed class OfflineRewardSystem : ASystem, IPaysOnQuit
{
    private const float SecsInHour = 3600;

    private readonly EcsFilter<OfflineRewardCmd> _cmdsFilter = Filter<OfflineRewardCmd>();
    private float _queuedSecsTotalDelta;
    private float _queuedMoneyTotalDelta;
    private bool _isBoostGiven;

    private static OfflineSection Config => Consts.OFFLINE;

    private bool IsRewardQueued => _queuedSecsTotalDelta > 0;

    public override void Run()
    {
        QueueRewards();
        if (!IsRewardQueued || UIRoot.Screener.IsAnyShown || AdShower.Core.IsAttemptGoing)
            return;

        if (!_isBoostGiven && Config.BOOST_ON && _queuedSecsTotalDelta >= Config.BOOST_HOURS_MIN * SecsInHour)
        {
            _isBoostGiven = true;
            UIRoot.OfflineBoostScreen.RequestShow();
            return;
        }

        Pay(withScreen: _queuedSecsTotalDelta >= Config.INCOME_SECS_MIN);
    }

    public void PayOnQuit()
    {
        QueueRewards();
        if (IsRewardQueued)
            Pay(withScreen: false);
    }

    private void QueueRewards()
    {
        foreach (var cmd in _cmdsFilter)
        {
            _queuedSecsTotalDelta += cmd.SecsTotalDelta;
            _queuedMoneyTotalDelta += cmd.MoneyTotalDelta;
        }

        _cmdsFilter.DestroyAll();
    }

    private void Pay(bool withScreen)
    {
        if (Config.SUBS_ON)
            GServices.Subs.ChangeSubs(GServices.Subs.GetSubsForOffline(_queuedSecsTotalDelta));

        if (withScreen)
            UIRoot.OfflineIncomeScreen.RequestShow(_queuedMoneyTotalDelta, _queuedSecsTotalDelta);
        else
            GServices.Money.Change(_queuedMoneyTotalDelta, isReward: true);

        _queuedSecsTotalDelta = 0;
        _queuedMoneyTotalDelta = 0;
    }
}
