/*
 * Watches for closed screens and asks the ad core for an interstitial when the cooldown, the first
 * delay and the player's purchases allow it. The core's events come back here: a shown ad restarts
 * the cooldown, and a hidden one is counted and may make the follow-up offer due. The offer opens
 * at once if nothing is in the way; otherwise Run tries again each frame. Init chooses the offer
 * once, and Destroy detaches the handlers from the core, which outlives this system.
 */
namespace Dovik.Game.Offers;

/// <summary>Shows an interstitial when a main screen is closed, and at times a no-ads offer after it.</summary>
public sealed class AdInterSystem : ASystem
{
    private readonly EcsFilter<ScreenHiddenEvent> _screenHiddenEvent = Filter<ScreenHiddenEvent>();
    /// <summary>
    /// Read as the system is built, so AdShower.Init must have run before.
    /// </summary>
    private readonly AdShowerCore _core = AdShower.Core;
    private (EOfferId Id, Action RequestShow)? _followUp;
    /// <summary>
    /// Remembers an offer that could not open yet, until a free frame comes.
    /// </summary>
    private bool _isFollowUpDue;
    private double _nextTime;

    private static SpecialSection Config => Consts.SPECIAL;

    /// <summary>
    /// The delay is measured either in seconds spent in the game or in real time since the first
    /// launch, as configured.
    /// </summary>
    private static bool IsFirstDelayOver => Config.IsInterAdOnAfterInGameTime
        ? Modeler.Analytics.SpentSecsTotal >= Config.InterAdFirstDelayInGameSecs
        : (Host.LocalNow - Modeler.Analytics.GameFirstLaunchDate).TotalSeconds >= Config.InterAdFirstDelayInRealSecs;

    public override void Init()
    {
        if (!Config.IsInterAdOn)
        {
            TurnOff();
            return;
        }

        // The cooldown also runs from the start, so no interstitial comes in the first
        // InterAdCdSecs of a run.
        _nextTime = Time.Now + Config.InterAdCdSecs;
        _followUp = ChooseFollowUp();
        _core.EvAnyAdShown += OnAdShown;
        _core.EvAnyAdHidden += OnAdHidden;
    }

    public override void Run()
    {
        foreach (var hidden in _screenHiddenEvent)
        {
            if (IsNextInterShouldBeShown() && IsMainScreen(hidden.Screen))
                TryShowInterAsync().Forget();
        }

        TryOpenFollowUp();
    }

    public override void Destroy()
    {
        _core.EvAnyAdShown -= OnAdShown;
        _core.EvAnyAdHidden -= OnAdHidden;
    }

    private static (EOfferId, Action)? ChooseFollowUp()
    {
        var offers = Consts.OFFERS;
        // The cumulative offer is checked first and wins when both are enabled; before its day is
        // reached, the other may stand in.
        if (offers.UseNoAdsCumulative && AnalyticsUtil.GetPassedDays() >= offers.NoAdsCumulativeOffer.DaysPlayedToShow)
            return (EOfferId.NoAdsCumulative, UIRoot.NoAdsCumulativeScreen.RequestShow);
        if (offers.UseNoAdsInterOffer)
            return (EOfferId.NoAdsInter, UIRoot.NoAdsInterScreen.RequestShow);
        return null;
    }

    private static bool IsMainScreen(AScreen screen) =>
        screen is UIStuffsScreen
        || screen == UIRoot.AreaScreen
        || screen == UIRoot.BoostersScreen
        || screen == UIRoot.TasksScreen
        || screen == UIRoot.DonateShopScreen;

    /// <summary>
    /// A period of 0 means each time, and testing it first also avoids a division by zero. A period
    /// of 3 holds at counts 3, 6 and 9.
    /// </summary>
    private static bool IsEvery(int period, int count) => period == 0 || count % period == 0;

    /// <summary>
    /// Any donation at all, or an active no-ads period, rules interstitials out.
    /// </summary>
    private bool IsNextInterShouldBeShown() =>
        Modeler.Analytics.DonatedCurrencyTotal <= 0
        && Time.Now >= _nextTime
        && Modeler.Game.NoAdsCumulativeActiveSecsLeft <= 0
        && IsFirstDelayOver;

    /// <summary>
    /// Without a loaded ad nothing is shown and the cooldown stays as it was, so the next main
    /// screen closed tries again. The connection is checked only if the game requires one.
    /// </summary>
    private async Task TryShowInterAsync()
    {
        if (_core.IsInterLoaded)
            _core.ShowInterIfLoaded();
        else if (Config.IsInternetRequired && !await InternetChecker.UnStrictCheckAsync())
            UIRoot.InternetRequestPopup.Show();
    }

    private void OnAdShown(bool isInter)
    {
        if (isInter)
            EcsUtil.Create(new AdWatchedEvent(EAdType.Interstitial));
        // A rewarded ad pushes the next interstitial back only if so configured.
        if (isInter || Config.IsInterAdCdRefreshOnRewardedAd)
            _nextTime = Time.Now + Config.InterAdCdSecs;
    }

    private void OnAdHidden(bool isInter)
    {
        if (!isInter || _followUp is not { } offer)
            return;

        var count = ++Modeler.Game.AdInterWatchedCountTotal;
        // Or-assignment keeps an offer that is still waiting from an earlier ad, even if this
        // count does not call for one.
        _isFollowUpDue |= IsEvery(Consts.OFFERS.NoAdsInterCountToShowBanner, count);
        TryOpenFollowUp();
        // The icon has a period of its own, independent of the opening of the screen.
        if (IsEvery(Consts.OFFERS.NoAdsInterCountToShowIcon, count))
            EcsUtil.Create(new OfferShowCmd(offer.Id));
    }

    /// <summary>Opens the offer that is due, once no story, tutorial or flight begun behind the ad is on.</summary>
    private void TryOpenFollowUp()
    {
        if (!_isFollowUpDue || UIRoot.Screener.IsAnyBesidesScreenShown)
            return;

        // Cleared before the request, so that one due offer is asked for once.
        _isFollowUpDue = false;
        _followUp?.RequestShow();
    }
}
