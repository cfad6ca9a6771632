/*
 * Holds the targets that tutorial steps highlight, in two kinds. Duplicators are copies drawn in
 * the holder above the darkness; they exist from construction but have no target until SetupLinks
 * runs. Links name a part of a screen and its button, and are also filled in there, so steps may
 * use either only after that call. The scroll views and the property screen are looked up through
 * UIRoot at each access instead of being stored.
 */
namespace Dovik.Game.Scenery;

/// <summary>Everything that a tutorial can point at.</summary>
/// <param name="holder">Where the duplicates are drawn.</param>
public sealed class UITutorialLinker(Node holder)
{
    /// <summary>
    /// Adding to the holder in the initializer fixes the drawing order to the order of declaration.
    /// Each copy stays inactive until the dispatcher syncs it with its target.
    /// </summary>
    public UITutorialDuplicator FireboostOfferIcon { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator GiftOfferIcon { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator MoneyBar { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator GoldBar { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator SubsBar { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator AreaButtonStateReloc { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator AreaScreenRelocButton { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator StuffPropertyOpenButton { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator StuffPropertyCloseButton { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator BoostersOpenButton { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator LongBoostPassiveIcon { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator LongBoostTapIcon { get; } = holder.Add(new UITutorialDuplicator());

    public UITutorialDuplicator TasksOpenButton { get; } = holder.Add(new UITutorialDuplicator());

    /// <summary>
    /// The null! only quiets the compiler: this and the links below really are null until
    /// SetupLinks has run.
    /// </summary>
    public TutorialLink FireboostGiftScreen { get; private set; } = null!;

    public TutorialLink GiftMoneyOfferScreen { get; private set; } = null!;

    public TutorialLink GiftGoldOfferScreen { get; private set; } = null!;

    public TutorialLink SubsRewardScreen { get; private set; } = null!;

    public TutorialLink LongBoostPassiveScreen { get; private set; } = null!;

    public TutorialLink LongBoostTapScreen { get; private set; } = null!;

    public TutorialLink BoostersScreen { get; private set; } = null!;

    public TutorialLink StuffCarItem { get; private set; } = null!;

    public TutorialLink UpgradeHoldMaxItem { get; private set; } = null!;

    /// <summary>By task slot.</summary>
    public TutorialLink[] TasksItems { get; private set; } = [];

    /// <summary>
    /// The cast makes the enum's value the array index, so StuffsScreens must keep the order of
    /// StuffType.
    /// </summary>
    public UIStuffsScreen PropertyScreen => UIRoot.StuffsScreens[(int)StuffType.Property];

    public UIScrollView StuffPropertyScroll => PropertyScreen.TutorialScrollView;

    public UIScrollView UpgradesScroll => Upgrades.TutorialScrollView;

    private static UIUpgradesTab Upgrades => UIRoot.BoostersScreen.Tabs.Upgrades;

    /// <summary>Runs once the mode's variants of the screens have been chosen.</summary>
    public void SetupLinks()
    {
        var main = UIRoot.Main;
        var (top, offers) = (main.TopPanel, main.OffersIconsPanel);
        // SetTarg only records the source to mirror and shows nothing. Calling it again points the
        // same duplicator at a new element, so steps can keep using the property.
        FireboostOfferIcon.SetTarg(offers.GetBaseIcon(EOfferId.Fireboost).RtForHighlight);
        GiftOfferIcon.SetTarg(offers.GetBaseIcon(EOfferId.Gift).RtForHighlight);
        MoneyBar.SetTarg(top.MoneyText.TutorialRt);
        GoldBar.SetTarg(top.GoldText.TutorialRt);
        SubsBar.SetTarg(top.SubsBar);
        AreaButtonStateReloc.SetTarg(top.AreaButton.TutorialRt);
        AreaScreenRelocButton.SetTarg(UIRoot.AreaScreen.TutorialRelocButtonRt);
        // Indexed by StuffType like the screens, so the toggles must follow the enum's order as
        // well.
        StuffPropertyOpenButton.SetTarg(main.BotPanel.Toggles[(int)StuffType.Property]);
        StuffPropertyCloseButton.SetTarg(PropertyScreen.TutorialCloseButtonRT);
        BoostersOpenButton.SetTarg(main.BoostersButton);
        LongBoostPassiveIcon.SetTarg(main.LongIconsPanel.PassiveBoost.Base.RtForHighlight);
        LongBoostTapIcon.SetTarg(main.LongIconsPanel.TapBoost.Base.RtForHighlight);
        TasksOpenButton.SetTarg(main.TasksPanel.Button);

        // ToSheet looks for the first node named "Sheet" and then for the named button inside it.
        // The search uses First, which throws when nothing matches, so renaming such a node in a
        // screen breaks the setup here, not at the step that uses it.
        FireboostGiftScreen = TutorialLink.ToSheet(UIRoot.FireboostGiftScreen, "Take");
        GiftMoneyOfferScreen = TutorialLink.ToSheet(UIRoot.GiftMoneyScreen, "Take");
        GiftGoldOfferScreen = TutorialLink.ToSheet(UIRoot.GiftGoldScreen, "Take");
        SubsRewardScreen = TutorialLink.ToSheet(UIRoot.SubsMoneyRewardScreen, "Take");
        LongBoostPassiveScreen = TutorialLink.ToSheet(UIRoot.LongPassiveBoostScreen, "Watch");
        LongBoostTapScreen = TutorialLink.ToSheet(UIRoot.LongTapBoostScreen, "Watch");
        // Without a button the dispatcher locks all taps, which suits the step that scrolls the
        // list by itself while the player watches.
        BoostersScreen = TutorialLink.ToSheet(UIRoot.BoostersScreen, button: null);
        // The index counts within the stuff's own type, so it finds the right row only while Car
        // belongs to the property screen.
        StuffCarItem = TutorialLink.To(PropertyScreen.TutorialGetItemRT(EStuffId.Car.ToIndexInType()), "Buy");
        // The upgrades tab is asked by the id's numeric value, with no conversion to an index
        // within a type.
        UpgradeHoldMaxItem = TutorialLink.To(Upgrades.TutorialGetItemRT((int)EUpgradeId.HoldMax), "Buy");
        // Built in the order of the screen's tasks; the task tutorial picks from it with an index
        // into Game.Tasks, so both must list the slots alike.
        TasksItems = [.. UIRoot.TasksScreen.Tasks.Select(task => TutorialLink.To(task.Node, "Take"))];
    }
}
