/*
 * Assembles the HUD in its constructor and exposes the parts as properties for other code to
 * drive. The left and right columns and the top and bottom panels each sit in a UIShowElement of
 * their own, with an offset that points past their own edge of the screen. The fireboost frame,
 * the trouble notice, the money bubble, the hint and the tutorial shade stand outside those four.
 */
namespace Dovik.Game.UI;

/// <summary>
/// The HUD. It decides nothing: systems push state into its parts, whose taps open screens or send commands.
/// </summary>
public sealed class UIMainScreen : Component
{
    public UIMainScreen()
    {
        // Both panels are made before the tree, because the fireboost frame takes their nodes to
        // measure although they are attached further down.
        TopPanel = new UITopPanel().Named("TopPanel");
        BotPanel = new UIBotPanel().Named("BotPanel");
        this.Fill().With(
            FireboostEffect = new UIFireboostEffect(TopPanel.Plate, BotPanel.Node),
            new UIShowElement(new Vector2(-620, 0)).Named("Left").OnLayer(UILayer.Hud).With(
                SuppliesIconsPanel = new UISuppliesIconsPanel().Named("SupplyIcons")
                    .Left(HudPlan.SideGap + HudPlan.RowHeight + 8).Top(HudPlan.SuppliesTop),
                LongIconsPanel = new UILongIconsPanel().Named("LongIcons")
                    .Left(HudPlan.SideGap - 4).Top(HudPlan.Row(1) + 8),
                TasksPanel = new UITasksPanel().Named("TasksPanel")),
            new UIShowElement(new Vector2(620, 0)).Named("Right").OnLayer(UILayer.Hud).With(
                DonateShopOpenButton = new UIDonateShopOpenButton().Named("Shop")
                    .Right(HudPlan.SideGap).Top(HudPlan.Row(0)),
                BoostersButton = new UIBoostersOpenButton().Named("BoostersButton")
                    .Right(HudPlan.SideGap).Top(HudPlan.Row(1)),
                RewardsForAdButton = new UIRewardsForAdButton().Named("RewardsButton")
                    .Right(HudPlan.SideGap).Top(HudPlan.Row(2)),
                OffersIconsPanel = new UIOffersIconsPanel().Named("Offers")
                    .Right(HudPlan.SideGap + HudPlan.RowHeight).Top(HudPlan.Row(0))),
            new UIShowElement(new Vector2(0, -520)).OnLayer(UILayer.HudPanels).With(TopPanel),
            new UIShowElement(new Vector2(0, 300)).OnLayer(UILayer.HudPanels).With(BotPanel),
            SaveTroubleNotice = new UISaveTroubleNotice().Named("SaveTrouble"),
            MoneyBubble = new UIMoneyBubble().Named("MoneyBubble").OnLayer(UILayer.Hud, order: 1),
            HoldHint = new UIHoldHint().Named("HoldHint").Inactive().Node,
            // A screen brings a shade of its own, which this only deepens.
            TutorialDarker = new Solid(Theme.Shade.WithAlpha(0.3f)).Named("TutorialDarker").Fill().Inactive()
                .Having(new Canvas((int)UILayer.HudPanels, order: 1)).Node);
        // This waits until the tree is built, as it needs both the notice and the hint's bubble.
        // Registering once is enough: the notice checks on each pass whether the bubble is
        // visible, and ignores it while it is not.
        SaveTroubleNotice.KeepClearOf(HoldHint.Get<UIHoldHint>()!.Bubble);
    }

    public UITopPanel TopPanel { get; }

    public UIBotPanel BotPanel { get; }

    public UIFireboostEffect FireboostEffect { get; }

    public UITasksPanel TasksPanel { get; }

    public UIBoostersOpenButton BoostersButton { get; }

    public UIRewardsForAdButton RewardsForAdButton { get; }

    public UISuppliesIconsPanel SuppliesIconsPanel { get; }

    public UIDonateShopOpenButton DonateShopOpenButton { get; }

    public UILongIconsPanel LongIconsPanel { get; }

    public UIOffersIconsPanel OffersIconsPanel { get; }

    public UIMoneyBubble MoneyBubble { get; }

    public UISaveTroubleNotice SaveTroubleNotice { get; }

    public Node HoldHint { get; }

    /// <summary>
    /// Ranks just in front of the panels, with order 1 against their 0 on the same layer. It has
    /// neither the HitArea nor the UIDimming that Kit.Darker adds.
    /// </summary>
    public Node TutorialDarker { get; }

    /// <summary>
    /// Returns the hint to the inactive state it was built in.
    /// </summary>
    public void Free() => HoldHint.SetActive(false);
}
