namespace Dovik.Game.Platform;

/// <summary>Answers with the store's prices once they are loaded, and with the game's own until then.</summary>
public sealed class IAPServicePricer
{
    private const int CurrencySizePercent = 70;

    private readonly Dictionary<string, float> _pricesMap = [];
    private bool _isLoaded;

    public event Action? EvPriceUpdate;

    /// <summary>What stands before every price, as rich text.</summary>
    public string CurrencySized { get; private set; } = "$";

    // The game runs without culture data, so the symbols are listed here. Other currencies go by their code.
    public static string? GetCurrencySymbol(string iso) => iso.ToUpperInvariant() switch
    {
        "USD" or "CAD" or "AUD" or "NZD" or "MXN" => "$",
        "EUR" => "€",
        "GBP" => "£",
        "JPY" or "CNY" => "¥",
        "BRL" => "R$",
        "INR" => "₹",
        "RUB" => "₽",
        "TRY" => "₺",
        "PLN" => "zł",
        _ => null,
    };

    public float Get(string prodId) => TryGetLoaded(prodId, out var price) ? price : Datas.Donate.GetPrice(prodId);

    public bool TryGetLoaded(string prodId, out float price) => _pricesMap.TryGetValue(prodId, out price);

    public float GetMinimumPrice()
    {
        var dataPrices = Datas.Donate.GetProducts().Select(product => product.Price).Where(price => price > 0);
        return (_isLoaded ? _pricesMap.Values : dataPrices).Append(float.MaxValue).Min();
    }

    public void LoadPrices(IReadOnlyList<StoreProduct> products)
    {
        if (_isLoaded || products.Count == 0)
            return;

        foreach (var product in products)
            _pricesMap[product.Id] = (float)product.Price;

        var iso = products.FirstOrDefault(product => product.IsAvailable)?.IsoCurrencyCode ?? "";
        var symbol = GetCurrencySymbol(iso) ?? iso;
        CurrencySized = symbol is "$" or "€"
            ? symbol + " ".SizedPercentInUI(CurrencySizePercent)
            : $"{symbol} ".SizedPercentInUI(CurrencySizePercent);
        _isLoaded = true;
        EvPriceUpdate?.Invoke();
    }
}
