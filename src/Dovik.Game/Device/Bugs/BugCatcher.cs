namespace Dovik.Game.Device;

/// <summary>
/// The first error in the log halts the game for good and opens this screen. Its texts are constants, because it
/// must work when the text tables are what failed to load.
/// </summary>
public sealed partial class BugCatcher : Component
{
    public const string PP_BUG_CATCHED = "bug_catched";

    public const string TEXT_INFO =
        "You have just found an unpredictable bug!\n"
        + "Fortunately, now we know about it and will come with a hotfix soon.";

    /// <summary>More than the screen can show. A runaway recursion leaves far too much to lay out.</summary>
    private const int MaxShownLength = 2000;

    private EcsStartup? _ecsStartup;
    private bool _isShown;

    public bool HasRecovered => _backupLoader.HasRecovered;

    public void Init(EcsStartup ecsStartup)
    {
        _ecsStartup = ecsStartup;
        _reportSender.Service.CapturesCrashes = Prefs.GetInt(PP_BUG_CATCHED) == 0;
        Log.Written += LogCallback;
    }

    public void ShowException(string info, string message, string stack)
    {
        if (_isShown)
            return;

        // The halt and the screen come first, so that nothing that fails below can hide the error.
        _isShown = true;
        _ecsStartup?.IsEnabled = false;
        Time.Scale = 0;
        _infoText.Text = info;
        _stackText.Text = string.Concat($"{message}\n{stack}".Take(MaxShownLength));
        SetActive(true);

        Attempt(() => _reportSender.TrySendReport(message, stack, cbDone: _backupLoader.TryShow));
        Attempt(() => AnalEventer.LogException($"{message} : {stack}"));
        _reportSender.Service.CapturesCrashes = false;
        Prefs.SetInt(PP_BUG_CATCHED, 1);
        Attempt(Prefs.Flush);
    }

    protected override void OnDestroy()
    {
        Log.Written -= LogCallback;
        _reportSender.Service.CapturesCrashes = false;
    }

    private static void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Log.Info($"While reporting a bug: {failure}");
        }
    }

    private void LogCallback(LogEntry entry)
    {
        if (entry.IsError && !_isShown)
            ShowException(TEXT_INFO, entry.Message, StackOf(entry.Exception));
    }

    private static string StackOf(Exception? exception) => exception switch
    {
        null => Environment.StackTrace,
        { InnerException: { } cause } => $"{exception.StackTrace}\nCaused by {cause}",
        _ => exception.StackTrace ?? "",
    };
}
