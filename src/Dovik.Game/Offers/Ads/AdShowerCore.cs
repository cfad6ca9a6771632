namespace Dovik.Game.Offers;

/// <summary>Runs one attempt to show an ad at a time. A kind of ad that has no unit is simulated.</summary>
public sealed class AdShowerCore
{
    /// <summary>How long after the hide a reward may still be reported.</summary>
    private const float SettleSecs = 0.5f;
    private const float SimulatedRewardedSecs = 1;

    private readonly MaxAdRewarded? _rewarded;
    private readonly MaxAdInter? _inter;
    private bool _isAttemptShouldGoing;
    private bool _isAttemptGoing;
    private Action? _cbUnpaidReward;

    public AdShowerCore(MaxAdRewarded? rewarded, MaxAdInter? inter)
    {
        _rewarded = rewarded;
        _inter = inter;
        var segmentator = new MaxSegmentator(AdServices.Mediation);
        rewarded?.EvPaid += segmentator.OnAdPaid;
    }

    /// <summary>Tells whether the ad is an interstitial.</summary>
    public event Action<bool>? EvAnyAdShown;

    public event Action<bool>? EvAnyAdHidden;

    public bool IsShowing { get; private set; }

    /// <summary>A rewarded ad has begun and is not paid for yet, so its screen must stay open.</summary>
    public bool IsRewardPending => _cbUnpaidReward != null;

    public bool IsAttemptGoing => _isAttemptGoing;

    public bool IsInterLoaded => _inter is null or { State: MaxAdBase.EState.Loaded };

    /// <summary>While another attempt runs, the request is ignored and no callback is called.</summary>
    public void StartAttemptToShowRewarded(Action? cbBegin, Action? cbEnd, Action? cbReward)
    {
        if (_isAttemptGoing)
            return;

        cbBegin?.Invoke();
        _isAttemptShouldGoing = _isAttemptGoing = true;
        CoroutsHolder.Launch(_rewarded == null
            ? CrSimulate(isInter: false, cbEnd, cbReward)
            : CrAttempt(_rewarded, cbEnd, cbReward));
    }

    /// <summary>Gives up waiting for an ad. One that is on the screen plays on.</summary>
    public void StopAttemptToShowRewarded() => _isAttemptShouldGoing = false;

    public void ShowInterIfLoaded()
    {
        if (_isAttemptGoing)
            return;

        _isAttemptShouldGoing = _isAttemptGoing = true;
        CoroutsHolder.Launch(_inter == null ? CrSimulate(isInter: true, null, null) : CrAttempt(_inter, null, null));
    }

    /// <summary>Pays for an ad that was watched to its end, unless that is done.</summary>
    public void PayEarnedReward()
    {
        var cbReward = _cbUnpaidReward;
        _cbUnpaidReward = null;
        if (_rewarded?.Result == MaxAdBase.EResult.Rewarded)
            cbReward?.Invoke();
    }

    private IEnumerator<Wait> CrAttempt(MaxAdBase unit, Action? cbEnd, Action? cbReward)
    {
        var isInter = unit == _inter;
        unit.IsRetryWithoutDelay = true;
        if (!isInter)
            yield return Wait.While(() => _isAttemptShouldGoing && unit.State != MaxAdBase.EState.Loaded);

        if (_isAttemptShouldGoing && unit.State == MaxAdBase.EState.Loaded && unit.ConfirmReady())
        {
            IsShowing = true;
            EvAnyAdShown?.Invoke(isInter);
            unit.Show();
            _cbUnpaidReward = cbReward;
            yield return Wait.While(() => unit.Result == MaxAdBase.EResult.No);

            IsShowing = false;
            EvAnyAdHidden?.Invoke(isInter);
            yield return Wait.Seconds(SettleSecs);

            PayEarnedReward();
        }

        cbEnd?.Invoke();
        unit.IsRetryWithoutDelay = _isAttemptGoing = false;
    }

    private IEnumerator<Wait> CrSimulate(bool isInter, Action? cbEnd, Action? cbReward)
    {
        yield return isInter ? Wait.Frame : Wait.Seconds(SimulatedRewardedSecs);

        EvAnyAdShown?.Invoke(isInter);
        EvAnyAdHidden?.Invoke(isInter);
        cbEnd?.Invoke();
        cbReward?.Invoke();
        _isAttemptGoing = false;
    }
}
