namespace Dovik.Game.UI;

/// <summary>
/// Says, while the computer refuses to keep the game's files, where and why. It stands just above the bottom panel,
/// over the ground, where it hides no button, and lets the finger through.
/// </summary>
public sealed class UISaveTroubleNotice : Component, IUpdate
{
    private const float Width = 1000;
    private const float Height = 150;
    private const float Gap = 16;

    private readonly Label _text = Kit.Paragraph(Width - 60, Height - 24, size: 34).Outlined();
    private readonly Node _plate;
    private WriteFailure? _shown;
    private Node? _clearOf;

    public UISaveTroubleNotice()
    {
        _plate = Kit.Patch(Theme.Well.WithAlpha(0.9f), 30).Sized(Width, Height).Inactive().With(_text).Node;
        this.FillWidth().Sized(0, Height).Pivoted(0.5f, 1).Bottom(HudPlan.BotPanelHeight + 18).With(_plate);
    }

    public bool IsShown => _plate.IsActive;

    public string Text => _text.Text;

    /// <summary>What now and then speaks from the same place, and that the notice then stands above.</summary>
    public void KeepClearOf(Node other) => _clearOf = other;

    public void Update()
    {
        StandClear();
        var failure = StoreTrouble.Current;
        if (failure == _shown)
            return;

        _shown = failure;
        _plate.SetActive(failure is not null);
        if (failure is not null)
            _text.Text = TextOf(failure);
    }

    private void StandClear()
    {
        if (_clearOf is not { IsVisible: true } other)
        {
            _plate.Y = 0;
            return;
        }

        // It moves as the other fades in and out, and keeps its place while the other is faded out.
        var overlap = _plate.WorldRect.Bottom - _plate.Y - other.WorldRect.Y + Gap;
        _plate.Y = -Math.Max(overlap, 0) * SeenAlpha(other);
    }

    private static float SeenAlpha(Node node)
    {
        var alpha = 1f;
        for (var each = node; each != null; each = each.Parent)
            alpha *= each.Alpha;
        return alpha;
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
