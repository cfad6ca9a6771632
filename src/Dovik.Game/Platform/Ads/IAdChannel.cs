namespace Dovik.Game.Platform;

/// <summary>The mediation service's calls and notifications for one kind of ad.</summary>
public interface IAdChannel
{
    event Action<AdInfo>? EvLoaded;

    event Action<AdError>? EvLoadFailed;

    event Action<AdError>? EvDisplayFailed;


    event Action<AdInfo>? EvRewarded;

    event Action<AdInfo>? EvPaid;

    event Action<AdInfo>? EvHidden;

    bool IsReady(string adUnitId);

    void Load(string adUnitId);

    void Show(string adUnitId);
}

public sealed record AdError(int Code, string Message);
