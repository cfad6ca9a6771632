/*
 * Lays out the full-screen bug page as one column: icon, info text, stack card, report panel and
 * backup card. The page starts inactive, and ShowException in the other half fills the two texts
 * and activates it.
 */
namespace Dovik.Game.Device;

public sealed partial class BugCatcher
{
    /// <summary>The width of the screen's panels.</summary>
    internal const float Width = 1000;

    /// <summary>
    /// 1000 - 72 = 928 units, the text width shared by the stack, the report panel and the backup
    /// card.
    /// </summary>
    internal const float InnerWidth = Width - 72;

    private readonly BugBackupLoader _backupLoader;
    private readonly BugReportSender _reportSender;
    private readonly Label _infoText;
    private readonly Label _stackText;

    public BugCatcher(IUserReportService reports) => this.Named("Bug").Fill().OnLayer(UILayer.BugScreen).With(
        new Solid(Theme.Well).Fill().Having(new HitArea()),
        Kit.Column(gap: 28,
            Kit.Icon("bug", 190),
            _infoText = Kit.Paragraph(Width, 190, 44).Outlined(),
            Kit.Card(Width, 632).With(
                Kit.Group(_stackText = StackLabel().Named("Stack").Top()).Fill(28).Having(new Mask())),
            _reportSender = new BugReportSender(reports),
            _backupLoader = new BugBackupLoader())).Inactive();

    /// <summary>As tall as its text. The card shows its start; the report holds all of it.</summary>
    private static Label StackLabel()
    {
        var label = Kit.Paragraph(InnerWidth, height: 0, Theme.SmallestText).Aligned(TextAlign.Left);
        label.VerticalAlign = TextVerticalAlign.Top;
        // The text comes from an exception, not from the game's own marked-up strings.
        label.IsVerbatim = true;
        return label;
    }
}
