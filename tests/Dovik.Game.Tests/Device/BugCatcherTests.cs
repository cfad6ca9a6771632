/*
 * Raises errors in a running game and follows them to the bug screen, the report folder and the
 * recovery from the backup. Errors are either thrown by Faulty from inside the game or logged with
 * Break. The screen then shows the progress of the report, and AwaitReport steps the game until
 * that is settled, which has to happen before files or texts are checked. Recovery is tested by
 * giving the two save sets different amounts of gold and seeing which one the next launch loads.
 */
using System.Text.Json.Nodes;

namespace Dovik.Game.Tests;

public sealed class BugCatcherTests : IDisposable
{
    private readonly HeadlessGame _game = TestGame.Start();

    /// <summary>
    /// The errors here are deliberate, so the harness is told to accept them.
    /// </summary>
    public BugCatcherTests() => _game.AllowsErrors = true;

    private string ReportsFolder => Path.Join(_game.DataDir, LocalUserReportService.FolderName);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Covers the ways code gets run: by the systems, by the scene, as a routine and on another
    /// thread.
    /// </summary>
    [Theory]
    [InlineData("system")]
    [InlineData("component")]
    [InlineData("routine")]
    [InlineData("task")]
    public void AnErrorFromAnywhereHaltsTheGameWithOneScreenAndOneReport(string source)
    {
        var faulty = new Faulty();
        Log.Info("A plain line");
        Assert.False(_game.IsShown("Bug"));

        switch (source)
        {
            case "system":
                EcsStartup.Systems!.Add(faulty);
                break;
            case "component":
                _game.Host.Scene.Root.Add(faulty);
                break;
            case "routine":
                CoroutsHolder.Launch(faulty.CrRun());
                break;
            default:
                Task.Run(faulty.Run, TestContext.Current.CancellationToken).Forget();
                break;
        }

        // The task fails on another thread at no fixed moment, so the game is stepped until the
        // screen appears or patience runs out. A timeout isn't checked here; the assertions below
        // would fail on it.
        SpinWait.SpinUntil(() => StepAndFind("Bug"), HeadlessHostExtensions.Patience);
        // Comes after the halt and must add neither a second report folder nor a second exception
        // event.
        Log.Error("A second error");
        AwaitReport();

        // The tag in the message has to appear as plain text.
        Assert.StartsWith("InvalidOperationException: <u>broken\n", _game.TextOf("Bug/Stack"));
        Assert.Contains("Faulty.Run", _game.TextOf("Bug/Stack"));
        Assert.Contains(ReportsFolder, _game.TextOf("Bug/Report"));
        Assert.Single(Directory.GetDirectories(ReportsFolder));
        Assert.Single(Journals.Events("exception"));
        Assert.Equal(0, Time.Scale);
        Assert.False(_game.Host.Scene.Root.FindAll<EcsStartup>()[0].IsLive);
        Assert.False(_game.IsShown("Bug/Backup"));
    }

