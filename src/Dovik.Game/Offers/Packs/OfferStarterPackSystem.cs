/*
 * Decides when the starter pack may come up and starts its time; the base class does the waiting,
 * the countdown and the ending. The shown flag and the seconds left are kept in the game model.
 */
namespace Dovik.Game.Offers;

/// <summary>Offers the starter pack once a game, in the first area.</summary>
public sealed class OfferStarterPackSystem : APackOfferSystem<StarterPackTime>
{
    protected override APackScreen Screen => UIRoot.StarterPackScreen;

    /// <summary>
    /// A pack already shown stays wanted while it has time left, so Init can resume it.
    /// </summary>
    protected override bool IsWanted =>
        Datas.Donate.UseStarterPack && (!Game.StarterPackShowed || Game.StarterPackSecsLeft > 0);

    protected override bool IsDue =>
        !Game.StarterPackShowed && Game.Area == 0 && GServices.Area.Progress >= Datas.Donate.StarterPackAreaProgress;

    public static void ShowScreen()
    {
        Game.StarterPackShowed = true;
        Game.StarterPackSecsLeft = Datas.Donate.StarterPackDuration;
        UIRoot.StarterPackScreen.RequestShow();
        UIRoot.Main.LongIconsPanel.ShowStarterPackIcon();
    }

    public override void Init()
    {
        // With the pack turned off the flag is cleared, so the pack counts as not yet shown.
        Game.StarterPackShowed &= Datas.Donate.UseStarterPack;
        base.Init();
    }

    protected override void Resume() => UIRoot.Main.LongIconsPanel.ShowStarterPackIcon();

    protected override void Begin() => ShowScreen();
}
