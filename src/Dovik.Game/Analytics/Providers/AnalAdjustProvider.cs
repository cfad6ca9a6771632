/*
 * Starts the attribution service and sends it tokens for area changes, paid ads and verified
 * purchases. Each Log method picks its token and goes through SendEvent. Flags in
 * Modeler.Analytics make the first ad and the first purchase send one extra event.
 */
namespace Dovik.Game.Analytics;

/// <summary>Tells the attribution service of the few moments that show what an install was worth.</summary>
public sealed class AnalAdjustProvider
{
    private const string FirstAdToken = "4f2d83";
    private const string AdToken = "m7q2zt";
    private const string FirstPurchaseToken = "h6k3pf";
    private const string PurchaseToken = "y8c4lh";
    private const int FirstTrackedArea = 2;

    /// <summary>
    /// Index 0 belongs to area 2 and index 6 to area 8, so the order of the tokens must not change.
    /// </summary>
    private static readonly string[] AreaTokens =
        ["e1u7gs", "p3x8ka", "u5f1rz", "r5w9jd", "b9n5qw", "g2s7vc", "d4j8xm"];

    private readonly IAttributionService _service = AnalyticsServices.Attribution;
    private readonly bool _isTester;

    public AnalAdjustProvider(bool isTester, Action<Attribution> cbAttributed)
    {
        _isTester = isTester;
        _service.Start(ServiceSettings.Current.AttributionToken, isSandbox: isTester, cbAttributed);
    }

    public string GetStatusStr() => _isTester ? "test" : "usr";

    public void LogAreaChanged(int newArea)
    {
        // Area 1 gives index -1 and area 9 gives index 7; both yield null, and nothing is sent.
        if (AreaTokens.ElementAtOrDefault(newArea - FirstTrackedArea) is { } token)
            SendEvent(new(token));
    }

    public void LogAdPaid(AdInfo adInfo)
    {
        if (!Modeler.Analytics.AdjustFirstAdLogged)
        {
            SendEvent(new(FirstAdToken));
            Modeler.Analytics.AdjustFirstAdLogged = true;
        }

        // The first ad sends both tokens, later ads only this one, and the revenue goes in a
        // separate call.
        SendEvent(new(AdToken));
        _service.TrackAdRevenue(
            AdInfo.Platform, adInfo.Revenue, AdInfo.Currency, adInfo.NetworkName, adInfo.AdUnitId, adInfo.Placement);
    }

    public void LogDonatePaymentVerified(AnalEventer.GameProduct prod)
    {
        if (!Modeler.Analytics.AdjustFirstDonateLogged)
        {
            SendEvent(new(FirstPurchaseToken));
            Modeler.Analytics.AdjustFirstDonateLogged = true;
        }

        SendEvent(new(PurchaseToken, prod.LocalizedPrice, prod.IsoCurrencyCode, prod.TransactionId));
    }

    private void SendEvent(AttributionEvent ev) => _service.TrackEvent(ev);
}
