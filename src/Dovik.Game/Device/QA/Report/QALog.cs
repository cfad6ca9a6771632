/*
 * Shows the whole of Modeler.QA.Log, which QAReportSystem extends before it calls UpdateLog.
 */
namespace Dovik.Game.Device;

/// <summary>Shows the area reports, scrolled to the latest.</summary>
public sealed class QALog : AQAPanel
{
    public const string Separator = "\n\n**************************\n\n";

    private readonly QATextView _logText = new(height: 820);

    public QALog()
    {
        Lay("Area reports", _logText.Named("Text"));
        UpdateLog();
    }

    public void UpdateLog()
    {
        var log = Modeler.QA.Log ?? "A report appears here when you finish an area.";
        // A report follows its separator, so the newest one starts right after the last separator.
        // The placeholder has none, which gives -1 and a start at 0.
        var latest = log.LastIndexOf(Separator, StringComparison.Ordinal);
        _logText.Show(log, latest < 0 ? 0 : latest + Separator.Length);
    }
}
