/*
 * Gathers the rewards from OfflineTimeSkipSystem into a queue in the game's model, then pays the
 * whole queue once no screen or ad is in the way: directly, or through the income screen if the
 * absence was long enough. A long absence gets the boost screen first, and the money follows in a
 * later run. On quitting, the queue is paid at once without a screen.
 */
namespace Dovik.Game.Economy;

/// <summary>Hands over what an absence has earned, as soon as nothing else has the player's attention.</summary>
public sealed class OfflineRewardSystem : ASystem, IPaysOnQuit
{
    private const float SecsInHour = 3600;

    private readonly EcsFilter<OfflineRewardCmd> _cmdsFilter = Filter<OfflineRewardCmd>();
    private bool _isBoostGiven;

    private static OfflineSection Config => Consts.OFFLINE;

    private static ModelAbsence Absence => Modeler.Game.Absence;

    private static bool IsRewardQueued => Absence.QueuedSecs > 0 || Absence.QueuedMoney > 0;

    /// <summary>A sum that is still on show belongs to a game that was killed with the screen open.</summary>
    public override void Init()
    {
        // Only the money returns to the queue, not its seconds, so by itself it does not count as
        // a long absence.
        Absence.QueuedMoney += Absence.ShownMoney;
        Absence.ShownMoney = 0;
    }

    public override void Run()
    {
        QueueRewards();
        if (!IsRewardQueued || UIRoot.Screener.IsAnyShown || AdShower.Core.IsAttemptGoing)
            return;

        if (!_isBoostGiven && Config.BOOST_ON && Absence.QueuedSecs >= Config.BOOST_HOURS_MIN * SecsInHour)
        {
            // Set at once, so that a later run passes this step and pays the queue, which stays
            // untouched here.
            _isBoostGiven = true;
            UIRoot.OfflineBoostScreen.RequestShow();
            return;
        }

        Pay(withScreen: Absence.QueuedSecs >= Config.INCOME_SECS_MIN);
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
            Absence.QueuedSecs += cmd.SecsTotalDelta;
            Absence.QueuedMoney += cmd.MoneyTotalDelta;
        }

        _cmdsFilter.DestroyAll();
    }

    private static void Pay(bool withScreen)
    {
        if (Config.SUBS_ON)
            GServices.Subs.ChangeSubs(GServices.Subs.GetSubsForOffline(Absence.QueuedSecs));

        // The screen takes the sum into ShownMoney, so the queue can be cleared below without
        // losing it.
        if (withScreen)
            UIRoot.OfflineIncomeScreen.RequestShow(Absence.QueuedMoney, Absence.QueuedSecs);
        else
            GServices.Money.Change(Absence.QueuedMoney, isReward: true);

        Absence.QueuedSecs = 0;
        Absence.QueuedMoney = 0;
    }
}
