using SkiaSharp;

namespace Dovik.Desktop;

/// <summary>The game in its window, with everything that the desktop gives it.</summary>
internal sealed record DesktopGame(GameWindow Window, WindowLoop Loop)
{
    private const int IconSize = 128;

    public static string Version => typeof(DesktopGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>Launches the game, hands it to whoever runs its frames, and quits it when they are done.</summary>
    public static void Run(Options options, Action<DesktopGame> play)
    {
        using var heap = new NativeHeap();
        Warmup.Begin();

        // Only after this does Skia use the processor's widest instructions, which saves a third of a frame on the CPU.
        SKGraphics.Init();
        var icon = Task.Run(() => Sprite.Get("app-icon").Render(IconSize));

        using var quit = new QuitRequest();
        using var folder = new DataFolder(options.DataDir);
        using var sdl = new SdlLibrary(Version);
        using var window = new GameWindow(options.Size, options.UsesGl);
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
        window.SetIcon(icon.GetAwaiter().GetResult());

        var run = new LiveRun(scene, clock);
        using var session = SessionEnd.Watch(window, () => End(run, log));
        play(new DesktopGame(window, new WindowLoop(scene, run, window, sound, notifier, quit)));
        if (End(run, log) is { } failure)
            throw new LaunchException(failure);
    }

    /// <summary>Closes the open screen, pays what is owed and saves; tells why that failed, if it did.</summary>
    private static string? End(LiveRun run, ConsoleLog log)
    {
        log.IsClosing = true;
        run.Quit();
        return log.Failure;
    }
}
