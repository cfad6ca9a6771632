namespace Dovik.Game.Platform;

/// <summary>Stands in for the attribution service: no advert brought anyone, and the token is never written.</summary>
public sealed class LocalAttributionService(Journal journal) : IAttributionService
{
    public void Start(string appToken, bool isSandbox, Action<Attribution> cbAttributed)
    {
        var environment = isSandbox ? "sandbox" : "production";
        journal.Write("start", new { hasToken = appToken.Length > 0, environment });
        cbAttributed(new Attribution("Organic"));
    }

    public void TrackEvent(AttributionEvent ev) => journal.Write("token", ev);

    public void TrackAdRevenue(
        string source, double revenue, string currency, string network, string unit, string placement) =>
        journal.Write("ad_revenue", new { source, revenue, currency, network, unit, placement });
}
