/*
 * Sells the full removal of ads at a sale or a regular price, each with its own product.
 * NoAdsFullTimerSystem owns the periods: it calls UpdateView when a new one starts and UpdateTimer
 * while the screen is open. Show does both itself, so the dialog opens with current values.
 */
namespace Dovik.Game.Offers;

/// <summary>Sells the removal of all ads, together with the boosts for ever.</summary>
public sealed class UINoAdsFullScreen : APurchaseScreen
{
    private readonly Countdown _timeText = Countdown.Line(OfferTexts.TimeLeft);

    public UINoAdsFullScreen() => this.With(
        Kit.Darker(),
        Kit.Dialog(Heads.ForSale, Kit.Title("NO-ADS-FULL_HEAD"), AskToClose,
            Kit.Showcase(Kit.Picture("no-ads", 340), height: 380).With(OffTag),
            Benefits(),
            _timeText,
            DonateButton).PoppingIn());

    /// <summary>
    /// Without rotation the sale price holds all the time; with it, the flag that the timer system
    /// flips at each new period decides.
    /// </summary>
    public static bool IsSale => !Consts.OFFERS.NoAdsFullUseSaleRotation || Modeler.Game.IsNoAdsFullPriceRotation;

    private static DataDonateSimple Product => IsSale ? Datas.Donate.NoAdsFull : Datas.Donate.NoAdsFullWithoutSale;

    public static Node Benefits() =>
        Kit.Column(gap: 12,
            Benefit("no-ads", "NO-ADS-FULL_BREAKS"),
            Benefit("gift-open", "NO-ADS-FULL_REWARDS"),
            Benefit("boost-forever", "NO-ADS-FULL_BOOSTS"));

    public void RequestShow() => AskToShow();

    public void UpdateView()
    {
        var product = Product;
        // Until the store's price is loaded, the price from the product data stands in.
        var price = IAPService.Pricer.TryGetLoaded(product.ProdId, out var loaded) ? loaded : product.Price;
        // Off is in percent, so 30 is passed as 0.3; outside a sale the discount is 0.
        Sell(product.ProdId, price, IsSale ? product.Off / 100f : 0);
    }

    public void UpdateTimer() => _timeText.Show(Modeler.Game.NoAdsFullOfferSecsLeft);

    public override void Show()
    {
        UpdateView();
        UpdateTimer();
        // Ends the wait for the first automatic opening, which the timer system tests through this
        // flag.
        Modeler.Game.IsNoAdsFullShown = true;
        base.Show();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Offer, Product.ProdId);
    }

    protected override void InitScreen()
    {
        // Watches the ids of the whole type and not just Product, since Product can change when a
        // period ends.
        foreach (var prodId in DonateIdsHolder.GetIds(EDonateType.NoAdsFull))
            Watch(prodId, AskToClose);
    }

    private static Image Benefit(string picture, string key) => Kit.Card(Kit.DialogInside, 124).With(
        Kit.Picture(picture, 100).Left(18),
        Kit.Text(560, 40).Keyed(key).Aligned(TextAlign.Left).Left(138),
        Kit.Icon("check", 68).Right(26));
}
