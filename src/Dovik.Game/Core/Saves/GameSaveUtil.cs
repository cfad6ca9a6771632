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

    /// <summary>The model and the number of the save that wrote it; both null when it has no file.</summary>
    public static (T? Model, long? Stamp) LoadStamped<T>(string saveName, bool fromBackup)
        where T : class => Filer.LoadStamped<T>(FileName(saveName, fromBackup));

    /// <summary>
    /// Writes the models as one set, numbered above every file of both sets, so that the newest save is known
    /// whatever has been done to the files' times.
    /// </summary>
    public static void SaveSync(bool toBackup, IReadOnlyList<(string Name, object Model)> models) =>
        Filer.Save([.. models.Select(entry => (FileName(entry.Name, toBackup), entry.Model))]);

    /// <summary>The number of the save that wrote a set; null when the set has none to give.</summary>
    public static long? GetSavesStamp(string saveName, bool isBackup) => Filer.GetStamp(FileName(saveName, isBackup));

    /// <summary>Whether the save has a file in the set, even one that cannot be read.</summary>
    public static bool Exists(string saveName, bool isBackup) => Filer.Exists(FileName(saveName, isBackup));

    public static DateTime? GetSavesTime(string saveName, bool isBackup) =>
        Filer.GetWriteTime(FileName(saveName, isBackup));

    public static string GetSavesPath() => Filer.Folder;

    public static void Wipe() => Filer.DeleteAll();

    private static string FileName(string saveName, bool isBackup) => isBackup ? BACKUP_PREFIX + saveName : saveName;
}
