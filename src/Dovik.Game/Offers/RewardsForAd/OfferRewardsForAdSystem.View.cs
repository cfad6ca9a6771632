/*
 * Draws the ladder of rewards for ads on its screen. ShowLadder prepares the rewards and their
 * icons and drops the remembered state; UpdateView then compares the current state with the last
 * one drawn and redraws only on a difference. A redraw covers the rewards, the watch or reset
 * button, the progress line and the refresh timer. Whatever new value the drawing comes to depend
 * on must join the compared tuple, or its changes will not show.
 */
using static Dovik.Game.Offers.RewardsForAdRewardView;
using static Dovik.Game.Offers.UIRewardsForAdScreen;

namespace Dovik.Game.Offers;

public sealed partial class OfferRewardsForAdSystem
{
    // All that the screen depends on, as it was last drawn: its texts are not made anew in every frame.
    private (int WaitSecs, int RefreshSecs, int Unlocked, int Taken, bool IsAdAvailable, int Gold)? _drawn;

    private void ShowLadder()
    {
        _ladder.CacheRewardsTemporary();
        for (var index = 0; index < _ladder.Count; index++)
            _screen.SetRewardViewIcon(index, Datas.Rewards.Icons[(int)_ladder.TypeOf(index)]);

        // A null never equals a state, so the next UpdateView redraws even if the times and counts
        // are unchanged but the rewards are new.
        _drawn = null;
    }

    private void UpdateView()
    {
        var game = Modeler.Game;
        // Seconds are cut to whole numbers, so 12.9 and 12.1 count as the same and a running timer
        // redraws about once a second. Gold is included because it decides whether the reset can
        // be afforded.
        var state = ((int)game.RfaRewardSecsLeft, (int)game.RfaRefreshSecsLeft,
            _ladder.UnlockedCount, _ladder.TakenCount, _ladder.IsAdAvailable, game.Gold);
        if (_drawn == state)
            return;

        _drawn = state;
        for (var index = 0; index < _ladder.Count; index++)
            DrawReward(index);

        DrawWatchButton();
        // With 2 of 5 unlocked the line stands at 1.5 / 5 = 0.3 while waiting and at 0.4 once the
        // ad is ready. With none unlocked, the lower bound of 0 keeps it from going negative.
        _screen.SetProgressBarValue(GetProgress());
        _screen.SetActiveRefreshTimer(_ladder.UnlockedCount > 0);
        _screen.SetRefreshTimeText(
            Stringer.OFFER_REWARD_UPDATED_IN.Replace(Stringer.TIME, game.RfaRefreshSecsLeft.StrTime(withHours: true)));
    }

    private void DrawReward(int index)
    {
        // With 2 unlocked, indexes 0 and 1 are Available or Taken, 2 is the one to watch or wait
        // for, and the rest are Locked.
        var (view, check) = (index - _ladder.UnlockedCount) switch
        {
            < 0 when _ladder.CanTake(index) => (RewardState.Available, CheckState.Available),
            < 0 => (RewardState.Taken, CheckState.Taken),
            0 => (_ladder.IsAdAvailable ? RewardState.Watch : RewardState.Timer, CheckState.Normal),
            _ => (RewardState.Locked, CheckState.Normal),
        };
        _screen.SetRewardViewState(index, view);
        _screen.SetCheckState(index, check);
        // The waiting reward shows its remaining time in place of its amount.
        _screen.SetRewardViewText(index, view == RewardState.Timer
            ? Modeler.Game.RfaRewardSecsLeft.StrTime(withHours: true)
            : _ladder.AmountOf(index).StrNumb(fracCount: 0));
    }

    private void DrawWatchButton()
    {
        // The reset for gold appears only when all rewards are unlocked and the player still has
        // ads; everyone else keeps the watch button.
        if (!_ladder.IsAllUnlocked || HasNoAds)
        {
            _screen.SetWatchAdButtonState(_ladder.IsAdAvailable ? WatchButtonState.Available : WatchButtonState.Locked);
            return;
        }

        var cost = RewardsForAdLadder.ResetCost;
        _screen.SetResetButtonText(
            Stringer.RV_RESET_TIMER.Replace(Stringer.VAL, $"{cost}").Replace("{gold_icon}", StrUtil.GoldIcon));
        // Gold equal to the cost is enough for the reset.
        _screen.SetWatchAdButtonState(
            Modeler.Game.Gold < cost ? WatchButtonState.ResetRewardsLocked : WatchButtonState.ResetRewards);
    }

    // The line ends at the mark of the last unlocked reward, and reaches on to the next one once its ad is ready.
    private float GetProgress() => _ladder.IsAllUnlocked
        ? 1
        : Math.Max(_ladder.UnlockedCount - (_ladder.IsAdAvailable ? 0 : 0.5f), 0) / _ladder.Count;
}
