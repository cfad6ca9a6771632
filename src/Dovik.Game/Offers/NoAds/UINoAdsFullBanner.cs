namespace Dovik.Game.Offers;

/// <summary>A strip under the ad screens that points to the purchase which does away with ads.</summary>
public sealed class UINoAdsFullBanner : Component
{
    private const float Height = 150;

    public UINoAdsFullBanner()
    {
        var text = Kit.Paragraph(600, 110, Theme.BodyText - 4).Outlined().Keyed("NO-ADS-FULL_BANNER");
        var button = Kit.Button(Theme.Neutral, OnOpenTap,
            Kit.Icon("offer/no-ads", 112).Left(30),
            text.At(20, 0),
            Kit.Icon("arrow-right", 64).Right(32));
        this.Named("NoAdsBanner").Sized(Kit.DialogWidth, Height).With(button.Fill());
    }

    public void Sync() => SetActive(Consts.OFFERS.UseNoAdsFull && !Modeler.Game.IsNoAdsFullPurchased);

    private static void OnOpenTap() => UIRoot.NoAdsFullScreen.RequestShow();
}
