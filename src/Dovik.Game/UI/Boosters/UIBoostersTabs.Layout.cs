/*
 * Assembles the sheet, both tabs and the strip of tab buttons, then hands the moving parts to the
 * animation.
 */
namespace Dovik.Game.UI;

public sealed partial class UIBoostersTabs
{
    private const float Width = 1032;
    private const float Height = 1690;
    /// <summary>
    /// Both tabs leave this much free at the foot, where the strip of buttons lies.
    /// </summary>
    private const float StripHeight = 182;

    public UIBoostersTabs(UIBoostersScreen screen, bool isNew)
    {
        _screen = screen;
        // Null in the new style, and passed on as null: the layout skips it, and the animation
        // then leaves the title where it is.
        var bulkSwitch = isNew ? null : UISwitchView.Between("BULK_ONE", "SUPPLIES_BULK").Named("Bulk");
        var upgradesButton = new UIBoostersTabButton("UPGRADES_HEAD", "arrow-up", Theme.Gold, OnUpgradesTabTap);
        var suppliesButton = new UIBoostersTabButton("SUPPLIES_HEAD", "boosters", Theme.Neutral, OnSuppliesTabTap);
        var title = Kit.Caption(520, Theme.TitleText).Aligned(TextAlign.Left);
        var sheet = Kit.Sheet(title.Named("Title").Left(44), screen.OnCloseTap, new Vector2(Width, Height),
            Upgrades = new UIUpgradesTab(isNew).Named("Upgrades").FillWidth().FillHeight(0, StripHeight),
            Supplies = new UISuppliesTab(isNew, bulkSwitch).Named("Supplies").FillWidth().FillHeight(0, StripHeight));
        this.Sized(Width, Height).Bottom(30).With(
            sheet,
            bulkSwitch?.Right(140).Top(20),
            Kit.Panel(radius: 50).Sized(Width, StripHeight + 10).Bottom().With(
                upgradesButton.Named("UpgradesTab").Left(30),
                suppliesButton.Named("SuppliesTab").Right(30)));
        // Must come last: the animation searches the title's parents for the head plate and reads
        // positions and sizes that are set above.
        _anim = new UIBoostersTabsAnim(title, bulkSwitch, upgradesButton, suppliesButton);
    }
}
