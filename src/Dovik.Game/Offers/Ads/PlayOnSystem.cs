/*
 * Connects to the audio ad service, then lets Run show or close the logo ad frame by frame. The
 * system stays off until the connection succeeds; a failure leads to another attempt after a
 * delay. Service callbacks pass through InThisWorld, which moves them to the main thread and drops
 * them once Destroy has run. The showing flag and the next show time are shared by Run and the
 * notices.
 */
namespace Dovik.Game.Offers;

/// <summary>Plays an audio-logo ad now and then, while no story, tutorial or flight is on.</summary>
public sealed class PlayOnSystem : ASystem
{
    private const float ReconnectDelaySecs = 100;

    private IAudioAdUnit? _adUnit;
    private double _nextTime;
    /// <summary>
    /// Set when a show is requested, not when the service confirms it, and cleared by a close from
    /// either side.
    /// </summary>
    private bool _adShowing;
    /// <summary>
    /// Callbacks and the reconnect routine can outlast this system; this tells them to do nothing.
    /// </summary>
    private bool _isFreed;

    private static SpecialSection Config => Consts.SPECIAL;

    /// <summary>
    /// The first show waits for seconds spent in the game or for real time since the first launch,
    /// as configured.
    /// </summary>
    private static bool IsFirstShowDue => Config.IsPlayOnFirstShowInGameTime
        ? Modeler.Analytics.SpentSecsTotal >= Config.PlayOnFirstShowInGameSecs
        : (Host.LocalNow - Modeler.Analytics.GameFirstLaunchDate).TotalSeconds >= Config.PlayOnFirstShowRealSecs;

    public override void Init()
    {
        // Run has nothing to do without an ad unit, so OnInitialised turns the system on again
        // when there is one.
        TurnOff();
        if (Config.UsePlayOn && !Modeler.Game.IsNoAdsFullPurchased)
            Connect();
    }

    public override void Run()
    {
        // Checked here too, because the purchase can be made while the system runs.
        if (Modeler.Game.IsNoAdsFullPurchased || _adUnit == null)
        {
            TurnOff();
            return;
        }

        var isBusy = UIRoot.Screener.IsAnyBesidesScreenShown;
        // A story, tutorial or flight that begins during the ad closes it.
        if (_adShowing && isBusy)
        {
            _adUnit.CloseAd();
            _adShowing = false;
        }
        else if (!_adShowing && !isBusy && Time.Now >= _nextTime && IsFirstShowDue && _adUnit.IsAdAvailable)
        {
            // Set before the call, so the next frame does not ask for a second show.
            _adShowing = true;
            _adUnit.ShowAd();
        }
    }

    public override void Destroy()
    {
        // Set before the unit is disposed of, so a notice that arrives during or after that is
        // dropped.
        _isFreed = true;
        _adUnit?.Dispose();
    }

    private void Connect()
    {
        Log.Info("PlayOn initializing");
        AdServices.Audio.Initialise(Config.PlayOnAppKey, error => InThisWorld(() => OnInitialised(error)));
    }

    private void OnInitialised(AdError? error)
    {
        if (error != null)
        {
            Log.Info($"PlayOn initialization failed. {error.Code} {error.Message}");
            // A failed connection is tried again after ReconnectDelaySecs, for as long as it fails
            // and the system lives.
            CoroutsHolder.Launch(CrReconnect());
            return;
        }

        Log.Info("PlayOn initialization success");
        _adUnit = AdServices.Audio.CreateLogoUnit(UIRoot.PlayOnRect);
        _adUnit.EvNotice += notice => InThisWorld(() => OnNotice(notice));
        // The first ad also waits a full show delay, counted from the connection.
        _nextTime = Time.Now + Config.PlayOnShowDelaySecs;
        EcsUtil.TurnSystem(nameof(PlayOnSystem), true);
    }

    private IEnumerator<Wait> CrReconnect()
    {
        yield return Wait.Seconds(ReconnectDelaySecs);
        // A restart may have come during the wait, so the check is made again before connecting.
        InThisWorld(Connect);
    }

    private void OnNotice(AudioAdNotice notice)
    {
        var amount = notice is AudioAdNotice.Rewarded reward ? $" with {reward.Amount}" : "";
        Log.Info($"PlayOn AdOn{notice.GetType().Name} Callback{amount}");
        switch (notice)
        {
            case AudioAdNotice.Show:
                EcsUtil.Create(new AdWatchedEvent(EAdType.Audio));
                AnalEventer.LogAdOffer(EOfferId.Audio, AnalEventer.EAdOfferAction.Shown);
                break;
            case AudioAdNotice.Click:
                AnalEventer.LogAdOffer(EOfferId.Audio, AnalEventer.EAdOfferAction.Accepted);
                break;
            case AudioAdNotice.Blocked:
                AnalEventer.LogAdOffer(EOfferId.Audio, AnalEventer.EAdOfferAction.Canceled);
                break;
            case AudioAdNotice.Impression impression:
                // Revenue comes per thousand impressions and is logged per single one: 4.0 becomes
                // 0.004.
                AnalEventer.LogAudioAdRevenue("audio", impression.RevenuePerMille / 1000, impression.PlacementId, "");
                break;
            case AudioAdNotice.Close:
                _adShowing = false;
                // The delay counts from the close, so the length of an ad does not shorten the
                // pause after it.
                _nextTime = Time.Now + Config.PlayOnShowDelaySecs;
                break;
        }
    }

    /// <summary>Handles a notification on the frame thread, unless a restart has freed this system by then.</summary>
    private void InThisWorld(Action handle) => MainThreader.RunOnMainThread(() =>
    {
        if (!_isFreed)
            handle();
    });
}
