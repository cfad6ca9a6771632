/*
 * Starts app analytics and crash reports once the service's dependency check succeeds, then sends
 * area, ad and purchase milestones. Events pass through SendEvent, which needs both a finished
 * start and a player who is not a tester. Ad and purchase milestones rely on counters kept in
 * Modeler.Analytics.
 */
namespace Dovik.Game.Analytics;

/// <summary>Switches crash reports on and sends a few milestones to the app-analytics service.</summary>
public sealed class AnalFirebaseProvider
{
    private const string AdImpression = "ad_impression";
    private const string Purchase = "purchase";

    private readonly IAppAnalytics _service = AnalyticsServices.App;
    private readonly bool _shouldSendEvents;
    /// <summary>
    /// Set from the callback of the check; volatile makes the change visible to SendEvent on
    /// whichever thread it runs.
    /// </summary>
    private volatile bool _isInited;

    public AnalFirebaseProvider(bool isTester, bool withCrashlytics)
    {
        _shouldSendEvents = !isTester;
        Start(_service, _shouldSendEvents, withCrashlytics, cbReady: () => _isInited = true);
    }

    /// <summary>
    /// Needs no provider object: collection of events stays off, and there is no ready flag to set.
    /// </summary>
    public static void InitCrashlyticsOnly() =>
        Start(AnalyticsServices.App, withAnalytics: false, withCrashReports: true, cbReady: null);

    public void LogAreaChanged(int newArea) => SendEvent($"area_achieved_{newArea}", null);

    public void LogAdPaid(AdInfo adInfo)
    {
        var count = ++Modeler.Analytics.FirebaseAdLoggedCount;
        // Ad 1 adds "first_ad_impression" and ad 10 adds "ad_impression_count10"; ad 11 adds
        // nothing to the two events below.
        if (count == 1)
            SendEvent($"first_{AdImpression}", []);
        else if (count is 10 or 20)
            SendEvent($"{AdImpression}_count{count}", []);

        SendEvent(AdImpression, Describe(adInfo));
        // Describe is called again so that each event has its own parameter collection.
        SendEvent($"{AdImpression}_1", Describe(adInfo));
    }

    public void LogDonatePaymentVerified()
    {
        if (Modeler.Analytics.FirebaseFirstDonateLogged)
            return;

        SendEvent($"first_{Purchase}", []);
        Modeler.Analytics.FirebaseFirstDonateLogged = true;
    }

    private static void Start(IAppAnalytics service, bool withAnalytics, bool withCrashReports, Action? cbReady) =>
        service.CheckDependencies(status =>
        {
            // With any other status the ready flag stays false, and this provider sends nothing.
            if (status != IAppAnalytics.EStatus.Available)
            {
                Log.Info($"App analytics cannot start: {status}");
                return;
            }

            cbReady?.Invoke();
            service.SetCollection(withAnalytics, withCrashReports);
        });

    private static EventParams Describe(AdInfo adInfo) => new()
    {
        ["ad_platform"] = AdInfo.Platform,
        ["ad_source"] = adInfo.NetworkName,
        ["ad_unit_name"] = adInfo.AdUnitId,
        ["ad_format"] = adInfo.AdFormat,
        ["value"] = adInfo.Revenue,
        ["currency"] = AdInfo.Currency,
    };

    private void SendEvent(string name, EventParams? p)
    {
        if (_isInited && _shouldSendEvents)
            _service.LogEvent(name, p);
    }
}
