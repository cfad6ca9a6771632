/*
 * Gathers logged errors, copies them into each new report and writes a report as a folder of
 * attachments with a report.json. Send starts the write on a pool thread and queues it; Update
 * then calls back for finished writes, in sending order, on the thread that calls it. A crash
 * skips the queue and writes on the spot.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Dovik.Game.Platform;

/// <summary>Stands in for the report service: each report becomes a folder on this computer.</summary>
public sealed class LocalUserReportService(string dataDir) : IUserReportService
{
    public const string FolderName = "reports";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly string _folder = Path.Join(dataDir, FolderName);
    private readonly List<UserReport.LoggedEvent> _events = [];
    private readonly Queue<(Task<bool> Writing, Action<bool> CbDone)> _sends = new();

    public string Destination => $"It stays on this computer, in {_folder}";

    public bool CapturesCrashes
    {
        // Removing first keeps a second true from adding the handler twice, and removing one that
        // is not there does nothing.
        set
        {
            AppDomain.CurrentDomain.UnhandledException -= OnCrash;
            if (value)
                AppDomain.CurrentDomain.UnhandledException += OnCrash;
        }
    }

    public void LogError(string message, string stack) => _events.Add(new("error", message, stack));

    /// <summary>
    /// The events are copied, so errors logged later stay out of this report. The list itself is
    /// not emptied, and the next report holds the earlier errors too.
    /// </summary>
    public UserReport CreateReport() => new()
    {
        DeviceMetadata = new()
        {
            ["Platform"] = RuntimeInformation.RuntimeIdentifier,
            ["Version"] = GetType().Assembly.GetName().Version!.ToString(3),
            ["OS"] = RuntimeInformation.OSDescription,
            ["Runtime"] = RuntimeInformation.FrameworkDescription,
        },
        Events = [.. _events],
    };

    public void Send(UserReport report, Action<float, float> cbProgress, Action<bool> cbDone)
    {
        // Taken before the task starts, so the folder is named for the moment of sending, however
        // late the write runs.
        var time = Host.LocalNow;
        // The only progress call, made before Send returns.
        cbProgress(0, 0);
        _sends.Enqueue((Task.Run(() => TryWrite(report, time)), cbDone));
    }

    /// <summary>
    /// If the first write is not done within 100 ms the loop ends, and those queued behind it wait
    /// for a later call even if they are finished.
    /// </summary>
    public void Update()
    {
        // The game is halted by now, so a frame can afford to wait a little for the disk.
        while (_sends.TryPeek(out var send) && send.Writing.Wait(millisecondsTimeout: 100))
            _sends.Dequeue().CbDone(send.Writing.Result);
    }

    private void OnCrash(object sender, UnhandledExceptionEventArgs args)
    {
        var report = CreateReport();
        report.Summary = "Crash";
        report.Fields["stack"] = $"{args.ExceptionObject}";
        // Written on the crashing thread, because a background task might not finish before the
        // process ends.
        TryWrite(report, Host.LocalNow);
    }

    private bool TryWrite(UserReport report, DateTime time)
    {
        try
        {
            // Eight characters of the summary's hash keep apart reports with different summaries
            // from the same second.
            var name = $"{time:yyyy-MM-dd_HH-mm-ss}_{HashUtil.GetSHA1Str(report.Summary)[..8]}";
            var target = Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;
            foreach (var attachment in report.Attachments)
                File.WriteAllBytes(Path.Combine(target, attachment.FileName), attachment.Bytes);
            // Comes after the attachments, so a write that fails on one of them leaves no new
            // report.json.
            File.WriteAllText(Path.Combine(target, "report.json"), JsonSerializer.Serialize(report, Format));
            return true;
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            return false;
        }
    }
}
