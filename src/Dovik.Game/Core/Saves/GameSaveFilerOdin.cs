namespace Dovik.Game.Core;

/// <summary>
/// Keeps each model in a file, with the number of the save that wrote it. A save writes all its files aside, sets its
/// set's mark, renames them into place and takes the mark away. One stopped before the mark is dropped at the next save
/// of the set or launch; one stopped after it is finished then, unless a file still to be renamed is damaged: then
/// those are kept aside and the files already renamed stay, so that the set holds files of two saves, told apart by
/// their numbers. While a mark stands, its set is read from the files waiting beside it, its newest save.
/// </summary>
public sealed partial class GameSaveFilerOdin(string dataDir)
{
    public const string FOLDER_NAME = "odin_bin";
    public const string FILE_EXTENSION = ".bdt";

    public string Folder { get; } = Path.Join(dataDir, FOLDER_NAME);

    public string PathOf(string saveName) => Path.Join(Folder, saveName + FILE_EXTENSION);

    /// <summary>
    /// The model, or null when it has no file. What stands in its place unread throws, whether it is damaged or another
    /// program holds it.
    /// </summary>
    public T? Load<T>(string saveName)
        where T : class => LoadStamped<T>(saveName).Model;

    /// <summary>The model and the number of the save that wrote it, from one reading of its file.</summary>
    public (T? Model, long? Stamp) LoadStamped<T>(string saveName)
        where T : class
    {
        try
        {
            var path = CurrentPath(saveName);
            if (!Path.Exists(path))
                return (null, null);

            var bytes = Read(path);
            return (SaveFormat.Read<T>(bytes), SaveFormat.ReadStamp(bytes));
        }
        catch (Exception e)
        {
            throw new IOException($"Failed to load {saveName}. Reason: {e.Message}", e);
        }
    }

    /// <summary>
    /// The number of the save that wrote the file; null for none, for damage, for older files, and for a file that
    /// another program holds.
    /// </summary>
    public long? GetStamp(string saveName) => StampAt(CurrentPath(saveName));

    /// <summary>Whether the save has a file, even one that cannot be read.</summary>
    public bool Exists(string saveName) => Path.Exists(CurrentPath(saveName));

    /// <summary>Writes the set as the newest save in the folder.</summary>
    public void Save(IReadOnlyList<(string Name, object Model)> set)
    {
        foreach (var (saveName, step) in SaveSteps(set))
            Run(saveName, step);
    }

    /// <summary>What a save does to the disk, in order. It may be stopped after any of these, or refused any.</summary>
    public IEnumerable<(string Name, Action Step)> SaveSteps(IReadOnlyList<(string Name, object Model)> set)
    {
        var first = set[0].Name;
        var names = set.Select(entry => entry.Name).ToList();
        var mark = MarkPathOf(names);
        var stamp = 0L;
        var utcTime = DateTime.MinValue;

        // Numbered only once an interrupted save is settled, since settling may bring a newer number in.
        void SettleAndNumber()
        {
            SettleInterruptedSave(names);
            var files = NumberedFiles();
            (stamp, utcTime) = (NewestStamp(files) + 1, TimeAfterNewest(files));
        }

        yield return (first, SettleAndNumber);
        foreach (var (name, model) in set)
            yield return (name, () => WriteAside(PathOf(name), SaveFormat.Write(model, stamp)));
        yield return (first, () => File.SetLastWriteTimeUtc(AtomicFile.AsidePath(PathOf(first)), utcTime));
        yield return (first, () => File.WriteAllBytes(mark, []));
        foreach (var (name, _) in set)
            yield return (name, () => Commit(PathOf(name)));
        yield return (first, () => File.Delete(mark));
    }

    /// <param name="saveNames">The files of the one set to settle; null for every set.</param>
    public void SettleInterruptedSave(IReadOnlyCollection<string>? saveNames = null)
    {
        foreach (var step in SettleSteps(saveNames))
            step();
    }

