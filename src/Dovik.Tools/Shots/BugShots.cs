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

    /// <summary>Puts a folder where the save file belongs, and has the game save.</summary>
    private static void Break(HeadlessGame game)
    {
        game.AllowsErrors = true;
        Directory.CreateDirectory(GameSaveUtil.Filer.PathOf("GAME"));
        game.Host.Scene.Notify(AppEvent.Backgrounded);
        game.RunUntil(() => game.IsShown("Bug"));
    }
}
