/*
 * Builds the HUD's top plate in its constructor and hands the parts out through properties, so
 * that other code can update them or aim flying icons at them. Init sets the number formats and
 * then shows the first values; later changes arrive through the parts' own methods. Free passes on
 * to the piggy notice alone.
 */
namespace Dovik.Game.UI;

/// <summary>The top of the HUD: wallets, income, subscribers, the hold meter and the way to the areas.</summary>
public sealed class UITopPanel : AInitableUI
{
    public UITopPanel()
    {
        // The height range spans 60, and so does the piggy notice's range of positions below.
        // Change both together, or the gap between the notice and the plate will vary with the
        // screen.
        Plate = new Node("Plate").FillWidth().Pivoted(0.5f, 0).Top().Having(
            new ScreenScalerItemSizeY(fromTop: true, (HudPlan.TopPanelHeight, HudPlan.TopPanelHeight + 60)));
        this.Fill().With(
            StuffChangedNotif = new UIStuffChangedNotif().Named("Notice"),
            PiggyNotif = new UIPiggyNotif().Named("PiggyNotice").At(-40, 0)
                .Having(new ScreenScalerItemPosY(fromTop: true, (HudPlan.Row(1), HudPlan.Row(1) + 60))),
            Plate.With(
                Kit.Panel().FillWidth(-10).FillHeight(-60, 0).Having(new Cover(marginY: Kit.PanelRadius)),
                Kit.IconButton(Theme.Neutral, "settings", OnSettingsTap, size: 112)
                    .Named("Settings").Left(26).Bottom(158),
                MoneyText = new UITopMoneyText().Named("Money").Left(196).Bottom(180),
                IncomeText = new UITopIncomeText().Named("Income").Left(268).Bottom(130),
                GoldText = new UITopGoldText().Named("Gold").Right(22).Bottom(166),
                AreaButton = new UIAreaButton().Named("Area").Sized(424, 116).Right(26).Bottom(16),
                SubsBar = new UISubsBar().Named("Subs").Left(26).Bottom(24),
                TapHoldBar = new UITapHoldBar().Named("HoldBar").Bottom(-58)));
    }

    public Node Plate { get; }

    public UITopMoneyText MoneyText { get; }

    public UITopIncomeText IncomeText { get; }

    public UITopGoldText GoldText { get; }

    public UIAreaButton AreaButton { get; }

    public UISubsBar SubsBar { get; }

    public UITapHoldBar TapHoldBar { get; }

    public UIStuffChangedNotif StuffChangedNotif { get; }

    public UIPiggyNotif PiggyNotif { get; }

    public Node FlyingIconTweenTargMoney => MoneyText.Icon;

    public Node CurrencyTweenTargMoney => MoneyText.Icon;

    public Node CurrencyTweenTargGold => GoldText.Icon;

    public Node CurrencyTweenTargSubs => SubsBar.Icon;

    /// <summary>
    /// Formats come before values: IncomeText.Init also clears its hold flag, so the first income
    /// shown is the passive part without taps.
    /// </summary>
    public override void Init()
    {
        MoneyText.Init();
        IncomeText.Init();
        MoneyText.Sync();
        IncomeText.Sync();
        // A change of 0 leaves the tint alone but still loads the balance and pulses the icon.
        GoldText.Sync(0);
        PiggyNotif.Init();
    }

    public override void Free() => PiggyNotif.Free();

    private static void OnSettingsTap() => UIRoot.SettingsScreen.RequestShow();
}
