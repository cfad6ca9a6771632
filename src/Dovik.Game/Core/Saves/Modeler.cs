using System.Text;

namespace Dovik.Game.Core;

/// <summary>The saved models. They are kept in two sets of files, so that one can stand in for the other.</summary>
public static class Modeler
{
    private const string GameName = "GAME";
    private const string AnalyticsName = "ANALYTICS";
    private const string QAName = "QA";
    private const string MetaName = "META";
    private const string SettingsName = "SETTINGS";

    private static ModelPrefs? _prefs;

    static Modeler() => Boot.OnReset(Reset);

    // The models are absent until LoadAll has run.
    public static ModelGame Game { get; private set; } = null!;

    public static ModelMeta Meta { get; private set; } = null!;

    public static ModelSettings Settings { get; private set; } = null!;

    public static ModelAnalytics Analytics { get; private set; } = null!;

    public static ModelQA QA { get; private set; } = null!;

    public static ModelPrefs Prefs => _prefs ??= new ModelPrefs();

    public static bool IsLoaded { get; private set; }

    public static DateTime? GetPrimarySavesTime() => GameSaveUtil.GetSavesTime(GameName, isBackup: false);

    public static DateTime? GetBackupSavesTime() => GameSaveUtil.GetSavesTime(GameName, isBackup: true);

    public static void SaveAll(bool toBackup)
    {
        if (!IsLoaded)
            return;

        Meta.OnBeforeSave();
        Game.SavesFlag = true;
        List<(string, object)> models = [(GameName, Game), (AnalyticsName, Analytics)];
        if (GameSettings.IsQAOn)
            models.Add((QAName, QA));
        GameSaveUtil.SaveSync(toBackup, [.. models, (MetaName, Meta), (SettingsName, Settings)]);

        // Only now, or a first save that was cut short would be reported as lost saves.
        if (!Prefs.SavesShouldExist.Value)
        {
            Prefs.SavesShouldExist.Value = true;
            Prefs.Save();
        }

        if (GameSettings.IsLogging)
            Log.Info("[models] save done;");
    }

    /// <summary>Loads the newer set, or else the other; if neither can be read, the game is a new one.</summary>
    public static void LoadAll(bool forceBackup)
    {
        GameSaveUtil.Filer.SettleInterruptedSave();
        var isLoaded = (forceBackup && TryLoadForcedBackup()) || TryLoadNewerSet();
        if (!isLoaded)
        {
            GameSaveUtil.Filer.CopyAside();
            Game = new ModelGame();
        }

        FixNullModels(withLog: isLoaded);
        IsLoaded = true;
    }

    /// <summary>Loads the backup set and nothing else. If it cannot be read, the live models stay.</summary>
    public static bool TryLoadBackup()
    {
        var live = (Game, Analytics, QA, Meta, Settings);
        if (!TryLoadForcedBackup())
        {
            (Game, Analytics, QA, Meta, Settings) = live;
            return false;
        }

        FixNullModels(withLog: true);
        IsLoaded = true;
        return true;
    }

    /// <summary>Deletes the preferences and the saves. The live models stay, and the next save writes them.</summary>
    public static void Wipe()
    {
        Prefs.DeleteAll();
        GameSaveUtil.Wipe();
    }

    public static void FixNullModels(bool withLog)
    {
        Meta ??= Missing<ModelMeta>("meta", withLog);
        Settings ??= Missing<ModelSettings>("settings", withLog);
        Analytics ??= Missing<ModelAnalytics>("analytics", withLog);
        Analytics.FixNulls();
        QA ??= new ModelQA();
        QA.FixNulls();
    }

    private static T Missing<T>(string name, bool withLog)
        where T : new()
    {
        if (withLog)
            AnalEventer.LogSilent($"[models] {name} null");
        return new T();
    }

    private static bool TryLoadForcedBackup()
    {
        var log = new StringBuilder("[models] load; bin; force backup;");
        var isLoaded = TryLoadAllStable(fromBackup: true, log);
        AnalEventer.LogSilent(log.ToString());
        return isLoaded;
    }

    private static bool TryLoadNewerSet()
    {
        var log = new StringBuilder("[models] load;");
        var isLoaded = false;
        switch (GetPrimarySavesTime(), GetBackupSavesTime())
        {
            case (null, null):
                log.Append(" no prime, no backup");
                break;
            case (null, _):
                isLoaded = TryLoadAllStable(fromBackup: true, log.Append(" no prime;"));
                break;
            case var (prime, backup) when prime < backup:
                log.Append(" prime out-dated;");
                isLoaded = TryLoadAllStable(fromBackup: true, log) || TryLoadAllStable(fromBackup: false, log);
                break;
            default:
                if (TryLoadAllStable(fromBackup: false, log))
                    return true;

                isLoaded = TryLoadAllStable(fromBackup: true, log);
                break;
        }

        AnalEventer.LogSilent(log.ToString());
        return isLoaded;
    }

    private static bool TryLoadAllStable(bool fromBackup, StringBuilder log)
    {
        log.Append(fromBackup ? " backup:" : " prime:");
        try
        {
            Game = GameSaveUtil.LoadSync<ModelGame>(GameName, fromBackup)!;
            Analytics = GameSaveUtil.LoadSync<ModelAnalytics>(AnalyticsName, fromBackup)!;
            if (GameSettings.IsQAOn)
                QA = GameSaveUtil.LoadSync<ModelQA>(QAName, fromBackup)!;
            Meta = GameSaveUtil.LoadSync<ModelMeta>(MetaName, fromBackup)!;
            Settings = GameSaveUtil.LoadSync<ModelSettings>(SettingsName, fromBackup)!;
        }
        catch (IOException e)
        {
            log.Append(' ').Append(e.Message);
            return false;
        }

        log.Append(Game is null ? " game null" : " ok");
        return Game is not null;
    }

    private static void Reset()
    {
        (Game, Meta, Settings, Analytics, QA) = (null!, null!, null!, null!, null!);
        _prefs = null;
        IsLoaded = false;
    }
}
