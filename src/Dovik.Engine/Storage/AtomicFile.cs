namespace Dovik.Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    private const string AsideEnding = ".new";

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        WriteAside(path, bytes);
        Commit(path);
    }

    /// <summary>Where new contents wait. The dot keeps it out of searches by the start of the real name.</summary>
    public static string AsidePath(string path) =>
        Path.Join(Path.GetDirectoryName(path), $".{Path.GetFileName(path)}{AsideEnding}");

    /// <summary>The file that new contents waiting at a path are to replace; null where none wait.</summary>
    public static string? TargetOf(string path)
    {
        var name = Path.GetFileName(path);
        return IsAsideName(name) ? Path.Join(Path.GetDirectoryName(path), name[1..^AsideEnding.Length]) : null;
    }

    /// <summary>Puts the new contents on the disk beside the file, making the folder if there is none.</summary>
    public static void WriteAside(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = new FileStream(AsidePath(path), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>The files of a folder whose new contents have been written aside but not committed.</summary>
    public static string[] Uncommitted(string folder) =>
    [
        .. FolderFiles.Named(folder, IsAsideName).Select(aside => TargetOf(aside)!),
    ];

    /// <summary>Whether a file's name is that of new contents waiting aside.</summary>
    public static bool IsAsideName(string name) =>
        name.StartsWith('.') && name.EndsWith(AsideEnding, StringComparison.Ordinal);

    /// <summary>
    /// Puts the new contents in place. Windows refuses to move a file over one that another program has open, as the
    /// search index, a virus scanner or a sync client opens files just written, but lets it be replaced where that
    /// program shares its deletion; and a replacing that it refuses part way leaves the contents waiting aside.
    /// </summary>
    public static void Commit(string path)
    {
        var aside = AsidePath(path);
        if (OperatingSystem.IsWindows() && File.Exists(path))
            Replace(aside, path);
        else
            File.Move(aside, path, overwrite: true);
    }

    /// <summary>Some systems leave a file of their own beside the target of each replacing that they refuse.</summary>
    private static void Replace(string aside, string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var before = Directory.GetFiles(folder).ToHashSet(StringComparer.OrdinalIgnoreCase);
        try
        {
            File.Replace(aside, path, destinationBackupFileName: null, ignoreMetadataErrors: true);
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            foreach (var left in Directory.GetFiles(folder).Where(file => !before.Contains(file)))
                TryDelete(left);

            // The system's words name neither file, and the reason may lie with the one replaced.
            throw new IOException($"'{path}' could not be replaced: {e.Message}", e);
        }
    }

    /// <summary>A file left over does no harm, while the reason for the refusal must reach the player.</summary>
    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            Log.Info($"{Path.GetFileName(path)} could not be deleted: {e.Message}");
        }
    }
}
