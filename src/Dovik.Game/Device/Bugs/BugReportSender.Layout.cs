/*
 * Builds the report panel from three stacked labels, for headline, progress and destination, which
 * the other half of the class rewrites as the sending moves on.
 */
namespace Dovik.Game.Device;

public sealed partial class BugReportSender
{
    private readonly Label _progressHeadText;
    private readonly Label _progressValueText;
    private readonly Label _destinationText;

    public BugReportSender(IUserReportService service)
    {
        Service = service;
        this.Named("Report").Sized(BugCatcher.Width, 300).With(
            Kit.Panel().Fill(),
            Kit.Column(gap: 4,
                _progressHeadText = Kit.Caption(BugCatcher.InnerWidth, 46),
                _progressValueText = Kit.Caption(BugCatcher.InnerWidth, 36),
                _destinationText = Kit.Paragraph(BugCatcher.InnerWidth, 130, Theme.SmallText).Colored(Theme.Sheet)));
        // The destination is text from the report service, not one of the panel's own coloured
        // strings.
        _destinationText.IsVerbatim = true;
    }
}
