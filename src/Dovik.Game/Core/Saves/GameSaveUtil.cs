namespace Dovik.Game.Core;

/// <summary>Names the files of the primary set and of the backup set.</summary>
public static class GameSaveUtil
{
    public const string BACKUP_PREFIX = "B_";

    private static GameSaveFilerOdin? _filer;

    static GameSaveUtil() => Boot.OnReset(() => _filer = null);

    public static GameSaveFilerOdin Filer => _filer ??= new GameSaveFilerOdin(Host.DataDir);

    public static T? LoadSync<T>(string saveName, bool fromBackup)
        where T : class => Filer.Load<T>(FileName(saveName, fromBackup));

    /// <summary>Writes the models as one set, which takes its time from the first of them.</summary>
    public static void SaveSync(bool toBackup, IReadOnlyList<(string Name, object Model)> models)
    {
        // The newest save must look the newest, even when the clock has been put back.
        var time = Host.UtcNow;
        if (GetSavesTime(models[0].Name, !toBackup)?.ToUniversalTime() is { } other && other >= time)
            time = other.AddMilliseconds(1);

        Filer.Save([.. models.Select(entry => (FileName(entry.Name, toBackup), entry.Model))], time);
    }

    public static DateTime? GetSavesTime(string saveName, bool isBackup) =>
        Filer.GetWriteTime(FileName(saveName, isBackup));

    public static string GetSavesPath() => Filer.Folder;

    public static void Wipe() => Filer.DeleteAll();

    private static string FileName(string saveName, bool isBackup) => isBackup ? BACKUP_PREFIX + saveName : saveName;
}
