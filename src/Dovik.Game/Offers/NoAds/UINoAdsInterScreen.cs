namespace Dovik.Game.Offers;

/// <summary>Sells the removal of the ad breaks.</summary>
public sealed class UINoAdsInterScreen : AScreen
{
    private readonly Label _offText = Kit.TagText(240, Theme.ButtonText);
    private readonly UIDonateButton _donateButton = new(withOff: true);
    private readonly Node _offIcon;
    private ProductWatch? _product;

    public UINoAdsInterScreen() => this.With(
        Kit.Darker(),
        Kit.Dialog(Kit.Title("NO-ADS-INTER_HEAD"), AskToClose,
            Kit.Showcase(Kit.Picture("no-ads", 360))
                .With(_offIcon = Kit.Tag(Theme.Alert, _offText).Right(-14).Top(10)),
            Kit.Paragraph(Kit.DialogInside, 130).Keyed("NO-ADS-INTER_DESC"),
            _donateButton).PoppingIn());

    private static DataDonateSimple Product => Datas.Donate.NoAdsInter;

    public void RequestShow()
    {
        _offText.Text = ShopKit.OffText(Product.Off);
        _offIcon.SetActive(Product.Off > 0);
        _donateButton.PriceWithoutOff!.SetActive(Product.Off > 0);
        _donateButton.SetProd(Product.ProdId);
        _donateButton.SetPrice(IAPService.Pricer.Get(Product.ProdId), Product.Off / 100f);
        AskToShow();
    }

    public override void Show()
    {
        EcsUtil.Create(new OfferHideCmd(EOfferId.NoAdsInter));
        base.Show();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Offer, Product.ProdId);
    }

    protected override void InitScreen() => _product = new ProductWatch(Product.ProdId, AskToClose);

    protected override void FreeScreen() => _product?.Dispose();
}
