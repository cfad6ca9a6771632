/*
 * Builds the ad core and starts the mediation service behind it. Init must run before Core is
 * used, and a reset clears Core again.
 */
namespace Dovik.Game.Offers;

/// <summary>The way to the one ad core, which lives for the whole run.</summary>
public static class AdShower
{
    static AdShower() => Boot.OnReset(() => Core = null!);

    public static AdShowerCore Core { get; private set; } = null!;

    public static void Init(bool isConsentGiven, bool useInters)
    {
        var service = AdServices.Mediation;
        // With ads off the core gets no units and simulates both kinds, so its callers need no
        // case of their own.
        if (!GameSettings.IsAdsOn)
        {
            Core = new AdShowerCore(rewarded: null, inter: null);
            return;
        }

        var rewarded = new MaxAdRewarded(service);
        var inter = useInters ? new MaxAdInter(service) : null;
        Core = new AdShowerCore(rewarded, inter);
        // Loading begins only once the service reports that it has started, and the coroutines are
        // launched on the main thread.
        service.Start(ServiceSettings.Current.AdsSdkKey, isConsentGiven, isVerbose: false, () =>
            MainThreader.RunOnMainThread(() =>
            {
                CoroutsHolder.Launch(rewarded.CrLoadLoop());
                if (inter != null)
                    CoroutsHolder.Launch(inter.CrLoadLoop());
            }));
    }
}
