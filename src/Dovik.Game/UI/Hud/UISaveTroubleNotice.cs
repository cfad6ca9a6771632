namespace Dovik.Game.UI;

/// <summary>
/// Says, while the computer refuses to keep the game's files, where and why. It stands just above the bottom panel,
/// over the ground, where it hides no button, and lets the finger through.
/// </summary>
public sealed class UISaveTroubleNotice : Component, IUpdate
{
    private const float Width = 1000;
    private const float Height = 150;

    private readonly Label _text = Kit.Paragraph(Width - 60, Height - 24, size: 34).Outlined();
    private readonly Node _plate;
    private WriteFailure? _shown;

    public UISaveTroubleNotice()
    {
        _plate = Kit.Patch(Theme.Well.WithAlpha(0.9f), 30).Sized(Width, Height).Inactive().With(_text).Node;
        this.FillWidth().Sized(0, Height).Pivoted(0.5f, 1).Bottom(HudPlan.BotPanelHeight + 18).With(_plate);
    }

    public bool IsShown => _plate.IsActive;

    public string Text => _text.Text;

    public void Update()
    {
        var failure = StoreTrouble.Current;
        if (failure == _shown)
            return;

        _shown = failure;
        _plate.SetActive(failure is not null);
        if (failure is not null)
            _text.Text = TextOf(failure);
    }

    public static string TextOf(WriteFailure failure) => Stringer.GetStr("SAVES_FAILED")
        .Replace("{FOLDER}", failure.Folder)
        .Replace("{REASON}", failure.Kind switch
        {
            WriteFailureKind.Full => Stringer.GetStr("SAVES_FAILED_FULL"),
            WriteFailureKind.Denied => Stringer.GetStr("SAVES_FAILED_DENIED"),
            WriteFailureKind.InTheWay => Stringer.GetStr("SAVES_FAILED_BLOCKED"),
            _ => failure.Detail,
        });
}
