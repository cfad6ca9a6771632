namespace Dovik.Game.Offers;

/// <summary>Sells the removal of all ads, together with the boosts for ever.</summary>
public sealed class UINoAdsFullScreen : AScreen
{
    private readonly Label _timeText = Kit.Text(Kit.DialogInside).Colored(Theme.Loss);
    private readonly Label _offText = Kit.TagText(240, Theme.ButtonText);
    private readonly UIDonateButton _donateButton = new(withOff: true);
    private readonly Node _offIcon;
    private List<ProductWatch> _products = [];
    private int _shownSecs;

    public UINoAdsFullScreen() => this.With(
        Kit.Darker(),
        Kit.Dialog(Theme.Gold, Kit.Title("NO-ADS-FULL_HEAD"), AskToClose,
            Kit.Showcase(Kit.Picture("no-ads", 340), height: 380)
                .With(_offIcon = Kit.Tag(Theme.Alert, _offText).Named("Off").Right(-14).Top(10)),
            Benefits(),
            _timeText.Named("Time"),
            _donateButton).PoppingIn());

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
        var price = IAPService.Pricer.TryGetLoaded(product.ProdId, out var loaded) ? loaded : product.Price;
        _donateButton.SetProd(product.ProdId);
        _donateButton.SetPrice(price, product.Off / 100f);
        _donateButton.PriceWithoutOff!.SetActive(IsSale && product.Off > 0);
        _offIcon.SetActive(IsSale && product.Off > 0);
        _offText.Text = ShopKit.OffText(product.Off);
    }

    public void UpdateTimer()
    {
        var secs = (int)Modeler.Game.NoAdsFullOfferSecsLeft;
        if (secs == _shownSecs)
            return;

        _shownSecs = secs;
        _timeText.Text = $"{Stringer.DONATEOFFER_TIMER_PREFIX} {secs.StrTime(withHours: true)}";
    }

    public override void Show()
    {
        UpdateView();
        UpdateTimer();
        Modeler.Game.IsNoAdsFullShown = true;
        base.Show();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Offer, Product.ProdId);
    }

    protected override void InitScreen() =>
        _products = [.. DonateIdsHolder.GetIds(EDonateType.NoAdsFull).Select(id => new ProductWatch(id, AskToClose))];

    protected override void FreeScreen() => _products.ForEach(product => product.Dispose());

    private static Image Benefit(string picture, string key) => Kit.Card(Kit.DialogInside, 124).With(
        Kit.Picture(picture, 100).Left(18),
        Kit.Text(560, 40).Keyed(key).Aligned(TextAlign.Left).Left(138),
        Kit.Icon("check", 68).Right(26));
}
