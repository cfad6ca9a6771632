/*
 * Turns each call into one journal entry: a short call name and an anonymous object whose member
 * names become the JSON keys in snake case. Journal serialises the object later on another thread,
 * so a value passed by reference must not change after the call.
 */
namespace Dovik.Game.Platform;

/// <summary>Stands in for the product-analytics service by writing down every call, but never the key.</summary>
public sealed class LocalProductAnalytics(Journal journal) : IProductAnalytics
{
    /// <summary>
    /// Keeps only whether the key has any characters, so the journal can show that a key was passed
    /// without holding it.
    /// </summary>
    public void Initialize(string applicationKey, int currentLevel) =>
        journal.Write("initialize", new { hasKey = applicationKey.Length > 0, currentLevel });

    public void MarkTester() => journal.Write("tester", new { isTester = true });

    public void SetUserProperty(string name, object value) => journal.Write("user_property", new { name, value });

    public void SetReferrer(string campaign, string source) => journal.Write("referrer", new { campaign, source });

    public void SetCurrentLevel(int level) => journal.Write("level", new { level });

    /// <summary>
    /// The naming policy covers properties, not dictionary keys, so parameter names are written
    /// just as the caller spelled them.
    /// </summary>
    public void CustomEvent(string name, EventParams? parameters) => journal.Write("event", new { name, parameters });

    public void RealCurrencyPayment(string orderId, double price, string productId, string currencyCode) =>
        journal.Write("real_payment", new { orderId, price, productId, currencyCode });

    public void VirtualCurrencyPayment(
        string purchaseId, string purchaseType, int amount, int price, string currency) =>
        journal.Write("virtual_payment", new { purchaseId, purchaseType, amount, price, currency });

    /// <summary>
    /// The flag becomes a word: 5 gems with isBought true give "amount":5 and "type":"bought".
    /// </summary>
    public void CurrencyAccrual(string currency, int amount, string source, bool isBought) =>
        journal.Write("accrual", new { currency, amount, source, type = isBought ? "bought" : "earned" });

    public void Tutorial(int step) => journal.Write("tutorial", new { step });

    public void AdImpression(string network, double revenue, string placement, string unit) =>
        journal.Write("ad_impression", new { network, revenue, placement, unit });
}
