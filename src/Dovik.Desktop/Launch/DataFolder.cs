namespace Dovik.Desktop;

/// <summary>The folder of the player's files, held against a second copy of the game until disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    public DataFolder(string? chosenPath)
    {
        Location = Path.GetFullPath(chosenPath ?? DefaultLocation());
        ProveWritable(Location, "the data folder");

        // Anything else in the saves folder's place the game moves aside; a folder that refuses files is no use.
        var saves = Path.Combine(Location, GameSaveFilerOdin.FOLDER_NAME);
        if (Directory.Exists(saves))
            ProveWritable(saves, "the saves folder");

        try
        {
            // The system lets go of this lock however the process ends, so a crash cannot leave it behind.
            _lock = File.Open(Path.Combine(Location, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"the game is already running with the data folder {Location}");
        }
    }

    public string Location { get; }

    /// <summary>An empty file, which even a full disk takes, so that the game tells of a full disk.</summary>
    private static void ProveWritable(string folder, string what)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            throw new LaunchException($"cannot write to {what} {folder}: {e.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string DefaultLocation() => Path.Combine(UserFiles(), "dovik");

    /// <summary>%LOCALAPPDATA% on Windows, the XDG data folder on Linux, and Application Support on a Mac.</summary>
    private static string UserFiles() => OperatingSystem.IsMacOS()
        ? Path.Combine(FolderOf(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
        : FolderOf(Environment.SpecialFolder.LocalApplicationData);

    private static string FolderOf(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
