namespace Dovik.Game.UI;

/// <summary>The bottom of the HUD, with a toggle for each group of stuff.</summary>
public sealed class UIBotPanel : Component
{
    public UIBotPanel()
    {
        Toggles = [.. Enum.GetValues<StuffType>().Select(type => new UIStuffToggle(type))];
        this.FillWidth().Pivoted(0.5f, 1).Bottom()
            .Having(new ScreenScalerItemSizeY(fromTop: false, (HudPlan.BotPanelHeight, HudPlan.BotPanelHeight + 40)))
            .With(
                Kit.Panel().FillWidth(-10).FillHeight(0, -60).Having(new Cover(marginY: Kit.PanelRadius)),
                Kit.Row(gap: 12, Toggles).Top(26));
    }

    /// <summary>By <see cref="StuffType"/>.</summary>
    public UIStuffToggle[] Toggles { get; }
}
