/*
 * Builds the dialog of the progressive reward: a showcase of stairs, a progress line with numbered
 * marks, a text and two alternative buttons. Stairs and marks are created once, one for each step,
 * and UpdateView later changes just their state. Both rows take their horizontal place from StepX,
 * which keeps a stair above its mark.
 */
namespace Dovik.Game.Offers;

public sealed partial class ProgressiveRewardScreen
{
    private const float StepWidth = Kit.DialogInside / RewardsData.StepsCount;

    private readonly ProgressiveRewardView[] _rewardViews =
        [.. Enumerable.Range(0, RewardsData.StepsCount).Select(index => new ProgressiveRewardView(index))];

    private readonly ProgressiveCheckView[] _checkStates =
        [.. Enumerable.Range(0, RewardsData.StepsCount).Select(_ => new ProgressiveCheckView())];

    private readonly UIBarView _progressBar = new(Theme.Buy, Kit.DialogInside, 36);
    private readonly StateGroup _adButtonStateGroup;

    public ProgressiveRewardScreen()
    {
        var adButton = UIAdButton.Labelled();
        adButton.CbAdWatched = OnAdWatched;
        var getButton = Kit.TakeButton(OnGetButtonClick).Sounding(null);
        // State 0 shows the ad button and state 1 the get button; UpdateView chooses 1 for a
        // player who has purchased the full removal of ads.
        _adButtonStateGroup = new StateGroup(
            new StateSceneObject(adButton, true, false),
            new StateSceneObject(getButton, false, true));

        // The factor draws the stairs 3% closer to the middle than their marks, so the outer ones
        // move the most.
        var stairs = _rewardViews.Select((view, index) => view.At(StepX(index) * 0.97f, 0).Bottom(16));
        var checks = _checkStates.Select((check, index) => check.At(StepX(index), 0));
        this.With(
            Kit.Darker(),
            Kit.Dialog(Heads.ForAd, Kit.Title("PROGRESSIVE_HEAD"), OnCloseTap,
                Kit.Showcase(Kit.Group(stairs).Fill(), height: 620),
                Kit.Group(_progressBar).With(checks).Sized(Kit.DialogInside, ProgressiveCheckView.Size),
                Kit.Paragraph(Kit.DialogInside, 120).Keyed("PROGRESSIVE_DESC"),
                adButton,
                getButton).PoppingIn());
    }

    /// <summary>
    /// Gives the centre of a step's column, measured from the middle of the dialog: with 5 steps,
    /// index 0 lies 2 widths to the left, index 2 at 0 and index 4 at 2 widths to the right.
    /// </summary>
    private static float StepX(int index) => (index + 0.5f) * StepWidth - Kit.DialogInside / 2;
}
