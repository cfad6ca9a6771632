/*
 * Has the scripted player go through every area up to the restart offer, then restarts and does
 * the same again, three times over. PlayRun does one such run, and Count prints what is alive and
 * how large the heap is near the end of each area and at the offer. Only the counts at the offer
 * decide the result, which becomes the exit code.
 */
namespace Dovik.Tools;

/// <summary>
/// Plays a full run and three restarts in one sitting. At each restart offer no more may be alive than at the first.
/// </summary>
internal static class LeaksCommand
{
    private const int Restarts = 3;

    // What happens to be on the screen differs a little from one count to the next.
    private const int SpareThings = 10;
    private const int SpareNodes = 50;
    private const double SpareMegabytes = 2;

    public static int Run(Arguments arguments)
    {
        using var game = new HeadlessGame(new PlayOptions
        {
            Mode = (Moder.EMode)arguments.Number("mode", (int)Moder.DefaultMode),
            IsGuided = true,
            FrameSecs = ScriptedPlayer.FrameSecs,
        });
        var player = new ScriptedPlayer(game);
        var (first, firstHeap) = PlayRun(game, player);
        var isFlat = true;
        for (var restart = 0; restart < Restarts; restart++)
        {
            player.Restart();
            var (now, heap) = PlayRun(game, player);
            // Each run is held against the first and not the one before, so slow growth adds up:
            // four more tweens a run make 4, 8 and then 12, which is over the spare 10. A failure
            // sticks, yet the other runs are still played and printed.
            isFlat &= now.Tweens <= first.Tweens + SpareThings
                && now.Routines <= first.Routines + SpareThings
                && now.Entities <= first.Entities + SpareThings
                && now.Nodes <= first.Nodes + SpareNodes
                && heap <= firstHeap + SpareMegabytes;
        }

        Console.WriteLine(isFlat ? "leaks: none" : "leaks: FAILED, something grows from run to run");
        return isFlat ? 0 : 1;
    }

    private static (Census Alive, double Megabytes) PlayRun(HeadlessGame game, ScriptedPlayer player)
    {
        while (Modeler.Game.Area < Consts.AREA.LAST_AVAILABLE_ID)
        {
            var area = Modeler.Game.Area;
            // Stops late in the area, to count while it is well built up. The first condition ends
            // the wait if the area is already over by then.
            player.PlayUntil(() => Modeler.Game.Area > area || GServices.Area.Progress > 0.9f);
            Count(game, $"{(EArea)area}");
            player.PlayUntil(() => Modeler.Game.Area > area);
        }

        // The last area has no next one to wait for, so its end is the offer itself, with no
        // screen still open.
        player.PlayUntil(() => ScriptedPlayer.IsRestartOffered && !UIRoot.Screener.IsAnyShown);
        game.Run(seconds: 10);
        return Count(game, "restart offer");
    }

    private static (Census Alive, double Megabytes) Count(HeadlessGame game, string where)
    {
        game.Host.Capture().Dispose();
        // The forced collection leaves garbage out of the figure, so that runs can be compared.
        var (alive, megabytes) = (Census.Take(), GC.GetTotalMemory(forceFullCollection: true) / 1e6);
        Console.WriteLine($"{Time.RealNow / 3600,5:F1} h  {where,-14} {megabytes,5:F1} MB, {alive}");
        return (alive, megabytes);
    }
}
