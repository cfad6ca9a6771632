/*
 * Supplies the base class with the welcome pack of the current area. The model keeps the offer's
 * area, a shown flag and the seconds left, and the screen finds its pack through that area.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers each area's welcome pack once a visit.</summary>
public sealed class OfferWelcomeSystem : APackOfferSystem<WelcomeOfferTime>
{
    protected override APackScreen Screen => UIRoot.WelcomeOfferScreen;

    protected override bool IsWanted => Datas.Donate.UseWelcomeOffers;

    /// <summary>
    /// The shown flag counts only for the area it was set in. An area without an offer compares
    /// with null, which gives false, so Begin is not reached for it.
    /// </summary>
    protected override bool IsDue =>
        !(Game.IsCurrentWelcomeOfferAreaShowed && Game.CurrentWelcomeOfferArea == Game.Area)
        && GServices.Area.Progress >= OfferOf(Game.Area)?.AreaProgress;

    public static void ShowScreen(int areaIndex, WelcomeOfferAsset offer)
    {
        // The area must be set before RequestShow, because the screen picks its pack by it.
        Game.CurrentWelcomeOfferArea = areaIndex;
        Game.IsCurrentWelcomeOfferAreaShowed = true;
        Game.WelcomeOfferSecsLeft = offer.DurationSecs;
        UIRoot.WelcomeOfferScreen.RequestShow();
        UIRoot.Main.LongIconsPanel.ShowWelcomeOfferIcon(offer.Off);
    }

    public override void Init()
    {
        // Clearing the time when the stored area has no offer keeps base.Init from calling Resume,
        // which needs one.
        if (!IsWanted || OfferOf(Game.CurrentWelcomeOfferArea) == null)
        {
            Game.CurrentWelcomeOfferArea = 0;
            Game.IsCurrentWelcomeOfferAreaShowed = false;
            Game.WelcomeOfferSecsLeft = 0;
        }

        base.Init();
    }

    protected override void Resume() =>
        UIRoot.Main.LongIconsPanel.ShowWelcomeOfferIcon(OfferOf(Game.CurrentWelcomeOfferArea)!.Off);

    protected override void Begin() => ShowScreen(Game.Area, OfferOf(Game.Area)!);

    protected override void OnAreaChanged()
    {
        // Lets an area offer its pack again on a later visit.
        Game.IsCurrentWelcomeOfferAreaShowed = false;
        base.OnAreaChanged();
    }

    /// <summary>
    /// An index outside the list gives null.
    /// </summary>
    private static WelcomeOfferAsset? OfferOf(int area) => Datas.Donate.WelcomeOffers.ElementAtOrDefault(area);
}
