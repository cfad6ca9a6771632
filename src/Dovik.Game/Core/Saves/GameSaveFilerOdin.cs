namespace Dovik.Game.Core;

/// <summary>
/// Keeps each model in a file. A set of files is replaced as a whole: all are written aside, a mark is set, and all
/// are renamed. A save that was interrupted before the mark is dropped later on; one after it is finished.
/// </summary>
public sealed partial class GameSaveFilerOdin(string dataDir)
{
    public const string FOLDER_NAME = "odin_bin";
    public const string FILE_EXTENSION = ".bdt";

    public string Folder { get; } = Path.Join(dataDir, FOLDER_NAME);

    private string MarkPath => Path.Join(Folder, ".commit");

    public string PathOf(string saveName) => Path.Join(Folder, saveName + FILE_EXTENSION);

    /// <summary>The model, or null when it has no file. What stands in its place unread is damage.</summary>
    public T? Load<T>(string saveName)
        where T : class
    {
        try
        {
            var path = PathOf(saveName);
            return Path.Exists(path) ? SaveFormat.Read<T>(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e)
        {
            throw new IOException($"Failed to load {saveName}. Reason: {e.Message}", e);
        }
    }

    /// <summary>The number of the save that wrote the file; null for none, for damage, and for older files.</summary>
    public long? GetStamp(string saveName)
    {
        try
        {
            return File.Exists(PathOf(saveName)) ? SaveFormat.ReadStamp(File.ReadAllBytes(PathOf(saveName))) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    public void Save(IReadOnlyList<(string Name, object Model)> set, DateTime utcTime, long stamp)
    {
        foreach (var (saveName, step) in SaveSteps(set, utcTime, stamp))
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
    }

    /// <summary>What a save does to the disk, in order. It is safe to stop after any of these.</summary>
    public IEnumerable<(string Name, Action Step)> SaveSteps(
        IReadOnlyList<(string Name, object Model)> set, DateTime utcTime, long stamp)
    {
        var first = set[0].Name;
        yield return (first, SettleInterruptedSave);
        foreach (var (name, model) in set)
            yield return (name, () => AtomicFile.WriteAside(PathOf(name), SaveFormat.Write(model, stamp)));
        yield return (first, () => File.SetLastWriteTimeUtc(AtomicFile.AsidePath(PathOf(first)), utcTime));
        yield return (first, () => File.WriteAllBytes(MarkPath, []));
        foreach (var (name, _) in set)
            yield return (name, () => AtomicFile.Commit(PathOf(name)));
        yield return (first, () => File.Delete(MarkPath));
    }

    /// <summary>
    /// Finishes a save that had set its mark, if every file it wrote is whole; otherwise its files are kept aside and
    /// the set from before it stays. A save without the mark is dropped.
    /// </summary>
    public void SettleInterruptedSave()
    {
        if (!Directory.Exists(Folder))
            return;

        var pending = AtomicFile.Uncommitted(Folder);
        var isMarked = File.Exists(MarkPath);
        if (isMarked && pending.All(path => IsWhole(AtomicFile.AsidePath(path))))
        {
            foreach (var path in pending)
                AtomicFile.Commit(path);
        }
        else
        {
            foreach (var path in pending)
            {
                if (isMarked)
                    KeepAside(AtomicFile.AsidePath(path));
                else
                    File.Delete(AtomicFile.AsidePath(path));
            }
        }

        File.Delete(MarkPath);
    }

    /// <summary>When the file was written, in local time; null when there is none.</summary>
    public DateTime? GetWriteTime(string saveName) =>
        File.Exists(PathOf(saveName)) ? File.GetLastWriteTime(PathOf(saveName)) : null;

    public void DeleteAll()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
