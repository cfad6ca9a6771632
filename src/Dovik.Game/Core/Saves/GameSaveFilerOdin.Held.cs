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

    /// <summary>The refusal of a file in the folder that another program holds now; null when there is none.</summary>
    public IOException? HeldFile() => Directory.Exists(Folder)
        ? Directory.EnumerateFiles(Folder).Select(FileSystemFailure.HeldNow).FirstOrDefault(held => held != null)
        : null;

    private byte[] Read(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            Remember(path, bytes);
            return bytes;
        }
        catch (IOException e) when (FileSystemFailure.IsInUse(e))
        {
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
