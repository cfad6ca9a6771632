namespace Dovik.Game.Offers;

/// <summary>Follows a product's purchases and its price for whoever sells it, until it is disposed.</summary>
public sealed class ProductWatch : IDisposable
{
    private readonly string _prodId;
    private readonly Action _cbPurchased;
    private readonly Action? _cbShowPrice;

    /// <param name="cbShowPrice">Called now, and again when the store's prices have come.</param>
    public ProductWatch(string prodId, Action cbPurchased, Action? cbShowPrice = null)
    {
        _prodId = prodId;
        _cbPurchased = cbPurchased;
        _cbShowPrice = cbShowPrice;
        DonateMadeSystem.SubscribeOnPurchased(prodId, cbPurchased);
        IAPService.Pricer.EvPriceUpdate += cbShowPrice;
        cbShowPrice?.Invoke();
    }

    /// <summary>Makes a button sell a product at its plain price.</summary>
    public static ProductWatch Selling(UIDonateButton button, string prodId, Action cbPurchased)
    {
        button.SetProd(prodId);
        return new ProductWatch(prodId, cbPurchased, () => button.SetPrice(IAPService.Pricer.Get(prodId), off: 0));
    }

    public void Dispose()
    {
        DonateMadeSystem.UnSubscribeOnPurchased(_prodId, _cbPurchased);
        IAPService.Pricer.EvPriceUpdate -= _cbShowPrice;
    }
}
