namespace Dovik.Game.UI;

/// <summary>Shows a product's price and asks the store for it, with a spinner until the store has answered.</summary>
public sealed class UIDonateButton : Component, IScreenListener
{
    private readonly Node _bodyGO;
    private readonly UISpinner _loadingGO = new UISpinner().Inactive();
    private readonly Label _priceText;
    private readonly Label? _priceWithoutOffText;
    private string _prodId = "";

    /// <param name="withOff">Whether the price before the discount stands crossed out beside the price.</param>
    public UIDonateButton(float width = Kit.WideButton, float height = Kit.ButtonHeight, bool withOff = false)
    {
        _priceText = Kit.Caption(withOff ? width * 0.5f : width - 36, MathF.Min(height * 0.44f, Theme.TitleText));
        if (withOff)
        {
            _priceWithoutOffText = Kit.Text(width * 0.32f, 46);
            PriceWithoutOff = Kit.Group(_priceWithoutOffText, Kit.Icon("strike", 160))
                .Named("OldPrice")
                .Sized(width * 0.32f, 60);
        }

        _bodyGO = Kit.Row(gap: 0, PriceWithoutOff, _priceText.Named("Price"));
        Button = Kit.Button(Theme.Buy, OnTap, _bodyGO, _loadingGO).Sounding(SoundId.Purchase).Fill();
        this.Named("Buy").Sized(width, height).With(Button);
    }

    public UIButtonExtended Button { get; }

    /// <summary>The crossed-out price, for a screen that hides it while there is no discount.</summary>
    public Node? PriceWithoutOff { get; }

    private static string Currency => IAPService.Pricer.CurrencySized;

    public void SetProd(string prodId) => _prodId = prodId;

    /// <param name="off">The discount, as a fraction.</param>
    public void SetPrice(float price, float off)
    {
        SetPriceText(Currency + price.StrDonatePrice());
        if (off > 0)
            _priceWithoutOffText?.Text = Currency + (price / (1 - off)).StrDonatePriceRounded();
    }

    public void SetPriceText(string priceText) => _priceText.Text = priceText;

    public void OnTap()
    {
        if (!IAPService.TryRequestPurchase(_prodId))
            return;

        IAPService.EvStopProcessing += OnStopProcessing;
        SetLoading(true);
    }

    public void OnScreenShown()
    {
    }

    public void OnScreenClosed() => IAPService.TryStopGoingRequest();

    private void OnStopProcessing()
    {
        IAPService.EvStopProcessing -= OnStopProcessing;
        SetLoading(false);
    }

    private void SetLoading(bool isLoading)
    {
        _bodyGO.SetActive(!isLoading);
        _loadingGO.SetActive(isLoading);
    }
}
