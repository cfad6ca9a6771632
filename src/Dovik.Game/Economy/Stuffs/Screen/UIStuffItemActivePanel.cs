/*
 * Shows two income percentages side by side, one for tapping and one passive. GServices.Stuffs
 * works both out from the model at each UpdateInfo, so the texts keep their old values until the
 * row calls it again.
 */
namespace Dovik.Game.Economy;

/// <summary>What a stuff adds to the income from holding and to the passive income.</summary>
public sealed class UIStuffItemActivePanel : Component
{
    private readonly Label _perTapText = Percent();
    private readonly Label _passiveText = Percent();

    public UIStuffItemActivePanel() => this.Sized(UIStuffItem.InfoWidth, 50).With(
        Kit.Row(gap: 6, Kit.Icon("hand", 46), _perTapText, Kit.Icon("clock", 44), _passiveText).Left());

    public void UpdateInfo(ModelStuff model)
    {
        _perTapText.Text = $"+{GServices.Stuffs.GetVisualIncomeTapPercent(model).StrNumbLength3()}%";
        _passiveText.Text = $"+{GServices.Stuffs.GetVisualIncomePassivePercent(model).StrNumbLength3()}%";
    }

    private static Label Percent() => Kit.Text(180, 34).Colored(Theme.Gain).Aligned(TextAlign.Left);
}
