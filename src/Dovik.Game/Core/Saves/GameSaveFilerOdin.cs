using System.Globalization;

namespace Dovik.Game.Core;

/// <summary>
/// Keeps each model in a file. A set of files is replaced as a whole: all are written aside, a mark is set, and all
/// are renamed. A save that was interrupted before the mark is dropped later on; one after it is finished.
/// </summary>
public sealed class GameSaveFilerOdin(string dataDir)
{
    public const string FOLDER_NAME = "odin_bin";
    public const string FILE_EXTENSION = ".bdt";
    public const string DamagedFolderName = "damaged_saves";

    public string Folder { get; } = Path.Join(dataDir, FOLDER_NAME);

    private string MarkPath => Path.Join(Folder, ".commit");

    public string PathOf(string saveName) => Path.Join(Folder, saveName + FILE_EXTENSION);

    /// <summary>The model, or null when it has no file.</summary>
    public T? Load<T>(string saveName)
        where T : class
    {
        try
        {
            var path = PathOf(saveName);
            return File.Exists(path) ? SaveFormat.Read<T>(File.ReadAllBytes(path)) : null;
        }
        catch (Exception e)
        {
            throw new IOException($"Failed to load {saveName}. Reason: {e.Message}", e);
        }
    }

    public void Save(IReadOnlyList<(string Name, object Model)> set, DateTime utcTime)
    {
        foreach (var (saveName, step) in SaveSteps(set, utcTime))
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
        IReadOnlyList<(string Name, object Model)> set, DateTime utcTime)
    {
        var first = set[0].Name;
        yield return (first, SettleInterruptedSave);
        foreach (var (name, model) in set)
            yield return (name, () => AtomicFile.WriteAside(PathOf(name), SaveFormat.Write(model)));
        yield return (first, () => File.SetLastWriteTimeUtc(AtomicFile.AsidePath(PathOf(first)), utcTime));
        yield return (first, () => File.WriteAllBytes(MarkPath, []));
        foreach (var (name, _) in set)
            yield return (name, () => AtomicFile.Commit(PathOf(name)));
        yield return (first, () => File.Delete(MarkPath));
    }

    public void SettleInterruptedSave()
    {
        if (!Directory.Exists(Folder))
            return;

        var isMarked = File.Exists(MarkPath);
        foreach (var path in AtomicFile.Uncommitted(Folder))
        {
            if (isMarked)
                AtomicFile.Commit(path);
            else
                File.Delete(AtomicFile.AsidePath(path));
        }

        File.Delete(MarkPath);
    }

    /// <summary>When the file was written, in local time; null when there is none.</summary>
    public DateTime? GetWriteTime(string saveName) =>
        File.Exists(PathOf(saveName)) ? File.GetLastWriteTime(PathOf(saveName)) : null;

    /// <summary>Keeps files that would not load, since the new game is about to write over them.</summary>
    public void CopyAside()
    {
        if (!Directory.Exists(Folder))
            return;

        var stamp = Host.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var keep = Path.Join(dataDir, DamagedFolderName, stamp);
        foreach (var path in Directory.GetFiles(Folder, "*" + FILE_EXTENSION))
        {
            Directory.CreateDirectory(keep);
            File.Copy(path, Path.Join(keep, Path.GetFileName(path)), overwrite: true);
        }
    }

    public void DeleteAll()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
