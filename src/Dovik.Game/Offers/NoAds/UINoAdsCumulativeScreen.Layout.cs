/*
 * Builds the dialog for earning ad-free time and keeps the labels, bar and state group that Show,
 * UpdateState and UpdateTimer fill in. The watch button and the timer share one place, and the
 * state group swaps them.
 */
namespace Dovik.Game.Offers;

public sealed partial class UINoAdsCumulativeScreen
{
    private readonly Label _mainDescriptionText = Kit.Paragraph(Kit.DialogInside, 130);
    private readonly Label _secondDescriptionText = Kit.Paragraph(Kit.DialogInside, 100, 36).Colored(Theme.Muted);
    private readonly Label _timerText = Kit.Caption(300, Theme.TitleText);
    private readonly Label _progressText = Kit.Caption(200, Theme.BodyText);
    private readonly UIBarView _progressBar = new(Theme.Travel, Kit.WideButton, 72);
    private readonly StateGroup _watchButtonState;

    public UINoAdsCumulativeScreen()
    {
        var watch = UIAdButton.Labelled();
        // Progress is counted from this callback, so a tap alone does not move the bar.
        watch.CbAdWatched = OnAdWatched;
        var timer = Kit.Well(Kit.WideButton, 120).Named("Timer")
            .With(Kit.Row(gap: 0, Kit.Icon("clock", 84), _timerText));
        // The flags follow the order of WatchButtonState: Active (0) shows the button, Locked (1)
        // the timer. Reordering the enum would swap them.
        _watchButtonState = new StateGroup(
            new StateSceneObject(watch, true, false),
            new StateSceneObject(timer, false, true));
        this.With(
            Kit.Darker(),
            Kit.Dialog(Heads.ForAd, Kit.Title("NO-ADS-CUMULATIVE_HEAD"), OnCloseButtonClick,
                Kit.Showcase(Kit.Picture("no-ads-timed", 320), height: 350),
                _mainDescriptionText,
                _progressBar.With(_progressText.Named("Progress")),
                Kit.Group(watch, timer).Sized(Kit.WideButton, Kit.ButtonHeight),
                _secondDescriptionText,
                Kit.TextButton(Theme.Gold, "SHOP_HEAD", OnShopButtonClicked).Named("Shop")).PoppingIn());
    }
}