    [Fact]
    public void AReportHoldsWhatCanBeReadAndIsSentOncePerDevice()
    {
        Modeler.Game.Gold = 4321;
        Modeler.SaveAll(toBackup: false);
        // The file is held with no sharing while the report is made, so META can't be copied. The
        // report must go out without it, still holding GAME and the models' state.
        using (File.Open(GameSaveUtil.Filer.PathOf("META"), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Break();

        var folder = Assert.Single(Directory.GetDirectories(ReportsFolder));
        var report = JsonNode.Parse(File.ReadAllText(Path.Join(folder, "report.json")))!;
        Assert.Equal("Broken", (string?)report["summary"]);
        Assert.Equal(4321, (int?)JsonNode.Parse(File.ReadAllText(Path.Join(folder, "state_game.json")))!["Gold"]);
        Assert.True(File.Exists(Path.Join(folder, "GAME.bdt")));
        Assert.False(File.Exists(Path.Join(folder, "META.bdt")));

        // Joins the contents of all the report's files, so a key would be found in whichever one
        // it had slipped into.
        var written = string.Concat(Directory.GetFiles(folder).Select(File.ReadAllText));
        Assert.DoesNotContain(ServiceSettings.Current.ProductAnalyticsKey, written);
        Assert.DoesNotContain(ServiceSettings.Current.AttributionToken, written);

        // The list of hashes outlives the kill, so the same message makes no second folder and its
        // hash stands in the list once.
        _game.Relaunch(afterSeconds: 5, isKilled: true);
        Break();
        Assert.Single(Directory.GetDirectories(ReportsFolder));
        Assert.Equal("-" + HashUtil.GetSHA1Str("Broken"), Prefs.GetString(BugReportSender.PP_REPORTS_EXCS_HASHES_KEY));
    }

    [Theory]
    [InlineData("sent")]
    [InlineData("unwritable")]
    [InlineData("service down")]
    public void AThrownErrorEndsInARecoveryThatWorksHoweverTheReportFares(string report)
    {
        if (report == "service down")
        {
            _game.Options = _game.Options with { MakeReportService = () => new DownReportService() };
            // The service is made through the options, so a launch is needed for the replacement
            // to be used.
            _game.Relaunch();
        }
        else if (report == "unwritable")
        {
            // A file under the folder's name keeps the report folder from being created.
            File.WriteAllText(ReportsFolder, "in the way");
        }

        // Set before the saves, so that the time of the backup offered on the screen is known to
        // the second.
        _game.Host.Clock.Now = new DateTimeOffset(2031, 3, 7, 14, 5, 9, TimeSpan.Zero);
        SaveWithGold(backup: 700, primary: 1);
        EcsStartup.Systems!.Add(new Faulty());
        _game.RunUntil(() => _game.IsShown("Bug"));
        AwaitReport();

        var isSent = report == "sent";
        // Directory.Exists is false for the blocking file, so that case counts 0 reports.
        var reports = Directory.Exists(ReportsFolder) ? Directory.GetDirectories(ReportsFolder).Length : 0;
        Assert.Equal((0, isSent ? 1 : 0), (Time.Scale, reports));
        Assert.StartsWith("InvalidOperationException: <u>broken\n", _game.TextOf("Bug/Stack"));
        Assert.Single(Journals.Events("exception"));
        Assert.Contains(isSent ? BugReportSender.TEXT_DONE : BugReportSender.TEXT_FAILED, _game.TextOf("Bug/Report"));
        // The hash is stored only for a report that was sent; a failed one isn't marked as known.
        Assert.Equal(isSent, Prefs.HasKey(BugReportSender.PP_REPORTS_EXCS_HASHES_KEY));
        Assert.Contains("07.03.2031 14:05:09", _game.TextOf("Bug/Backup"));

        _game.Tap("Bug/Recover");
        Assert.True(_game.Host.Device.IsQuitAsked);
        _game.Relaunch();
        // An ordinary launch would take the newer primary with 1 gold, so 700 shows that the tap
        // decided what was loaded.
        Assert.Equal(700, Modeler.Game.Gold);
        Assert.False(_game.IsShown("Bug"));
    }

    [Fact]
    public void ADamagedBackupChangesNothing()
    {
        SaveWithGold(backup: 700, primary: 1);
        // One unreadable file spoils the whole backup. The tap then says so, doesn't ask to quit,
        // and the next launch still loads the primary.
        File.WriteAllText(GameSaveUtil.Filer.PathOf("B_META"), "damaged");
        Break();
        _game.Tap("Bug/Recover");

        Assert.Equal(BugBackupLoader.TEXT_UNREADABLE, _game.TextOf("Bug/Backup/Head"));
        Assert.False(_game.Host.Device.IsQuitAsked);
        _game.Relaunch();
        Assert.Equal(1, Modeler.Game.Gold);
    }

    [Fact]
    public void AnErrorBeforeTheSavesAreLoadedIsShownToo()
    {
        // Broken settings make the launch itself fail, before there are loaded models for the
        // report to draw on.
        File.WriteAllText(Path.Join(_game.DataDir, ServiceSettings.FileName), "{ not json");
        _game.Options = _game.Options with { SkipsToPlay = false };
        _game.Relaunch();
        _game.RunUntil(() => _game.IsShown("Bug"));
        AwaitReport();

        Assert.Contains(ServiceSettings.FileName, _game.TextOf("Bug/Stack"));
        Assert.Contains(BugReportSender.TEXT_DONE, _game.TextOf("Bug/Report"));
    }

    /// <summary>
    /// The primary is saved last and is therefore the newer set, the one that a launch takes unless
    /// recovery is asked for.
    /// </summary>
    private static void SaveWithGold(int backup, int primary)
    {
        Modeler.Game.Gold = backup;
        Modeler.SaveAll(toBackup: true);
        Modeler.Game.Gold = primary;
        Modeler.SaveAll(toBackup: false);
    }

    private bool StepAndFind(string path)
    {
        _game.Step();
        return _game.IsShown(path);
    }

    private void Break()
    {
        Log.Error("Broken");
        AwaitReport();
    }

    /// <summary>
    /// Waits for the sending text to go, whether done or failed replaces it.
    /// </summary>
    private void AwaitReport() =>
        _game.RunUntil(() => !_game.TextOf("Bug/Report").Contains(BugReportSender.TEXT_SENDING));

    /// <summary>A report service that fails in each call, as a missing library or a broken one would.</summary>
    private sealed class DownReportService : IUserReportService
    {
        public string Destination => "Nowhere";

        /// <summary>
        /// Setting this does nothing, and neither does Update. The failure comes from LogError,
        /// CreateReport and Send.
        /// </summary>
        public bool CapturesCrashes
        {
            set
            {
            }
        }

        public void LogError(string message, string stack) => throw Down();

        public UserReport CreateReport() => throw Down();

        public void Send(UserReport report, Action<float, float> cbProgress, Action<bool> cbDone) => throw Down();

        public void Update()
        {
        }

        private static IOException Down() => new("The report service is down");
    }

    /// <summary>
    /// One class fits the systems, the scene, the routines and the tasks, and each way in ends in
    /// Run, so the stack names Faulty.Run in all the cases.
    /// </summary>
    private sealed class Faulty : Component, IUpdate, IEcsSystem
    {
        public void Init()
        {
        }

        public void Run() => throw new InvalidOperationException("<u>broken");

        public void Destroy()
        {
        }

        public void Update() => Run();

        public IEnumerator<Wait> CrRun()
        {
            // Waits a frame first, so the error comes when the routine is resumed and not while it
            // is being launched.
            yield return Wait.Frame;
            Run();
        }
    }
}
