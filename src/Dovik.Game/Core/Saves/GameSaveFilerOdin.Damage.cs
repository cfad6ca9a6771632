using System.Globalization;

namespace Dovik.Game.Core;

// Files that would not load are kept for whoever wants to look into them, out of the way of the next save.
public sealed partial class GameSaveFilerOdin
{
    public const string DamagedFolderName = "damaged_saves";

    /// <summary>
    /// Keeps copies of the save files, since the new game is about to write over them. An empty one has nothing to
    /// keep, and a pipe that looks like one would hold the copy up for ever.
    /// </summary>
    public void CopyAside()
    {
        foreach (var path in SaveFiles().Where(path => !IsEmpty(path)))
        {
            try
            {
                File.Copy(path, KeptPath(path));
            }
            catch (Exception e) when (FileSystemFailure.Is(e))
            {
                // One that cannot even be read is moved, when what stands in the way goes.
                Log.Info($"{Path.GetFileName(path)} could not be copied aside: {e.Message}");
            }
        }
    }

    /// <summary>
    /// Moves aside what would make every save fail: a file where the folder should be, and a folder or an unreadable
    /// file where a save file should be. A file that another program holds is left where it is.
    /// </summary>
    public void KeepObstaclesAside()
    {
        if (Path.Exists(Folder) && !Directory.Exists(Folder))
            KeepAside(Folder);
        if (!Directory.Exists(Folder))
            return;

        foreach (var path in Directory.GetFileSystemEntries(Folder).Where(IsSaveEntry))
        {
            if (Directory.Exists(path) || !CanBeRead(path))
                KeepAside(path);
        }
    }

    private static bool IsSaveEntry(string path) =>
        path.EndsWith(FILE_EXTENSION, StringComparison.Ordinal) || path.EndsWith(".new", StringComparison.Ordinal);

    /// <summary>
    /// Whether the file opens, whatever it holds: damage is no obstacle, and is left to the loading. An empty one is,
    /// since a socket or a pipe in a save's place looks empty, and nothing can be read from either.
    /// </summary>
    private bool CanBeRead(string path)
    {
        if (IsEmpty(path))
            return false;

        try
        {
            Read(path);
            return true;
        }
        catch (IOException e) when (FileSystemFailure.IsInUse(e))
        {
            return true;
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            return false;
        }
    }

    private void KeepAside(string path)
    {
        Log.Info($"{Path.GetFileName(path)} is kept aside in {DamagedFolderName}, since it cannot be used.");
        if (Directory.Exists(path))
            Directory.Move(path, KeptPath(path));
        else
            File.Move(path, KeptPath(path));
    }

    /// <summary>A place in a folder of this launch's damage, which no earlier entry of the same name takes.</summary>
    private string KeptPath(string path)
    {
        var stamp = Host.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var keep = Path.Join(dataDir, DamagedFolderName, stamp);
        Directory.CreateDirectory(keep);
        var kept = Path.Join(keep, Path.GetFileName(path));
        return Path.Exists(kept) ? Path.Join(keep, $"{Path.GetRandomFileName()}.{Path.GetFileName(path)}") : kept;
    }
}
