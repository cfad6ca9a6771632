/*
 * Holds the flags that taps raise and passes texts, icons and states on to the controls built by
 * the layout half. OfferRewardsForAdSystem polls the flags in its Run, clears those it has handled
 * and calls the setters with what the ladder now holds. Nothing is paid or unlocked here.
 */
namespace Dovik.Game.Offers;

/// <summary>Shows the ladder of rewards. Its buttons only raise flags, which the offer's system reads.</summary>
public sealed partial class UIRewardsForAdScreen : AScreen
{
    public const int NoReward = -1;

    /// <summary>
    /// Its numbers pick from the three-value lists in Rung, so the order must match them.
    /// </summary>
    public enum CheckState
    {
        Normal,
        Available,
        Taken,
    }

    /// <summary>
    /// Its numbers pick from the lists of _watchAdButtonState, so the order must match them.
    /// </summary>
    public enum WatchButtonState
    {
        Available,
        Locked,
        ResetRewards,
        ResetRewardsLocked,
    }

    /// <summary>Unlike the taps, this outlives the closing of the screen: the reward is earned.</summary>
    public bool AdWatched { get; set; }

    public bool CloseButtonClicked { get; set; }

    public int RewardIndexClicked { get; set; } = NoReward;

    public bool ResetButtonClicked { get; set; }

    public float Progress => _progressBar.CurrValue;

    public void RequestShow()
    {
        if (Consts.OFFERS.UseRewardsForAd)
            AskToShow();
    }

    public void RequestClose() => AskToClose();

    /// <summary>
    /// Drops taps that were not handled, or the next opening would act on them. The system leaves
    /// CloseButtonClicked set after asking for the close, and it is cleared here.
    /// </summary>
    public override void Close()
    {
        CloseButtonClicked = ResetButtonClicked = false;
        RewardIndexClicked = NoReward;
        base.Close();
    }

    public void SetCheckState(int index, CheckState state) => _checkStates[index].SetNewState((int)state);

    public void SetRewardViewState(int index, RewardsForAdRewardView.RewardState state) =>
        _rewardViews[index].SetState(state);

    public void SetRewardViewIcon(int index, Sprite sprite) => _rewardViews[index].SetIcon(sprite);

    public void SetRewardViewText(int index, string text) => _rewardViews[index].SetText(text);

    public void SetWatchAdButtonState(WatchButtonState state) => _watchAdButtonState.SetNewState((int)state);

    public void SetResetButtonText(string text) => _resetButtonText.Text = text;

    public void SetProgressBarValue(float value) => _progressBar.SetTo(value);

    public void SetRefreshTimeText(string text) => _timeText.Text = text;

    public void SetActiveRefreshTimer(bool isActive) => _timeText.SetActive(isActive);
}
