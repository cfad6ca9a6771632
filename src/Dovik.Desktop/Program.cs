namespace Dovik.Desktop;

internal static class Program
{
    private const int IconSize = 128;

    private static string Version => typeof(Program).Assembly.GetName().Version!.ToString(3);

    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.ShowsHelp)
                Console.WriteLine(Options.Help);
            else if (options.ShowsVersion)
                Console.WriteLine($"Dovik {Version}");
            else
                Play(options);
            return 0;
        }
        catch (Exception fault) when (fault is LaunchException or ContentException)
        {
            Console.Error.WriteLine($"dovik: {fault.Message.ReplaceLineEndings(" ")}");
            return (fault as LaunchException)?.ExitCode ?? 1;
        }
    }

    private static void Play(Options options)
    {
        // The first picture is slow to read, so it is under way while the window opens.
        var icon = Task.Run(() => Sprite.Get("app-icon").Render(IconSize));

        using var quit = new QuitRequest();
        using var folder = new DataFolder(options.DataDir);
        using var sdl = new SdlLibrary(Version);
        using var window = new GameWindow(options.Size);
        using var notifications = new NotificationDisplay(window);
        using var sound = SoundDevice.TryOpen();
        var clock = new HoldableClock(TimeProvider.System);
        using var scene = new Scene(new HostSetup
        {
            Clock = clock,
            Random = new Random(),
            DataDir = folder.Location,
            Device = new DesktopDevice(quit),
            Mixer = sound?.Mixer,
            HasDisplay = true,
        });
        scene.PixelScale = window.PixelScale;
        var log = new ConsoleLog(quit);
        Log.Written += log.Write;
        var notifier = new NotifierAgentDesktop(notifications);
        GameStartup.Launch(options.Launch with { NotifierAgent = notifier });
        window.Show(icon.GetAwaiter().GetResult());

        var run = new LiveRun(scene, clock);
        new WindowLoop(scene, run, window, sound, notifier, quit).Run();
        log.IsClosing = true;
        run.Quit();
        if (log.Failure != null)
            throw new LaunchException(log.Failure);
    }
}
