/*
 * Counts watched ads and, at AdsCount, turns them into ad-free seconds. The count and the seconds
 * live in the game model, where OfferNoAdsCumulativeSystem runs the seconds down and calls
 * UpdateTimer or RequestClose here. UpdateState redraws the button, bar and timer from the model,
 * so it must follow a change to either value.
 */
using System.Globalization;
using static Dovik.Game.Analytics.AnalEventer;

namespace Dovik.Game.Offers;

/// <summary>Trades a few watched ads for a while without ad breaks.</summary>
public sealed partial class UINoAdsCumulativeScreen : AScreen
{
    public const int AdsCount = 3;

    /// <summary>
    /// The values are cast to int to pick the state of the button group, so their order matters.
    /// </summary>
    private enum WatchButtonState
    {
        Active,
        Locked,
    }

    private static ModelGame Game => Modeler.Game;

    private static int DurationSecs => Consts.OFFERS.NoAdsCumulativeOffer.DurationSecs;

    private static bool IsEarned => Game.NoAdsCumulativeActiveSecsLeft > 0;

    public void RequestShow() => AskToShow();

    public void RequestClose() => AskToClose();

    public void UpdateTimer() => _timerText.Text = Game.NoAdsCumulativeActiveSecsLeft.StrTime();

    public override void Show()
    {
        var pricer = IAPService.Pricer;
        // The minutes come from an integer division, so a duration of 90 seconds would read as 1.
        _mainDescriptionText.Text = Stringer.WATCH_VIDEOS_TO_REMOVE_ADS_FOR_MINUTES
            .Replace(Stringer.ADS, $"{AdsCount}")
            .Replace(Stringer.MINUTES, $"{DurationSecs / 60}");
        // The invariant culture keeps a point as the decimal mark whatever the device's language.
        var lowestPrice = pricer.CurrencySized + pricer.GetMinimumPrice().ToString(CultureInfo.InvariantCulture);
        _secondDescriptionText.Text =
            Stringer.OR_MAKE_PURCHASE_FROM_IN_SHOP.Replace(Stringer.MONEY, $"<nobr>{lowestPrice}</nobr>");
        UpdateState();
        base.Show();
    }

    private static void OnShopButtonClicked()
    {
        UIRoot.DonateShopScreen.OnShowTap();
        UIRoot.DonateShopScreen.ScrollToTop();
    }

    private void UpdateState()
    {
        // The stored count is back at 0 once the reward is earned, so the full count is used here
        // and the bar reads 3 / 3 while the time runs.
        var watched = IsEarned ? AdsCount : Game.NoAdsCumulativeWatchedCount;
        _watchButtonState.State = (int)(IsEarned ? WatchButtonState.Locked : WatchButtonState.Active);
        _progressBar.SetTo((float)watched / AdsCount);
        _progressText.Text = $"{watched} / {AdsCount}";
        UpdateTimer();
    }

    private void OnAdWatched()
    {
        EcsUtil.Create(new AdWatchedEvent(EAdType.NoAdsCumulative));
        LogAdOffer(EOfferId.NoAdsCumulative, EAdOfferAction.Accepted);
        // Counts 1 and 2 only redraw the screen; the third ad reaches AdsCount, resets the count
        // for the next round and starts the ad-free time.
        if (++Game.NoAdsCumulativeWatchedCount >= AdsCount)
        {
            Game.NoAdsCumulativeWatchedCount = 0;
            Game.NoAdsCumulativeActiveSecsLeft = DurationSecs;
            LogAdOffer(EOfferId.NoAdsCumulative, EAdOfferAction.RewardTaken);
            EcsUtil.Create(new OfferHideCmd(EOfferId.NoAdsCumulative));
        }

        UpdateState();
    }

    private void OnCloseButtonClick()
    {
        // Closing while earned time is running is not logged as a refusal.
        if (!IsEarned)
            LogAdOffer(EOfferId.NoAdsCumulative, EAdOfferAction.Canceled);
        RequestClose();
    }
}
