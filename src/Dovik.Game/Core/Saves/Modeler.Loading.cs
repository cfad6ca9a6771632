using System.Text;

namespace Dovik.Game.Core;

public static partial class Modeler
{
    /// <summary>
    /// Loads the newer set, or else the other; if neither can be read, the game is a new one. While another program
    /// holds a save file, the newest save may be the one unread, so nothing is loaded and nothing on the disk changes:
    /// false, and the caller tries again once the file is let go. So too when a program takes a file after the look
    /// for held files, to read it or to keep it from being renamed.
    /// </summary>
    public static bool TryLoadAll(bool forceBackup)
    {
        var filer = GameSaveUtil.Filer;
        if (filer.HeldFile() is not null)
            return false;

        var refusals = filer.InUseRefusals;
        if (!TrySettle(filer, out var settleFailure))
            return false;

        // Only this try's refusals count: a file refused at an earlier one, and not read since, is no newer save.
        var logs = new List<string>();
        var isLoaded = (forceBackup && TryLoadForcedBackup(logs)) || TryLoadNewerSet(logs);
        if (filer.InUseRefusals != refusals)
            return false;

        logs.ForEach(AnalEventer.LogSilent);
        if (settleFailure is not null)
            StoreTrouble.Note(SavesStore, GameSaveUtil.GetSavesPath(), settleFailure);
        if (!isLoaded)
        {
            TryTidy(filer.CopyAside);
            Game = new ModelGame();
        }

        TryTidy(filer.KeepObstaclesAside);
        FixNullModels(withLog: isLoaded);
        IsLoaded = true;
        return true;
    }

    /// <summary>Loads the backup set and nothing else. If it cannot be read, the live models stay.</summary>
    public static bool TryLoadBackup()
    {
        var live = (Game, Analytics, QA, Meta, Settings);
        var logs = new List<string>();
        var isLoaded = TryLoadForcedBackup(logs);
        logs.ForEach(AnalEventer.LogSilent);
        if (!isLoaded)
        {
            (Game, Analytics, QA, Meta, Settings) = live;
            return false;
        }

        FixNullModels(withLog: true);
        IsLoaded = true;
        return true;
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

    /// <summary>
    /// Finishes or drops what a save left unfinished. False, having chosen nothing, when another program has one of its
    /// files in use; another refusal is handed back, to be told once the launch goes on.
    /// </summary>
    private static bool TrySettle(GameSaveFilerOdin filer, out Exception? failure)
    {
        failure = null;
        try
        {
            filer.SettleInterruptedSave();
        }
        catch (Exception e) when (FileSystemFailure.IsInUse(e))
        {
            return false;
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            failure = e;
        }

        return true;
    }

    /// <param name="logs">Takes what is to be logged of the load, once it is not given up for a held file.</param>
    private static bool TryLoadForcedBackup(ICollection<string> logs)
    {
        var log = new StringBuilder("[models] load; bin; force backup;");
        var isLoaded = TryLoadAllStable(fromBackup: true, log, mixedSets: []);
        logs.Add(log.ToString());
        return isLoaded;
    }

    private static bool TryLoadNewerSet(ICollection<string> logs)
    {
        var log = new StringBuilder("[models] load;");
        var mixed = new List<bool>();
        bool Try(bool fromBackup) => TryLoadAllStable(fromBackup, log, mixed);
        var isLoaded = false;
        switch (GetPrimarySavesTime(), GetBackupSavesTime())
        {
            case (null, null):
                log.Append(" no prime, no backup");
                break;
            case (null, _):
                log.Append(" no prime;");
                isLoaded = Try(fromBackup: true);
                break;
            case var (prime, backup) when IsBackupNewer(prime, backup):
                log.Append(" prime out-dated;");
                isLoaded = Try(fromBackup: true) || Try(fromBackup: false);
                break;
            default:
                // A primary set that loads is the usual launch, which is not logged.
                if (Try(fromBackup: false))
                    return true;

                isLoaded = Try(fromBackup: true);
                break;
        }

        // Files of two saves still beat a new game, once no whole set is left.
        if (!isLoaded)
            isLoaded = mixed.Any(fromBackup => TryLoadAllStable(fromBackup, log.Append(" mixed;"), mixedSets: null));

        logs.Add(log.ToString());
        return isLoaded;
    }

    /// <summary>By the numbers inside the sets; by the files' times only for sets written before numbers.</summary>
    private static bool IsBackupNewer(DateTime? primeTime, DateTime? backupTime) =>
        (GameSaveUtil.GetSavesStamp(GameName, isBackup: false), GameSaveUtil.GetSavesStamp(GameName, isBackup: true))
            is ({ } prime, { } backup)
            ? prime < backup
            : primeTime < backupTime;

    /// <summary>
    /// Loads a whole set: its files come from one save, and it has every file that the other set has. A set that is
    /// not whole is noted in mixedSets and refused; with no list to note it in, it is taken.
    /// </summary>
    private static bool TryLoadAllStable(bool fromBackup, StringBuilder log, ICollection<bool>? mixedSets)
    {
        log.Append(fromBackup ? " backup:" : " prime:");
        var stamps = new SortedSet<long?>();
        var lacking = new List<string>();
        try
        {
            Game = Load<ModelGame>(GameName, fromBackup, stamps, lacking)!;
            Analytics = Load<ModelAnalytics>(AnalyticsName, fromBackup, stamps, lacking)!;

            // Its file is written only while the switch is on, so it may come from an older save than the rest.
            if (GameSettings.IsQAOn)
                QA = GameSaveUtil.LoadSync<ModelQA>(QAName, fromBackup)!;
            Meta = Load<ModelMeta>(MetaName, fromBackup, stamps, lacking)!;
            Settings = Load<ModelSettings>(SettingsName, fromBackup, stamps, lacking)!;
        }
        catch (IOException e)
        {
            log.Append(' ').Append(e.Message);
            return false;
        }

        // A save whose renaming was cut short, and then dropped, leaves files of two saves behind; a file moved
        // aside leaves a gap, which a new model would fill with the start of a game.
        var isWhole = stamps.Count <= 1 && lacking.Count == 0;
        if (!isWhole && mixedSets is not null)
        {
            mixedSets.Add(fromBackup);
            if (stamps.Count > 1)
                log.Append(" files of saves ").AppendJoin(", ", stamps.Select(Numbered));
            if (lacking.Count > 0)
                log.Append(" no ").AppendJoin(", ", lacking);
            return false;
        }

        log.Append(Game is null ? " game null" : " ok");
        return Game is not null;
    }

    private static string Numbered(long? stamp) => stamp?.ToString() ?? "unnumbered";

    /// <summary>The model, and the number of the save that wrote it, when it has a file.</summary>
    private static T? Load<T>(string saveName, bool fromBackup, ISet<long?> stamps, ICollection<string> lacking)
        where T : class
    {
        var (model, stamp) = GameSaveUtil.LoadStamped<T>(saveName, fromBackup);
        if (model is not null)
            stamps.Add(stamp);
        else if (GameSaveUtil.Exists(saveName, !fromBackup))
            lacking.Add(saveName);
        return model;
    }
}
