/*
 * Fills a description template with the size of one level's gain and lays a green box at that
 * number. OnInit wraps the number in a link, and AdjustBox then asks the label where the link
 * ended up, so the text must be set before the box is placed. A template without {MULT} has no
 * link, and its box is hidden.
 */
namespace Dovik.Game.Economy;

/// <summary>An upgrade's description, in which the gain of one level stands on a green box.</summary>
public sealed class UIUpgradeItemInfo : Component
{
    private const string ValueId = "value";
    private const float Height = 88;
    private const float BoxPadding = 12;
    private const float BoxHeight = 42;

    private readonly Label _text = BoosterCard.Info(Height);
    private readonly Image _multBox = Kit.Patch(Theme.Gain, radius: 16).Named("Gain");

    public UIUpgradeItemInfo() => this.Sized(BoosterCard.InfoWidth, Height).With(_multBox, _text);

    public void OnInit(UIUpgradeItem item)
    {
        // The no-break spaces leave room for the box, also at the start of a line.
        var value = $" <nobr>\u00a0<link={ValueId}><color=#ffffff>{ValueText(item)}</color></link>\u00a0</nobr> ";
        _text.Text = Stringer.GetUpgradeInfo(item.Model.Id)
            .Replace("{MULT}", value)
            .Replace("{gold_icon}", StrUtil.GoldIcon)
            .Replace("{piggy_icon}", StrUtil.GoldPiggyIcon);
        AdjustBox();
    }

    private static string ValueText(UIUpgradeItem item)
    {
        // P0 multiplies by 100, so a delta of 0.25 reads as 25 percent, while F0 prints a delta of
        // 25 as it is.
        var delta = item.Config.VisualPercentDelta.ToString(item.IsInUnits ? "F0" : "P0", LangService.Culture);
        if (!item.IsNew)
            return delta;

        return (item.Model.Id == EUpgradeId.StuffsCost ? "-" : "+") + delta;
    }

    private void AdjustBox()
    {
        var bounds = _text.BoundsOfLink(ValueId);
        _multBox.SetActive(bounds != null);
        if (bounds is not { } value)
            return;

        _multBox.Sized(value.Width + 2 * BoxPadding, BoxHeight);
        // Measures from the middle of this node: at a height of 88, a link centred at 44 gets 0.
        _multBox.Node.Position = value.Center - Node.Size / 2;
    }
}
