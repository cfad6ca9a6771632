/*
 * Opens offer screens straight from buttons. Only the welcome offer takes a choice, the area
 * picked in WelcomeOfferDropdown.
 */
namespace Dovik.Game.Device;

/// <summary>Brings up the timed offers without their conditions.</summary>
public sealed class QAOffersPanel : AQAPanel
{
    public QAOffersPanel() => Lay("Offers",
        QAKit.Buttons(
            QAKit.Button("NoAdsCumulative", "No ads, for ads", OnNoAdsCumulative),
            QAKit.Button("NoAdsFull", "No ads, full", NoAdsFullOffer),
            QAKit.Button("Starter", "Starter pack", StarterPackOffer),
            QAKit.Button("Progressive", "Progressive", ProgressiveOffer),
            QAKit.Button("Welcome", "Welcome offer", WelcomeOffer),
            WelcomeOfferDropdown.Named("WelcomeArea")),
        WelcomeOfferDropdown.Options);

    /// <summary>
    /// Has one option for each EArea value, and the chosen Value serves as the index into
    /// WelcomeOffers. It is initialised before the constructor body, which lays it out.
    /// </summary>
    public QADropdown WelcomeOfferDropdown { get; } = new("Area", Enum.GetValues<EArea>().Length);

    public static void OnNoAdsCumulative() => UIRoot.NoAdsCumulativeScreen.RequestShow();

    public static void NoAdsFullOffer() => UIRoot.NoAdsFullScreen.RequestShow();

    public static void ProgressiveOffer() => UIRoot.ProgressiveRewardScreen.RequestShow();

    public static void StarterPackOffer()
    {
        // The offer's time is refilled and its shown flag set before the screen and the icon are
        // brought up.
        Modeler.Game.StarterPackSecsLeft = Datas.Donate.StarterPackDuration;
        Modeler.Game.StarterPackShowed = true;
        UIRoot.StarterPackScreen.RequestShow();
        UIRoot.Main.LongIconsPanel.ShowStarterPackIcon();
    }

    public void WelcomeOffer()
    {
        var area = WelcomeOfferDropdown.Value;
        // ElementAtOrDefault does not throw for an area past the end of the offers, and a null
        // offer opens nothing.
        if (Datas.Donate.WelcomeOffers.ElementAtOrDefault(area) is { } offer)
            OfferWelcomeSystem.ShowScreen(area, offer);
    }
}
