/*
 * Builds the age and consent dialog once, in the constructor, and keeps the labels and the confirm
 * button that the class's other methods write to later. Taps on the keys, clear, cancel and
 * confirm go straight to those methods. The popup and its note each start inactive, so showing the
 * popup does not by itself reveal the note.
 */
namespace Dovik.Game.UI;

public sealed partial class UIPrivacyPolicyPopup
{
    private const float KeyWidth = 148;
    private const float NoteHeight = 240;
    /// <summary>
    /// With a dialog 1000 high, the note's offset is (1000 + 240) / 2 + 32 = 652, which leaves this
    /// gap between the two.
    /// </summary>
    private const float NoteGap = 32;

    private readonly Label _infoText;
    private readonly Label _unopenedText;
    private readonly Node _unopenedNote;
    private readonly Label _ageText;
    private readonly UIButtonExtended _confirmButton;

    public UIPrivacyPolicyPopup()
    {
        // With onClose null, the ways out are the two buttons in the last row. The keypad maps 1
        // to 10 through % 10, so its two rows of five read 1 to 5 and 6 to 0.
        var dialog = Kit.Dialog(Kit.Title("PRIVACY_POLICY_HEAD"), onClose: null,
            _infoText = Kit.Paragraph(Kit.DialogInside, 240).Named("Info"),
            Kit.Card(Kit.DialogInside, 148).With(
                _ageText = Kit.Text(620, Theme.TitleText).Named("Age").Left(24),
                Kit.IconButton(Theme.Alert, "backspace", OnNumberClearTap, size: 108).Named("Clear").Right(18)),
            Kit.Grid(columns: 5, gap: 20, Enumerable.Range(1, 10).Select(key => Key(key % 10))),
            Kit.Row(gap: 20,
                Kit.TextButton(Theme.Neutral, "PRIVACY_POLICY_CANCEL", OnCancelTap, width: 320).Named("Cancel"),
                _confirmButton = Kit.TextButton(Theme.Buy, "PRIVACY_POLICY_CONFIRM", OnConfirmTap, width: 480)
                    .Named("Confirm")));

        // The note comes while the player may be reaching for the other link, so it stands below the sheet and
        // moves nothing on it.
        _unopenedNote = new Image(Plates.Outlined(Palette.Flat(Theme.Sheet), 34))
            .Named("Unopened")
            .Sized(Kit.DialogWidth, NoteHeight)
            .At(0, (dialog.Size.Y + NoteHeight) / 2 + NoteGap)
            .Inactive()
            .With(_unopenedText = Kit.Paragraph(Kit.DialogInside, NoteHeight - 40))
            .Node;

        this.Fill().OnLayer(UILayer.Popups).Inactive().With(Kit.Darker(), dialog, _unopenedNote);
    }

    private UIButtonExtended Key(int digit) =>
        Kit.Button(Theme.Travel, () => OnNumberTap(digit), Kit.Caption(100, Theme.TitleText).Showing($"{digit}"))
            .Sized(KeyWidth, Kit.ButtonHeight)
            .Named($"{digit}");
}
