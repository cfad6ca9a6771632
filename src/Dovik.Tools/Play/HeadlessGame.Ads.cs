namespace Dovik.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>The stand-in ad service, for making it fail.</summary>
    public LocalAdMediation Ads => (LocalAdMediation)AdServices.Mediation;

    /// <summary>Taps an ad button, if one is named, and sits through the ad until its reward is paid.</summary>
    public void WatchAd(string? button = null)
    {
        if (button != null)
            Tap(button);
        RunUntil(() => !AdShower.Core.IsAttemptGoing);
        Step(2);
    }

    /// <summary>Like <see cref="WatchAd"/>, but closes the ad before its end.</summary>
    public void SkipAd(string? button = null)
    {
        if (button != null)
            Tap(button);
        RunUntil(() => AdShower.Core.IsShowing);
        Tap("DemoAd/Close");
        WatchAd();
    }
}
