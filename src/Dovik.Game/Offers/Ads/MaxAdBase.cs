namespace Dovik.Game.Offers;

/// <summary>An ad unit: it keeps one ad loaded, shows it, and records how the show ended.</summary>
public abstract class MaxAdBase
{
    private const int MaxRetryExponent = 6;

    private readonly IAdChannel _channel;
    private readonly string _adUnitId;

    // The service writes these from any thread.
    private volatile EResult _result;
    private volatile bool _isLoadFailed;
    private volatile bool _isReloadRequested;
    private volatile AdInfo? _analyticsLoadedAdInfo;

    protected MaxAdBase(IAdChannel channel, string adUnitId)
    {
        _channel = channel;
        _adUnitId = adUnitId;
        channel.EvLoaded += ad => _analyticsLoadedAdInfo = ad;
        channel.EvLoadFailed += OnAdLoadFailedEvent;
        channel.EvDisplayFailed += OnAdFailedToDisplayEvent;
        channel.EvHidden += OnAdHiddenEvent;
        channel.EvPaid += OnAdPaid;
    }

    public event Action<AdInfo>? EvPaid;

    public enum EState
    {
        RetryDelay,
        Loading,
        Loaded,
    }

    public enum EResult
    {
        No,
        Skipped,
        Rewarded,
    }

    /// <summary>A used ad stops counting as loaded at once, although the load routine notices only later.</summary>
    public EState State
    {
        get => field == EState.Loaded && _isReloadRequested ? EState.RetryDelay : field;
        private set;
    }

    public EResult Result
    {
        get => _result;
        protected set => _result = value;
    }

    /// <summary>Cuts the wait after a failed load short, for a player who is waiting too.</summary>
    public bool IsRetryWithoutDelay { get; set; }

    /// <summary>Asks the service whether the loaded ad is still good, and loads another if it is not.</summary>
    public bool ConfirmReady()
    {
        var isReady = _channel.IsReady(_adUnitId);
        if (!isReady)
            _isReloadRequested = true;
        return isReady;
    }

    public void Show()
    {
        if (!ConfirmReady())
        {
            Result = EResult.Skipped;
            return;
        }

        AnalEventer.LogMaxAd(AnalEventer.EMaxAdAction.Show, _analyticsLoadedAdInfo);
        Result = EResult.No;
        _channel.Show(_adUnitId);
    }

    public IEnumerator<Wait> CrLoadLoop()
    {
        for (var retryAttempts = 0; ;)
        {
            var delay = retryAttempts == 0 ? 0 : 1 << Math.Min(retryAttempts, MaxRetryExponent);
            for (; delay > 0 && !IsRetryWithoutDelay; delay--)
                yield return Wait.Seconds(1);

            _isLoadFailed = false;
            State = EState.Loading;
            _channel.Load(_adUnitId);
            while (!_isLoadFailed && !_channel.IsReady(_adUnitId))
                yield return Wait.Seconds(1);

            if (_isLoadFailed)
            {
                State = EState.RetryDelay;
                retryAttempts++;

                // A load that fails on the spot, retried without delay, would never let the frame end.
                if (IsRetryWithoutDelay)
                    yield return Wait.Seconds(1);
                continue;
            }

            State = EState.Loaded;
            retryAttempts = 0;
            _isReloadRequested = false;
            while (!_isReloadRequested)
                yield return Wait.Seconds(0.5f);
        }
    }

    private void OnAdLoadFailedEvent(AdError error)
    {
        Log.Info($"Failed to load: {error.Code} {error.Message}");
        _isLoadFailed = true;
    }

    private void OnAdFailedToDisplayEvent(AdError error)
    {
        Log.Info($"Failed to display: {error.Code} {error.Message}");
        Result = EResult.Skipped;
        _isReloadRequested = true;
    }

    private void OnAdHiddenEvent(AdInfo ad)
    {
        if (Result == EResult.No)
            Result = EResult.Skipped;
        _isReloadRequested = true;
    }

    private void OnAdPaid(AdInfo ad)
    {
        MainThreader.RunOnMainThread(() => EvPaid?.Invoke(ad));
        AnalEventer.LogMaxAd(AnalEventer.EMaxAdAction.Paid, ad);
    }
}
