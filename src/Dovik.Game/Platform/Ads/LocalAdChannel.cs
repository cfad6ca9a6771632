namespace Dovik.Game.Platform;

/// <summary>One kind of ad of the stand-in. An ad loads at once, and is good for one showing.</summary>
public sealed class LocalAdChannel(LocalAdMediation service, bool isRewarded) : IAdChannel
{
    private AdInfo? _loaded;

    public event Action<AdInfo>? EvLoaded;

    public event Action<AdError>? EvLoadFailed;

    public event Action<AdError>? EvDisplayFailed;


    public event Action<AdInfo>? EvRewarded;

    public event Action<AdInfo>? EvPaid;

    public event Action<AdInfo>? EvHidden;

    public bool FailsToLoad { get; set; }

    public bool FailsToDisplay { get; set; }

    /// <summary>Makes the reward come that long after the hide, as a real service's may.</summary>
    public float RewardDelaySecs { get; set; }

    public bool IsReady(string adUnitId) => _loaded?.AdUnitId == adUnitId;

    /// <summary>Drops the loaded ad without a word, as a real service does with one that has grown stale.</summary>
    public void Expire() => _loaded = null;

    public void Load(string adUnitId)
    {
        if (FailsToLoad)
        {
            service.Notify(() => EvLoadFailed?.Invoke(new AdError(204, "No demo spot is to be had")));
            return;
        }

        _loaded = new AdInfo("demo", service.Revenue, adUnitId, "", isRewarded ? "REWARDED" : "INTER");
        Raise(EvLoaded, _loaded);
    }

    public void Show(string adUnitId)
    {
        var ad = IsReady(adUnitId) ? _loaded : null;
        _loaded = null;
        if (ad == null || FailsToDisplay)
        {
            service.Notify(() => EvDisplayFailed?.Invoke(new AdError(500, "The demo spot did not start")));
            return;
        }

        service.Player.Play(isRewarded, cbClosed: isWatched =>
        {
            if (isWatched && isRewarded)
                CoroutsHolder.Launch(CrReward(ad));
            Raise(EvHidden, ad);
        });
        Raise(EvPaid, ad with { Revenue = service.Revenue });
    }

    private IEnumerator<Wait> CrReward(AdInfo ad)
    {
        if (RewardDelaySecs > 0)
            yield return Wait.Seconds(RewardDelaySecs);
        Raise(EvRewarded, ad);
    }

    private void Raise(Action<AdInfo>? notification, AdInfo ad) => service.Notify(() => notification?.Invoke(ad));
}
