/*
 * Sends an error to the report service unless its message was reported before. TrySendReport
 * checks the hashes kept in Prefs, and SendReport fills the report and hands it over. The outcome
 * comes back through a callback that updates the labels, runs the caller's callback and, on
 * success, stores the hash.
 */
namespace Dovik.Game.Device;

/// <summary>Sends one report for each error message that this device meets, and shows how the sending goes.</summary>
public sealed partial class BugReportSender : Component, IUpdate
{
    public const string PP_REPORTS_EXCS_HASHES_KEY = "reports_excs_hashes";
    public const string TEXT_SENDING = "<color=yellow>Sending report..</color>";
    public const string TEXT_DONE = "<color=green>Report has been sent!</color>";
    public const string TEXT_FAILED = "<color=#ff8fa3>The report could not be sent.</color>";

    public IUserReportService Service { get; }

    public void Update() => Service.Update();

    /// <summary><paramref name="cbDone"/> is called however the sending ends.</summary>
    public void TrySendReport(string excMessage, string excStack, Action cbDone)
    {
        var reported = Prefs.GetString(PP_REPORTS_EXCS_HASHES_KEY);
        var hash = HashUtil.GetSHA1Str(excMessage);
        // Stored hashes are joined with '-', so h1 followed by h2 splits back into both. Only the
        // message is hashed: the same message with another stack counts as already reported.
        if (reported.Split('-').Contains(hash))
        {
            ShowOutcome(isSent: true);
            cbDone();
            return;
        }

        SendReport(excMessage, excStack, isSent =>
        {
            ShowOutcome(isSent);
            cbDone();
            if (!isSent)
                return;

            // Reached only after success, so a failed message stays unlisted and can be sent when
            // it next occurs.
            Prefs.SetString(PP_REPORTS_EXCS_HASHES_KEY, $"{reported}-{hash}");
            Prefs.Flush();
        });
    }

    private void SendReport(string excMessage, string excStack, Action<bool> cbDone)
    {
        _progressHeadText.Text = TEXT_SENDING;
        try
        {
            Service.LogError(excMessage, excStack);
            var report = Service.CreateReport();
            report.Attachments.AddRange(BugAttachments.Collect());
            SetVersionDimension(report);
            report.Dimensions["Exception"] = excMessage;
            report.IsSilent = true;
            report.Summary = excMessage;
            report.Fields["stack"] = excStack;
            Service.Send(report, (up, down) => SetProgressText(isDone: false, up, down), cbDone);
        }
        catch (Exception failure)
        {
            Log.Info($"The bug report failed: {failure}");
            // A throw while the report is built or handed over counts as not sent, so the caller
            // still gets its callback and the backup offer can appear.
            cbDone(false);
        }
    }

    private static void SetVersionDimension(UserReport report)
    {
        var platform = report.DeviceMetadata.GetValueOrDefault("Platform", "Unknown");
        var version = report.DeviceMetadata.GetValueOrDefault("Version", "Unknown");
        // A "Platform" of "Windows" with no "Version" entry gives "Windows:Unknown".
        report.Dimensions["Platform.Version"] = $"{platform}:{version}";
    }

    private void ShowOutcome(bool isSent)
    {
        _progressHeadText.Text = isSent ? TEXT_DONE : TEXT_FAILED;
        // Writes a green "100% - 100%" for either outcome; after a failure the lines below hide it
        // together with the destination.
        SetProgressText(isDone: true, 1, 1);
        _destinationText.Text = Service.Destination;
        _progressValueText.SetActive(isSent);
        _destinationText.SetActive(isSent);
    }

    /// <summary>
    /// Progress is given in fractions: 0.5 up and 0 down read "50% - 0%".
    /// </summary>
    private void SetProgressText(bool isDone, float upProg, float downProg) =>
        _progressValueText.Text = $"<color={(isDone ? "green" : "yellow")}>{upProg:0%} - {downProg:0%}</color>";
}
