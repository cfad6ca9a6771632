/*
 * Presents the welcome pack of the area stored in the game model, with that area's picture and
 * name. OfferWelcomeSystem sets the area and the time before it asks the screen to open; Show
 * fills in the postcard, and the base class fills in the rewards, price and timer.
 */
namespace Dovik.Game.Offers;

/// <summary>The pack that greets the player in a new area, under a postcard of it.</summary>
public sealed class UIWelcomeOfferScreen : APackScreen
{
    private readonly Image _backImage = new Image().Sized(780, 429);
    private readonly Label _areaText = Kit.Caption(440).Named("AreaName");
    private readonly Node _adsCloud = Kit.Row(gap: 12,
        Kit.Icon("offer/no-ads", 72),
        Kit.Text(660, 36).Colored(Theme.Gain).Keyed("WELCOME-OFFER_NO_BREAKS"));

    public UIWelcomeOfferScreen()
    {
        var postcard = Kit.Card(Kit.DialogInside, 469).Node
            .With(_backImage, Kit.Pill(Theme.Travel, 500, 88).With(_areaText).Bottom(-24));
        LayOut("WELCOME-OFFER", postcard, _adsCloud.Named("NoBreaks"));
    }

    public override float SecsLeft
    {
        get => Modeler.Game.WelcomeOfferSecsLeft;
        set => Modeler.Game.WelcomeOfferSecsLeft = value;
    }

    /// <summary>
    /// Covers the packs of all areas, so a payment that completes after the area has changed is
    /// still noticed. OfType drops the null entries.
    /// </summary>
    protected override IEnumerable<PackOffer> Packs => Datas.Donate.WelcomeOffers.Select(ToPack).OfType<PackOffer>();

    protected override PackOffer? Current =>
        Datas.Donate.UseWelcomeOffers ? ToPack(Datas.Donate.WelcomeOffers.ElementAtOrDefault(Area)) : null;

    /// <summary>
    /// This is the area the offer was started for, which need not be the one being played.
    /// </summary>
    private static int Area => Modeler.Game.CurrentWelcomeOfferArea;

    public override void Show()
    {
        _backImage.Sprite = Datas.OfferIllustrations.Illustrations[Area];
        _areaText.Text = Stringer.GetAreaName(Area);
        // The promise of no ad breaks is shown only while such breaks are on and the player has
        // neither bought them away nor paid for anything.
        var hasPaid = Modeler.Game.IsNoAdsInterPurchased || Modeler.Analytics.DonatedCurrencyTotal > 0;
        _adsCloud.SetActive(Consts.SPECIAL.IsInterAdOn && !hasPaid);
        base.Show();
    }

    protected override void HideIcon() => UIRoot.Main.LongIconsPanel.HideWelcomeOfferIcon();

    private static PackOffer? ToPack(WelcomeOfferAsset? offer) =>
        offer == null ? null : new PackOffer(offer.ProdId, offer.Off, offer.Rewards);
}
