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

    private static void Break(HeadlessGame game)
    {
        game.AllowsErrors = true;
        game.Host.Scene.Loop.Post(() => GameSaveUtil.Filer.Save([("NO/SUCH", Modeler.Game)], Host.UtcNow));
    }
}
