/*
 * Simulates whole playthroughs without a screen and turns the outcome into an exit code. Run reads
 * the options, then PlayAtOneSitting covers the first run and the one after a restart within a
 * single game, while PlayInVisits starts another game and relaunches it between sessions. A
 * RunRecord gathers the figures of a run, RunTable prints them and PaceTargets, in the default
 * mode, counts the misses that make Run return 1.
 */
namespace Dovik.Tools;

/// <summary>
/// Plays the game through three times: at one sitting, again after the restart, and in short visits. The default mode
/// is held to its targets; any other has only to be finished.
/// </summary>
internal static class PaceCommand
{
    private const double VisitSecs = 600;

    /// <summary>From one visit to the next: morning, midday and evening.</summary>
    private static readonly double[] HoursBetweenVisits = [5, 7, 12];

    private static readonly string[] Parts = ["first-area", "first-run", "restart", "casual"];

    public static int Run(Arguments arguments)
    {
        var mode = (Moder.EMode)arguments.Number("mode", (int)Moder.DefaultMode);
        var only = arguments.Option("only");
        // The cast accepts any integer, so an undefined mode has to be caught here.
        if (!Enum.IsDefined(mode))
            throw new UsageException($"There is no mode {mode}");
        if (only != null && !Parts.Contains(only))
            throw new UsageException($"--only takes one of {string.Join(", ", Parts)}");

        var options = new PlayOptions
        {
            Mode = mode,
            Seed = arguments.Number("seed", 1),
            IsGuided = true,
            FrameSecs = ScriptedPlayer.FrameSecs,
        };
        // Null in other modes, which turns the judging calls below into no-ops.
        var targets = mode == Moder.DefaultMode ? new PaceTargets() : null;
        try
        {
            // "restart" comes this way too, since a restart has to be earned by a full first run.
            if (only != "casual")
                PlayAtOneSitting(options, only, targets);
            if (only is null or "casual")
                PlayInVisits(options, targets);
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine($"{mode}, seed {options.Seed}: {fault}");
            return 1;
        }

        // With no targets the comparison with null is false, so a finished run returns 0.
        return targets?.Missed > 0 ? 1 : 0;
    }

    private static void PlayAtOneSitting(PlayOptions options, string? only, PaceTargets? targets)
    {
        using var game = new HeadlessGame(options);
        var player = new ScriptedPlayer(game);
        var isWhole = only != "first-area";
        var first = Record(game, player, () => isWhole ? ScriptedPlayer.IsRestartOffered : IsFirstAreaDone());
        RunTable.Print($"{options.Mode} at one sitting", first);
        targets?.JudgeFirstRun(first, isWhole);
        if (only is "first-area" or "first-run")
            return;

        // The second record must be made after this, because it takes its starting money and gold
        // from the model and begins at the first area.
        player.Restart();
        var second = Record(game, player, () => ScriptedPlayer.IsRestartOffered);
        RunTable.Print("After the restart", second);
        targets?.JudgeSecondRun(first, second);
    }

    private static bool IsFirstAreaDone() => GServices.Area.IsRelocAvailable || Modeler.Game.Area > 0;

    private static RunRecord Record(HeadlessGame game, ScriptedPlayer player, Func<bool> until)
    {
        // Disposal merely ends the subscriptions, so the caller can still read the returned
        // record.
        using var run = new RunRecord(game, player);
        player.PlayUntil(until);
        return run;
    }

    private static void PlayInVisits(PlayOptions options, PaceTargets? targets)
    {
        const int maxDays = 60;
        using var game = new HeadlessGame(options);
        var player = new ScriptedPlayer(game);
        using var run = new RunRecord(game, player);
        var hours = 0.0;
        for (var visit = 0; ; visit++)
        {
            player.PlayUntil(() => ScriptedPlayer.IsRestartOffered || Time.RealNow >= VisitSecs);
            if (ScriptedPlayer.IsRestartOffered)
                break;
            // The gaps add up to 24 hours per three visits, so the limit is 1440 hours, and the
            // check comes after a visit has been played.
            if (hours > maxDays * 24)
                throw new TimeoutException($"Still in {(EArea)Modeler.Game.Area} after {maxDays} days of visits");

            var gap = HoursBetweenVisits[visit % HoursBetweenVisits.Length];
            hours += gap;
            // Gaps run from the start of one visit to the start of the next, so the visit itself
            // is taken off: 5 hours leave 18000 - 600 = 17400 seconds away.
            game.Relaunch(afterSeconds: gap * 3600 - VisitSecs);
        }

        RunTable.Print($"Three ten-minute visits a day, for {hours / 24:F1} days", run);
        targets?.JudgeCasualRun(hours / 24);
    }
}
