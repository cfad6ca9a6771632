/*
 * Receives progress, payments and ad income as calls that return nothing, so a caller never learns
 * here whether a service took them.
 */
namespace Dovik.Game.Platform;

/// <summary>The service that learns how the game is played.</summary>
public interface IProductAnalytics
{
    void Initialize(string applicationKey, int currentLevel);

    void MarkTester();

    void SetUserProperty(string name, object value);

    void SetReferrer(string campaign, string source);

    void SetCurrentLevel(int level);

    void CustomEvent(string name, EventParams? parameters);

    void RealCurrencyPayment(string orderId, double price, string productId, string currencyCode);

    void VirtualCurrencyPayment(string purchaseId, string purchaseType, int amount, int price, string currency);

    void CurrencyAccrual(string currency, int amount, string source, bool isBought);

    void Tutorial(int step);

    /// <summary>
    /// Placement comes before unit here, while IAttributionService.TrackAdRevenue takes unit first;
    /// both are strings, so a swap compiles.
    /// </summary>
    void AdImpression(string network, double revenue, string placement, string unit);
}
