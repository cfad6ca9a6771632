/*
 * Builds the dialog once, in the constructor: the rungs over an upright progress bar, then one
 * place shared by the ad button and the reset button, then the refresh time. Taps and the ad
 * callback only set the flags of the other half of the class. Rung fills the view and check arrays
 * by index, and the setters there rely on it.
 */
namespace Dovik.Game.Offers;

public sealed partial class UIRewardsForAdScreen
{
    private const float RungHeight = RewardsForAdRewardView.Height + 14;
    private const float LadderHeight = RewardSet.RewardsCount * RungHeight;
    private const float CheckSize = 72;

    private readonly RewardsForAdRewardView[] _rewardViews = new RewardsForAdRewardView[RewardSet.RewardsCount];
    private readonly StateGroup[] _checkStates = new StateGroup[RewardSet.RewardsCount];
    /// <summary>
    /// The constructor turns it by 90 degrees, so its length is the ladder's height. Its offset
    /// puts it behind the middle of the check pills: with an inside of 900 that is (72 - 900) / 2 =
    /// -414, or 36 in from the left edge at -450.
    /// </summary>
    private readonly UIBarView _progressBar = new(Theme.Buy, LadderHeight, 34);
    private readonly Label _resetButtonText = Kit.Caption(Kit.WideButton - 56);
    private readonly Label _timeText = Kit.Text(Kit.DialogInside, 38).Colored(Theme.Muted).Named("Refresh");
    private readonly StateGroup _watchAdButtonState;

    public UIRewardsForAdScreen()
    {
        var adButton = UIAdButton.Labelled();
        adButton.CbAdWatched = () => AdWatched = true;
        var resetButton = Kit.Button(Theme.Gold, () => ResetButtonClicked = true, _resetButtonText).Named("Reset");
        // Values follow the order of WatchButtonState. The ad button's own two lists stop after
        // Locked, since it is hidden in both reset states. The reset button changes only its look
        // when gold is short, as its tap then leads to the gold shop.
        _watchAdButtonState = new StateGroup(
            new StateSceneObject(adButton, true, true, false, false),
            new StateButton(adButton.Button, true, false),
            new StateButtonLook(adButton.Button, Theme.Travel, Theme.Disabled),
            new StateSceneObject(resetButton, false, false, true, true),
            new StateButtonLook(resetButton, Theme.Gold, Theme.Gold, Theme.Gold, Theme.Disabled));

        this.With(
            Kit.Darker(),
            Kit.Dialog(Heads.ForAd, Kit.Title("RFA_HEAD"), () => CloseButtonClicked = true,
                Kit.Text(Kit.DialogInside).Keyed("RFA_DESC"),
                Kit.Group(
                    _progressBar.Turned(90).At((CheckSize - Kit.DialogInside) / 2, 0),
                    Kit.Column(gap: 0, Enumerable.Range(0, RewardSet.RewardsCount).Select(Rung)))
                    .Sized(Kit.DialogInside, LadderHeight),
                Kit.Group(adButton, resetButton.Fill()).Sized(Kit.WideButton, Kit.ButtonHeight),
                _timeText).PoppingIn());
    }

    private Node Rung(int index)
    {
        var normal = Kit.Pill(Theme.Disabled, CheckSize, CheckSize).Left();
        var available = Kit.Pill(Theme.Gold, CheckSize, CheckSize).Left().With(Kit.Icon("gift", 48));
        var taken = Kit.Pill(Theme.Buy, CheckSize, CheckSize).Left().With(Kit.Icon("check", 46));
        normal.With(Kit.Caption(CheckSize - 16, 38).Showing($"{index + 1}"));
        // Values follow the order of CheckState. The three pills lie on the same spot, so exactly
        // one may be on.
        _checkStates[index] = new StateGroup(
            new StateSceneObject(normal, true, false, false),
            new StateSceneObject(available, false, true, false),
            new StateSceneObject(taken, false, false, true));
        // The lambda captures this call's own index, so each rung reports itself; rung 0 is the
        // one labelled 1.
        _rewardViews[index] = new RewardsForAdRewardView(() => RewardIndexClicked = index).Named($"Reward{index}");
        return Kit.Group(normal, available, taken, _rewardViews[index].Right()).Sized(Kit.DialogInside, RungHeight);
    }
}
