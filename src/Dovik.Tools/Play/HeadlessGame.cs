namespace Dovik.Tools;

/// <summary>
/// The whole game with no window, for tests, the scripted player and screenshots. An error in its log throws.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    private readonly ManualClock _clock = new();
    private int _launches;

    public HeadlessGame(PlayOptions options)
    {
        Options = options;
        try
        {
            Launch();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public event Action? EvStepped;

    /// <summary>A change takes effect at the next launch.</summary>
    public PlayOptions Options { get; set; }

    public HeadlessHost Host { get; private set; } = null!;

    public string DataDir { get; } = Directory.CreateTempSubdirectory("dovik-").FullName;

    /// <summary>Lets errors gather in the host's list, for a test that causes one on purpose.</summary>
    public bool AllowsErrors { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            if (!Options.IsGuided)
                SkipTutorials();
            ThrowOnError();
            EvStepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / Host.FrameSecs - 0.001f));

    /// <summary>Plays on until something holds, and throws if that takes more game time than allowed.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 30)
    {
        for (var end = Time.RealNow + maxSeconds; !condition(); Step())
        {
            if (Time.RealNow > end)
                throw new TimeoutException($"Still waiting after {maxSeconds} s of play");
        }
    }

    /// <summary>Minimises the game for a while and brings it back.</summary>
    public void Minimise(double seconds)
    {
        Host.Scene.Input.Cancel();
        Host.Scene.Notify(AppEvent.FocusLost);
        Host.Scene.Notify(AppEvent.Paused);
        _clock.Advance(seconds);
        Host.Scene.Notify(AppEvent.Resumed);
        Host.Scene.Notify(AppEvent.FocusGained);
        Step();
    }

    /// <summary>Quits, or is killed with no chance to save, and starts again on the same files.</summary>
    public void Relaunch(double afterSeconds = 0, bool isKilled = false)
    {
        if (!isKilled)
            Host.Scene.Notify(AppEvent.Quitting);
        Host.Dispose();
        ThrowOnError();
        _clock.Advance(afterSeconds);
        Launch();
    }

    /// <summary>
    /// Relaunches and stops as soon as start-up is done, with the opening show still to come. Later launches stop
    /// there too.
    /// </summary>
    public void RelaunchToOpeningShow(double afterSeconds = 0)
    {
        Options = Options with { SkipsToPlay = false };
        Relaunch(afterSeconds);
        RunUntil(() => GameStartup.IsStartupDone);
    }

    public void Dispose()
    {
        Host?.Dispose();
        Directory.Delete(DataDir, recursive: true);
    }

    private void Launch()
    {
        Host = new HeadlessHost(Options.Seed + 1000 * _launches++, DataDir, Adjust) { FrameSecs = Options.FrameSecs };
        if (Options.SkipsToPlay)
            Prefs.SetInt(UIPrivacyPolicyPopup.PP_CONFIRMED_KEY, 1);
        Options.BeforeLaunch?.Invoke();

        GameStartup.Launch(new LaunchOptions
        {
            Switches = Options.IsGuided
                ? Options.Switches
                : Options.Switches with { IsStoryOn = false, IsStoryShowing = false },
            Mode = Options.Mode,
            Lang = Options.Lang,
            NotifierAgent = Options.MakeNotifierAgent(),
            ReportService = Options.MakeReportService?.Invoke(),
        });
        if (Options.SkipsToPlay)
            SkipToPlay();
    }

    private void ThrowOnError()
    {
        if (Host.Errors.Count > 0 && !AllowsErrors)
        {
            var error = Host.Errors[0];
            throw new InvalidOperationException($"The game logged an error: {error}", error.Exception);
        }
    }

    private HostSetup Adjust(HostSetup setup)
    {
        setup = setup with { Clock = _clock };
        return Options.AdjustHost?.Invoke(setup) ?? setup;
    }

    private void SkipToPlay()
    {
        PassSelectors();
        RunUntil(() => GameStartup.IsStartupDone);
        RunUntil(() => UIRoot.Screener.IsScreenShown
            || !(StuffsSwitchSystem.IsQueuedOrGoing || UIRoot.Shower.IsSliding));
    }
}
