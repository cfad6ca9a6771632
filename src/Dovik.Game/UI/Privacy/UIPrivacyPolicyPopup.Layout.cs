namespace Dovik.Game.UI;

public sealed partial class UIPrivacyPolicyPopup
{
    private const float KeyWidth = 148;

    private readonly Label _infoText;
    private readonly Label _unopenedText;
    private readonly Label _ageText;
    private readonly UIButtonExtended _confirmButton;

    public UIPrivacyPolicyPopup() => this.Fill().OnLayer(UILayer.Popups).Inactive().With(
        Kit.Darker(),
        Kit.Dialog(Kit.Title("PRIVACY_POLICY_HEAD"), onClose: null,
            _infoText = Kit.Paragraph(Kit.DialogInside, 240).Named("Info"),
            _unopenedText = Kit.Paragraph(Kit.DialogInside, 160, Theme.SmallText).Named("Unopened").Inactive(),
            Kit.Card(Kit.DialogInside, 148).With(
                _ageText = Kit.Text(620, Theme.TitleText).Named("Age").Left(24),
                Kit.IconButton(Theme.Alert, "backspace", OnNumberClearTap, size: 108).Named("Clear").Right(18)),
            Kit.Grid(columns: 5, gap: 20, Enumerable.Range(1, 10).Select(key => Key(key % 10))),
            Kit.Row(gap: 20,
                Kit.TextButton(Theme.Neutral, "PRIVACY_POLICY_CANCEL", OnCancelTap, width: 320).Named("Cancel"),
                _confirmButton = Kit.TextButton(Theme.Buy, "PRIVACY_POLICY_CONFIRM", OnConfirmTap, width: 480)
                    .Named("Confirm"))));

    private UIButtonExtended Key(int digit) =>
        Kit.Button(Theme.Travel, () => OnNumberTap(digit), Kit.Caption(100, Theme.TitleText).Showing($"{digit}"))
            .Sized(KeyWidth, Kit.ButtonHeight)
            .Named($"{digit}");
}
