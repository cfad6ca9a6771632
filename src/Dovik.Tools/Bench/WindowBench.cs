/*
 * Times start-up, a tier load, the busiest scene, screen openings and a resize in a real window,
 * then reads the memory. Run fixes the order, and later steps lean on earlier ones: the welcome
 * screen must be measured before anything closes it, and the busiest scene needs the looks that
 * the tier load buys. Everything works on one live scene, which Frame steps and draws, while Skip
 * passes game time with hardly any drawing.
 */
using System.Diagnostics;
using Dovik.Desktop;
using SkiaSharp;
using static Dovik.Tools.FrameTimes;

namespace Dovik.Tools;

/// <summary>Times the real program, launched on a late save.</summary>
internal sealed class WindowBench(DesktopGame game)
{
    private const float FrameSecs = 1f / 60;
    private const int FrameCount = 300;
    private const int FramesToOpen = 12;
    private const int Runs = 4;

    private readonly Scene _scene = Scene.Current;

    /// <summary>
    /// Counted from the start of the process, so it includes the runtime's own start-up.
    /// </summary>
    private static double SecsSinceLaunch => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    public void Run()
    {
        var size = Scene.Size * game.Window.PixelScale;
        Console.WriteLine($"\n{(game.Window.UsesGl ? "OpenGL" : "CPU")} at {size.X}x{size.Y}");
        TimeStart();
        // Without this, a short frame would be measured as the display's interval. Start-up is
        // timed before it, as a player would see it.
        game.Window.StopWaitingForDisplay();
        TimeWelcome();
        TimeTierLoad();
        TimeBusiestScene();
        TimeOpenings();
        TimeResize(new SKSizeI((int)(size.X * 0.9f), (int)(size.Y * 0.9f)));
        // Read before the whole runs below, so that it covers a single launch.
        Print("memory", $"{Environment.WorkingSet >> 20} MB");
        // Lazy: each run happens as string.Join asks for the next item, one after another.
        var afterRuns = Enumerable.Range(0, Runs).Select(_ => MemoryAfterRun());
        Print("after each whole run", string.Join(", ", afterRuns));
    }

    private static void Buy(AreaTierPair look)
    {
        foreach (var obj in World.Stuffs.Objects)
            HeadlessGame.SetLook(obj.Stuff, look);
    }

    private void TimeStart()
    {
        // The three times are cumulative, each counted from the launch, and not lengths of
        // separate phases.
        var window = SecsSinceLaunch;
        game.Loop.RunUntil(() => GameStartup.IsStartupDone);
        var (world, processor) = (SecsSinceLaunch, Environment.CpuUsage.TotalTime.TotalSeconds);
        game.Loop.RunUntil(() => UIRoot.Screener.IsScreenShown || UIRoot.Shower is { IsOn: true, IsSliding: false });
        Print("start", $"window {window:0.00} s, world {world:0.00} s (processor {processor:0.00} s), "
            + $"opening show over {SecsSinceLaunch:0.00} s");
    }

    /// <summary>The reward for the time away opens as soon as the HUD is in, and is the first screen of all.</summary>
    private void TimeWelcome()
    {
        Print("the welcome back", $"longest frame {new FrameTimes(Frame, FramesToOpen).Longest:0} ms");
        UIRoot.Screener.CloseActive();
    }

    private void TimeBusiestScene()
    {
        BusiestScene.StirUp();
        // Ten seconds of play pass first. Hold is repeated each second to close whatever screen
        // has opened meanwhile.
        for (var i = 0; i < 10; i++)
        {
            BusiestScene.Hold();
            Skip(seconds: 1);
        }

        BusiestScene.Hold();
        // A hundred drawn frames are thrown away first, because Skip has drawn only one for each
        // second.
        _ = new FrameTimes(Frame, FrameCount / 3);
        Print("busiest scene", new FrameTimes(Frame, FrameCount));
        BusiestScene.OpenStuffs();
        Skip(seconds: 1);
        Print("with a stuffs screen", new FrameTimes(Frame, FrameCount));
        UIRoot.Screener.CloseActive();
        TimeOnePicture();
    }

