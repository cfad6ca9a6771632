/*
 * Runs the bench in two roles. Without --saves it prints the targets, runs the headless bench if
 * wanted, and starts this same program once for each surface and width. With --saves, as those
 * child processes are started, it opens one window on the given data and times it there. A child's
 * exit code is how its success gets back to the parent.
 */
using System.Diagnostics;
using Dovik.Desktop;

namespace Dovik.Tools;

/// <summary>Prints what the busiest scene costs: headless, and in the window on each surface at each size.</summary>
internal static class BenchCommand
{
    private const string Targets = "Targets: 8 ms a frame at 540x960, 0.05 ms without drawing, 2 KB a frame, 300 MB, "
        + "playable in 2.5 s, no frame over 33 ms when a tier loads.";

    private static readonly string[] Surfaces = ["none", "gl", "cpu"];

    public static int Run(Arguments arguments)
    {
        if (arguments.Option("saves") is { } saves)
            return RunWindow(arguments.Option("surface") == "gl", arguments.Number("width", 540), saves);

        var only = arguments.Option("surface");
        if (only != null && !Surfaces.Contains(only))
            throw new UsageException($"--surface needs one of {string.Join(", ", Surfaces)}");

        Console.WriteLine(Targets);
        if (only is null or "none")
            HeadlessBench.Run();

        // A named width replaces both defaults. The fallback of 0 is never used, since the option
        // is present on that path.
        int[] widths = arguments.Option("width") == null ? [540, 1080] : [arguments.Number("width", 0)];
        var windows = Surfaces[1..].Where(surface => only == null || only == surface);
        // All stops at the first failure, so later windows are then not run. With surface "none"
        // there are no windows, and the result is 0.
        return windows.All(surface => widths.All(width => Spawn(surface, width))) ? 0 : 1;
    }

    // Each window gets a process of its own, or its start-up time and its memory would not be those of a player.
    private static bool Spawn(string surface, int width)
    {
        using var game = BusiestScene.StartLateGame();
        // The child plays from this game's data folder, so the game is told to quit first, and is
        // disposed of only after the child has exited.
        game.Host.Scene.Notify(AppEvent.Quitting);
        using var child = Process.Start(
            Path.Join(AppContext.BaseDirectory, typeof(BenchCommand).Assembly.GetName().Name),
            ["bench", "--surface", surface, "--width", $"{width}", "--saves", game.DataDir]);
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    private static int RunWindow(bool usesGl, int width, string saves)
    {
        // The height follows in whole numbers: 540 gives 960, and 1080 gives 1920.
        string[] words = ["--data-dir", saves, "--size", $"{width}x{width * 16 / 9}"];
        var unguided = BuildSwitches.Release with { IsStoryOn = false, IsStoryShowing = false };
        try
        {
            var options = Options.Parse(usesGl ? words : [.. words, "--cpu"]);
            options = options with { Launch = new LaunchOptions { Switches = unguided } };
            DesktopGame.Run(options, game => new WindowBench(game).Run());
            return 0;
        }
        catch (LaunchException fault)
        {
            Console.Error.WriteLine($"{fault.Message} (with no display, try xvfb-run -s '-screen 0 1280x2048x24')");
            return fault.ExitCode;
        }
    }
}
