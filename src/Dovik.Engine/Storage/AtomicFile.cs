namespace Dovik.Engine.Storage;

/// <summary>Replaces a file so that a crash at any moment leaves the old contents or the new, never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        WriteAside(path, bytes);
        Commit(path);
    }

    /// <summary>Where new contents wait. The dot keeps it out of searches by the start of the real name.</summary>
    public static string AsidePath(string path) =>
        Path.Join(Path.GetDirectoryName(path), $".{Path.GetFileName(path)}.new");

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
        .. Directory.GetFiles(folder, ".*.new")
            .Select(aside => Path.Join(folder, Path.GetFileNameWithoutExtension(aside)[1..])),
    ];

    public static void Commit(string path) => File.Move(AsidePath(path), path, overwrite: true);
}
