namespace Dovik.Game.Offers;

/// <summary>A screen that sells one product at a time, at a discount that a tag announces.</summary>
public abstract class APurchaseScreen : AScreen
{
    private readonly Label _offText = Kit.TagText(240, Theme.ButtonText);
    private readonly List<ProductWatch> _products = [];

    protected APurchaseScreen() => OffTag = Kit.Tag(Theme.Alert, _offText).Named("Off").Right(-14).Top(10);

    protected UIDonateButton DonateButton { get; } = new(withOff: true);

    /// <summary>Belongs on the corner of the screen's picture.</summary>
    protected Node OffTag { get; }

    /// <summary>Listens for a product's purchases until the screen is freed.</summary>
    protected void Watch(string prodId, Action cbPurchased) => _products.Add(new ProductWatch(prodId, cbPurchased));

    /// <param name="off">The discount, as a fraction.</param>
    protected void Sell(string prodId, float price, float off)
    {
        DonateButton.SetProd(prodId);
        DonateButton.SetPrice(price, off);
        DonateButton.PriceWithoutOff!.SetActive(off > 0);
        OffTag.SetActive(off > 0);
        _offText.Text = OfferTexts.Off((off * 100).RoundToInt());
    }

    protected override void FreeScreen()
    {
        _products.ForEach(product => product.Dispose());
        _products.Clear();
    }
}
