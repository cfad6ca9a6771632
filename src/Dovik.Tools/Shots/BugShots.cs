namespace Dovik.Tools;

/// <summary>The bug screen: with a report and a backup, and with neither.</summary>
internal static class BugShots
{
    public static void Shoot(Studio studio)
    {
        using (var game = studio.Start())
        {
            Modeler.SaveAll(toBackup: true);
            Break(game);
            studio.Snap(game, "bug");
        }

        using (var game = studio.Start())
        {
            // A file where the folder should be makes the report fail.
            File.WriteAllText(Path.Join(game.DataDir, LocalUserReportService.FolderName), "");
            Break(game);
            studio.Snap(game, "bug-unsent");
        }
    }

    /// <summary>Logs a thrown error with its stack, as a fault would. A refused save is no longer one.</summary>
    private static void Break(HeadlessGame game)
    {
        game.AllowsErrors = true;
        try
        {
            throw new InvalidOperationException("The price list has no entry for an item on sale.");
        }
        catch (InvalidOperationException fault)
        {
            Log.Exception(fault);
        }

        game.RunUntil(() => game.IsShown("Bug"));
    }
}
