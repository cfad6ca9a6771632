namespace Dovik.Game.Platform;

/// <summary>The service that finds ads and shows them. Its notifications may come on any thread.</summary>
public interface IAdMediation
{
    IAdChannel Rewarded { get; }

    IAdChannel Interstitial { get; }

    void Start(string sdkKey, bool hasUserConsent, bool isVerbose, Action cbInitialised);

    void SetTargetingKeywords(params string[] keywords);
}
