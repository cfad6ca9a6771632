namespace Dovik.Game.Platform;

/// <summary>The service that knows which advert brought the player.</summary>
public interface IAttributionService
{
    /// <summary><paramref name="cbAttributed"/> is called on the frame thread, perhaps before this returns.</summary>
    void Start(string appToken, bool isSandbox, Action<Attribution> cbAttributed);

    void TrackEvent(AttributionEvent ev);

    void TrackAdRevenue(string source, double revenue, string currency, string network, string unit, string placement);
}

public sealed record Attribution(string Network, string Campaign = "", string AdGroup = "", string Creative = "");

public sealed record AttributionEvent(
    string Token, double? Revenue = null, string? Currency = null, string? TransactionId = null);
