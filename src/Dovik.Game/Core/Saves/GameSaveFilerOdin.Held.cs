namespace Dovik.Game.Core;

// A virus scanner, a backup or the search index may open a file just written and keep others out of it for a moment.
// Such a file is not damage: the launch waits for it, and nothing is moved, dropped or written over unread.
public sealed partial class GameSaveFilerOdin
{
    /// <summary>The files whose contents on the disk this store has read or written.</summary>
    private readonly HashSet<string> _known = new(StringComparer.Ordinal);

    /// <summary>The files that another program held when they were to be read, unknown to this store.</summary>
    private readonly Dictionary<string, IOException> _unread = new(StringComparer.Ordinal);

    private long _highestStamp;

    /// <summary>
    /// The refusal of a file held since it was first to be read, and still there; null when there is none. No save
    /// lands while there is one: it could write over a save whose number is not known.
    /// </summary>
    public IOException? HeldUnread => _unread.Where(entry => File.Exists(entry.Key)).Select(entry => entry.Value)
        .FirstOrDefault();

    /// <summary>How many reads have been refused since this store was made, as another program had the file.</summary>
    public int InUseRefusals { get; private set; }

    /// <summary>
    /// The refusal of a save file, or of one that waits beside it, that another program holds now; null when there is
    /// none. Nothing else in the folder is looked at: it is no save, and the player's progress does not wait on it.
    /// </summary>
    public IOException? HeldFile() => Directory.Exists(Folder)
        ? FolderFiles.Named(Folder, IsSaveName).Where(path => !IsEmpty(path)).Select(FileSystemFailure.HeldNow)
            .FirstOrDefault(held => held != null)
        : null;

    private static bool IsSaveName(string name) =>
        name.EndsWith(FILE_EXTENSION, StringComparison.Ordinal) || AtomicFile.IsAsideName(name);

    /// <summary>
    /// Whether a file has nothing to read. No save is empty, and a pipe or a device stands in a listing as an empty
    /// file, which a read would wait on for ever.
    /// </summary>
    private static bool IsEmpty(string path)
    {
        var file = new FileInfo(path);
        return file.Exists && file.Length == 0;
    }

    private byte[] Read(string path)
    {
        try
        {
            var bytes = IsEmpty(path) ? [] : File.ReadAllBytes(path);
            Remember(path, bytes);
            return bytes;
        }
        catch (IOException e) when (FileSystemFailure.IsInUse(e))
        {
            InUseRefusals++;
            if (!_known.Contains(path))
                _unread.TryAdd(path, e);
            throw;
        }
    }

    /// <summary>Whether a file is whole; neither, while another program holds it.</summary>
    private (bool IsWhole, IOException? Held) Check(string path)
    {
        try
        {
            return (SaveFormat.IsIntact(Read(path)), null);
        }
        catch (IOException e) when (FileSystemFailure.IsInUse(e))
        {
            return (false, e);
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            return (false, null);
        }
    }

    private void WriteAside(string path, byte[] bytes)
    {
        AtomicFile.WriteAside(path, bytes);
        Remember(AtomicFile.AsidePath(path), bytes);
    }

    private void Commit(string path)
    {
        AtomicFile.Commit(path);
        _known.Add(path);
    }

    private void Remember(string path, byte[] bytes)
    {
        _known.Add(path);
        _unread.Remove(path);

        try
        {
            _highestStamp = Math.Max(_highestStamp, SaveFormat.ReadStamp(bytes) ?? 0);
        }
        catch (InvalidDataException)
        {
            // Damage has no number to give.
        }
    }
}