    /// <summary>What any frame costs on this surface.</summary>
    private void TimeOnePicture()
    {
        // Only canvases that were on are remembered, so that the last line does not switch on
        // others.
        var shown = _scene.Root.FindAll<Canvas>().FindAll(canvas => canvas.IsEnabled);
        shown.ForEach(canvas => canvas.IsEnabled = false);
        var picture = _scene.Root.Add(new Image("splash") { Stretches = true }.Fill().Having(new Canvas(0)));
        // One untimed draw keeps the picture's first-use cost out of the figures.
        game.Window.Draw(_scene);
        Print("one picture alone", new FrameTimes(() => game.Window.Draw(_scene), FrameCount));
        picture.Node.Destroy();
        shown.ForEach(canvas => canvas.IsEnabled = true);
    }

    // Only the canvas is switched on: many a screen cannot be opened without a reward or an offer to show.
    private List<(string Name, double Millis)> OpenEveryScreen()
    {
        var openings = new List<(string Name, double Millis)>();
        foreach (var screen in _scene.Root.FindAll<AScreen>().Where(screen => screen.IsLive && !screen.IsScreenShown))
        {
            var canvas = screen.Node.Get<Canvas>()!;
            canvas.IsEnabled = true;
            // The longest of 12 frames stands for the opening, as a median would hide a single
            // slow one.
            openings.Add((screen.Node.Name, new FrameTimes(Frame, FramesToOpen).Longest));
            canvas.IsEnabled = false;
        }

        return openings;
    }

    private void TimeOpenings()
    {
        var slowest = OpenEveryScreen().OrderByDescending(opening => opening.Millis).ToList();
        // The list runs from slowest to fastest, so Take(3) names the worst. It must hold at least
        // one screen for the median.
        Print($"opening {slowest.Count} screens", $"longest frame: median {slowest[slowest.Count / 2].Millis:0} ms, "
            + string.Join(", ", slowest.Take(3).Select(opening => $"{opening.Name} {opening.Millis:0} ms")));
    }

    private void TimeTierLoad()
    {
        Buy(BusiestScene.Look);
        var times = new FrameTimes(Frame, done =>
        {
            // Runs between frames, so closing a screen does not count in any frame's time.
            UIRoot.Screener.CloseActive();
            // Two frames run regardless, which gives the purchase time to reach the queue before
            // an empty queue may end the run.
            return done < 2 || StuffsSwitchSystem.IsQueuedOrGoing;
        });
        Print("a new tier of everything", $"{times}, longest {times.Longest:0} ms");
    }

    private void TimeResize(SKSizeI size)
    {
        // The resize itself is not timed, only the hundred frames that follow.
        game.Window.Resize(size);
        Print("after a resize", $"longest frame {new FrameTimes(Frame, FrameCount / 3).Longest:0} ms");
    }

    /// <summary>Restarts the game and goes through every area and every screen.</summary>
    private string MemoryAfterRun()
    {
        // Everything is freed before the model is reset, which is why the start-up below is told
        // not to free again.
        GameStartup.FreeAll();
        GServices.Restart.ResetModelToGameRestart();
        var restart = GameStartup.AsyncReInit(withFreeAll: false);
        game.Loop.RunUntil(() => restart.IsCompleted);
        for (var area = 0; area <= Consts.AREA.LAST_AVAILABLE_ID; area++)
        {
            Modeler.Game.Area = area;
            World.Stuffs.SyncObjectsMetaWithArea();
            Buy(BusiestScene.Look with { Area = area });
            // The check comes last, so a purchase has a second of play to get queued before an
            // idle queue can end the loop.
            do
            {
                UIRoot.Screener.CloseActive();
                Skip(seconds: 1);
            }
            while (StuffsSwitchSystem.IsQueuedOrGoing);

            // Old looks are let go only now and then, when nothing is switching.
            Skip(seconds: 16);
        }

        OpenEveryScreen();
        // The working set is read before the forced collection, so it still includes garbage; the
        // managed figure does not.
        return $"{Environment.WorkingSet >> 20} MB ({GC.GetTotalMemory(forceFullCollection: true) >> 20} managed)";
    }

    private void Skip(int seconds)
    {
        // One second makes about 60 undrawn steps, and the closing Frame adds one more that is
        // drawn.
        for (var i = 0; i < seconds / FrameSecs; i++)
            _scene.Step(FrameSecs);
        Frame();
    }

    private void Frame()
    {
        _scene.Step(FrameSecs);
        game.Window.Draw(_scene);
    }
}
