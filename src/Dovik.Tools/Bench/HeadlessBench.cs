using static Dovik.Tools.FrameTimes;

namespace Dovik.Tools;

/// <summary>The game's own work, with nothing drawn: what tests and the scripted player pay.</summary>
internal static class HeadlessBench
{
    private const int Boots = 15;
    private const int FrameCount = 30_000;

    public static void Run()
    {
        Console.WriteLine($"\nWithout drawing, in {(EArea)BusiestScene.Look.Area}");
        var boots = new FrameTimes(() => new HeadlessGame(new PlayOptions()).Dispose(), Boots);
        Print("boot", $"median {boots.Median:0} ms, the first {boots.Longest:0} ms");

        using var game = BusiestScene.StartLateGame();
        game.ShowLooks(_ => BusiestScene.Look);
        BusiestScene.StirUp();
        game.Run(10);
        BusiestScene.Hold();
        game.Step(FrameCount);
        BusiestScene.Hold();
        Print("busiest scene", new FrameTimes(() => game.Step(), FrameCount));
        BusiestScene.OpenStuffs();
        Print("with a stuffs screen", new FrameTimes(() => game.Step(), FrameCount));
        TimeOpening(game);
    }

    /// <summary>The opening show at a launch, in time played: from the world's start until the HUD is in.</summary>
    private static void TimeOpening(HeadlessGame game)
    {
        game.Options = game.Options with { SkipsToPlay = false };
        game.Relaunch();
        game.RunUntil(() => GameStartup.IsStartupDone);
        var start = Time.Now;
        game.RunUntil(() => UIRoot.Shower is { IsOn: true, IsSliding: false });
        Print("opening show", $"{Time.Now - start:0.00} s of play until the HUD is in");
    }
}