    /// <summary>
    /// Finishes each save that had set its mark, if every file it has still to rename is whole; otherwise those are
    /// kept aside, and any it had renamed stay. A save without its mark is dropped. Whichever is chosen, a settling
    /// stopped half way is carried on the same way: a mark stays until its last rename, and goes before its first
    /// move. While another program holds one of the files, nothing is chosen: the one step is refused as the file was.
    /// </summary>
    /// <param name="saveNames">The files of the one set to settle; null for every set.</param>
    public IEnumerable<Action> SettleSteps(IReadOnlyCollection<string>? saveNames = null)
    {
        if (!Directory.Exists(Folder))
            yield break;

        var marks = Marks().Where(mark => mark.IsAmong(saveNames)).ToList();

        // A folder is no mark, and stands where a save must set one.
        foreach (var mark in marks.Where(mark => Directory.Exists(mark.Path)))
            yield return () => KeepAside(mark.Path);

        var (saves, unmarked) = WaitingSaves(marks, saveNames);
        var checks = saves.SelectMany(save => save.Files)
            .ToDictionary(path => path, path => Check(AtomicFile.AsidePath(path)), StringComparer.Ordinal);
        if (checks.Values.FirstOrDefault(check => check.Held != null).Held is { } held)
        {
            yield return () => throw held;
            yield break;
        }

        foreach (var (mark, files) in saves)
        {
            foreach (var step in SettleSteps(mark, files, isWhole: files.All(path => checks[path].IsWhole)))
                yield return step;
        }

        foreach (var path in unmarked)
            yield return () => File.Delete(AtomicFile.AsidePath(path));
    }

    /// <summary>When the file was written, in local time; null when there is none.</summary>
    public DateTime? GetWriteTime(string saveName)
    {
        var path = CurrentPath(saveName);
        return File.Exists(path) ? File.GetLastWriteTime(path) : null;
    }

    public void DeleteAll()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private static void Run(string saveName, Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            throw new IOException($"Failed to save {saveName}. Reason: {e.Message}", e);
        }
    }

    private long? StampAt(string path)
    {
        try
        {
            return File.Exists(path) ? SaveFormat.ReadStamp(Read(path)) : null;
        }
        catch (Exception e) when (e is InvalidDataException || FileSystemFailure.Is(e))
        {
            return null;
        }
    }

    /// <summary>
    /// Above every number in a file of either set, and every number read or written before, so that no two saves
    /// share one. A file that another program has held since it was first to be read could hold a higher one, so
    /// then no save goes ahead, and none writes over it.
    /// </summary>
    private long NewestStamp(string[] files)
    {
        var newest = files.Max(StampAt) ?? 0;
        if (HeldUnread is { } held)
            throw held;
        return Math.Max(newest, _highestStamp);
    }

    /// <summary>Now, or just after the newest file if that is ahead: sets before numbers go by their times.</summary>
    private static DateTime TimeAfterNewest(string[] files)
    {
        var newest = files.Select(File.GetLastWriteTimeUtc).DefaultIfEmpty(DateTime.MinValue).Max();
        return newest >= Host.UtcNow ? newest.AddMilliseconds(1) : Host.UtcNow;
    }

    private string[] SaveFiles() => Directory.Exists(Folder) ? FolderFiles.EndingWith(Folder, FILE_EXTENSION) : [];

    /// <summary>The save files and those that wait beside them, whose numbers the next save must go above.</summary>
    private string[] NumberedFiles() => Directory.Exists(Folder)
        ? [.. SaveFiles(), .. AtomicFile.Uncommitted(Folder).Select(AtomicFile.AsidePath)]
        : [];

    /// <summary>Where the save stands now: in the file that waits beside it, while a save's mark stands.</summary>
    private string CurrentPath(string saveName)
    {
        var path = PathOf(saveName);
        var pending = AtomicFile.AsidePath(path);
        return File.Exists(pending) && IsMarked(saveName) ? pending : path;
    }
}
