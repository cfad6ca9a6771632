namespace Dovik.Game.Core;

/// <summary>The saved models. They are kept in two sets of files, so that one can stand in for the other.</summary>
public static partial class Modeler
{
    private const string GameName = "GAME";
    private const string AnalyticsName = "ANALYTICS";
    private const string QAName = "QA";
    private const string MetaName = "META";
    private const string SettingsName = "SETTINGS";
    private const string SavesStore = "Saves";

    private static ModelPrefs? _prefs;

    static Modeler() => Boot.OnReset(Reset);

    // The models are absent until TryLoadAll has loaded them.
    public static ModelGame Game { get; private set; } = null!;

    public static ModelMeta Meta { get; private set; } = null!;

    public static ModelSettings Settings { get; private set; } = null!;

    public static ModelAnalytics Analytics { get; private set; } = null!;

    public static ModelQA QA { get; private set; } = null!;

    public static ModelPrefs Prefs => _prefs ??= new ModelPrefs();

    public static bool IsLoaded { get; private set; }

    public static DateTime? GetPrimarySavesTime() => GameSaveUtil.GetSavesTime(GameName, isBackup: false);

    public static DateTime? GetBackupSavesTime() => GameSaveUtil.GetSavesTime(GameName, isBackup: true);

    /// <summary>Whether the computer refused the last save in both sets: the progress is not on the disk.</summary>
    public static bool IsSaveRefused => StoreTrouble.Refuses(SavesStore);

    /// <summary>
    /// Writes one set, or the other while the computer refuses that one. If it refuses both, the sets on the disk stay
    /// as they were, the player is told, and the next save tries again; any other failure is a bug.
    /// </summary>
    public static void SaveAll(bool toBackup)
    {
        if (!IsLoaded)
            return;

        Meta.OnBeforeSave();
        Game.SavesFlag = true;
        if (!TryWrite(() => WriteEitherSet(toBackup)))
            return;

        // Only now, or a first save that was cut short would be reported as lost saves.
        if (!Prefs.SavesShouldExist.Value)
        {
            Prefs.SavesShouldExist.Value = true;
            Prefs.Save();
        }

        if (GameSettings.IsLogging)
            Log.Info("[models] save done;");
    }

    /// <summary>Writes both sets without stamping the time, so the absence before this run is still paid.</summary>
    public static void Rewrite()
    {
        if (TryWrite(() => Write(toBackup: true)))
            TryWrite(() => Write(toBackup: false));
    }

    /// <summary>Deletes the preferences and the saves. The live models stay, and the next save writes them.</summary>
    public static void Wipe()
    {
        Prefs.DeleteAll();
        GameSaveUtil.Wipe();
    }

    /// <summary>A save, which the player is told of if the computer refuses it, until one lands.</summary>
    private static bool TryWrite(Action save) => StoreTrouble.TryWrite(SavesStore, GameSaveUtil.GetSavesPath(), save);

    /// <summary>Other work on the save files, whose refusal is told as a save's, and which lands no save.</summary>
    private static bool TryTidy(Action work) => StoreTrouble.TryTidy(SavesStore, GameSaveUtil.GetSavesPath(), work);

    /// <summary>
    /// The set asked for, or the other if that one is refused: a save of either, numbered above both, is what the next
    /// launch loads, so a file held in one set keeps no progress from the disk.
    /// </summary>
    private static void WriteEitherSet(bool toBackup)
    {
        try
        {
            Write(toBackup);
        }
        catch (Exception e) when (FileSystemFailure.Is(e.InnerException ?? e))
        {
            Log.Info($"{e.Message} The other set takes the save.");
            Write(!toBackup);
        }
    }

    private static void Write(bool toBackup)
    {
        List<(string, object)> models = [(GameName, Game), (AnalyticsName, Analytics)];
        if (GameSettings.IsQAOn)
            models.Add((QAName, QA));
        GameSaveUtil.SaveSync(toBackup, [.. models, (MetaName, Meta), (SettingsName, Settings)]);
    }

    private static void Reset()
    {
        Game = null!;
        Meta = null!;
        Settings = null!;
        Analytics = null!;
        QA = null!;
        _prefs = null;
        IsLoaded = false;
    }
}
