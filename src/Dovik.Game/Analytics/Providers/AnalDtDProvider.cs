/*
 * Translates the common analytics calls into those of the product-analytics service. The
 * constructor initializes the service with the key and the current level, and the other methods
 * then forward to it. Besides the shared interface it has methods of its own for gold spent, gold
 * earned and ad impressions. Testers are marked, but their events are still sent.
 */
namespace Dovik.Game.Analytics;

/// <summary>Passes the event stream and the flow of gold to the product-analytics service.</summary>
public sealed class AnalDtDProvider : IAnalyticsProvider
{
    private const string Gold = "gold";
    private const int TutorialStart = -1;
    private const int TutorialFinish = -2;

    private readonly IProductAnalytics _service = AnalyticsServices.Product;

    public AnalDtDProvider(bool isTester)
    {
        // The level counts from 1 here, so a stored area of 0 starts as level 1. SetCurrentArea
        // gets a number that already counts from 1 and adds nothing.
        _service.Initialize(ServiceSettings.Current.ProductAnalyticsKey, currentLevel: Modeler.Game.Area + 1);
        if (isTester)
            _service.MarkTester();
    }

    public void SetAttributionInfo(Attribution attribution)
    {
        // Elsewhere the service finds the referrer by itself.
        if (!OperatingSystem.IsIOS())
            return;

        _service.SetUserProperty("attr_network", attribution.Network);
        _service.SetUserProperty("attr_campaign", attribution.Campaign);
        _service.SetUserProperty("attr_ad_group", attribution.AdGroup);
        _service.SetUserProperty("attr_creative", attribution.Creative);
        _service.SetReferrer(attribution.Campaign, source: attribution.Network);
    }

    public void SetCurrentArea(int area) => _service.SetCurrentLevel(area);

    public void SetCurrentAbMode(string abMode) => _service.SetUserProperty("ab-mode", abMode);

    public void SetCustomProperty<T>(string name, T value) where T : IConvertible =>
        _service.SetUserProperty(name, value);

    public void LogEvent(AnalEventDto dto)
    {
        // Stays null for an event without parameters. Otherwise the values are copied into a new
        // collection, because the record is reused after this call.
        EventParams? parameters = null;
        for (var i = 0; i < dto.ParamsCount; i++)
            (parameters ??= []).Add(dto.ParamsNames[i], dto.GetValue(i));
        _service.CustomEvent(dto.Name, parameters);
    }

    public void LogPaymentVerified(AnalEventer.GameProduct prod) =>
        _service.RealCurrencyPayment(prod.TransactionId, prod.LocalizedPrice, prod.ProductId, prod.IsoCurrencyCode);

    public void LogGameFirstLaunch(string abMode, string gameVersion) =>
        _service.CustomEvent("game_first-launch", new() { ["ab-mode"] = abMode, ["game-version"] = gameVersion });

    /// <summary>
    /// Step 0 becomes -1 and a last step, such as 20, becomes -2, while step 5 stays 5. Step 0 is
    /// tested first, so it counts as the start even if it is also the last.
    /// </summary>
    public void LogOnBoardStep(int step, bool isLast) =>
        _service.Tutorial(step == 0 ? TutorialStart : isLast ? TutorialFinish : step);

    public void LogDtDBoosterPurchased(string type, string itemId, int cost, int count) =>
        _service.VirtualCurrencyPayment(itemId, type, amount: count, price: cost, Gold);

    public void LogDtDGoldEarned(int amount, bool isDonate, string source) =>
        _service.CurrencyAccrual(Gold, amount, source, isBought: isDonate);

    public void LogDtdImpression(string network, double revenue, string placementID, string unit) =>
        _service.AdImpression(network, revenue, placementID, unit);
}
