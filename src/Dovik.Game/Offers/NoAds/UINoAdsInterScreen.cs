/*
 * Sells the removal of ad breaks as one product. RequestShow sets the price and asks to open; Show
 * creates the command that hides the offer and logs the opening, and a purchase closes the screen.
 */
namespace Dovik.Game.Offers;

/// <summary>Sells the removal of the ad breaks.</summary>
public sealed class UINoAdsInterScreen : APurchaseScreen
{
    public UINoAdsInterScreen() => this.With(
        Kit.Darker(),
        Kit.Dialog(Heads.ForSale, Kit.Title("NO-ADS-INTER_HEAD"), AskToClose,
            Kit.Showcase(Kit.Picture("no-ads", 360)).With(OffTag),
            Kit.Paragraph(Kit.DialogInside, 130).Keyed("NO-ADS-INTER_DESC"),
            DonateButton).PoppingIn());

    private static DataDonateSimple Product => Datas.Donate.NoAdsInter;

    public void RequestShow()
    {
        // The price is read at each request, and Show does not refresh it. An Off of 25 is passed
        // as 0.25.
        Sell(Product.ProdId, IAPService.Pricer.Get(Product.ProdId), Product.Off / 100f);
        AskToShow();
    }

    public override void Show()
    {
        EcsUtil.Create(new OfferHideCmd(EOfferId.NoAdsInter));
        base.Show();
        AnalEventer.LogScreenOpened(AnalEventer.EScreen.Offer, Product.ProdId);
    }

    protected override void InitScreen() => Watch(Product.ProdId, AskToClose);
}
