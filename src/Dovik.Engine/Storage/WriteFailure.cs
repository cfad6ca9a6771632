namespace Dovik.Engine.Storage;

/// <summary>The kinds of reason for which the computer refuses a write, as a player can be told them.</summary>
public enum WriteFailureKind
{
    Other,
    Full,
    Denied,
    InTheWay,

    /// <summary>Another program has the file open, and will most likely let it go soon.</summary>
    InUse,

    /// <summary>A file that may not be changed, by its own attributes or permissions: no program lets it go.</summary>
    ReadOnlyFile,
}

/// <summary>A write that the computer refused: where, why in a word, and the system's own message.</summary>
public sealed record WriteFailure(string Folder, WriteFailureKind Kind, string Detail)
{
    public static WriteFailure Of(string folder, Exception failure) =>
        new(folder, KindOf(folder, failure, FailureNumbers.Here), failure.Message);

    /// <summary>
    /// Why the write failed, from the first in the chain of errors that gives a reason. Some systems call a folder
    /// where a file is written a refusal, and a file where a folder should be a missing folder; what stands at the path
    /// that the errors name tells those apart from the real thing. Windows refuses to move, replace or delete a file
    /// that another program has open as it refuses a folder that may not be written, and refuses to replace a file
    /// that may not be changed as one that is open: a folder that takes a new file tells the first apart, and the
    /// file's own attributes the last.
    /// </summary>
    public static WriteFailureKind KindOf(string folder, Exception failure, FailureNumbering numbering)
    {
        var chain = Chain(failure).ToList();
        var kind = chain.Select(each => FailureNumbers.KindOf(each.HResult, numbering))
            .FirstOrDefault(each => each != WriteFailureKind.Other);
        var path = chain.Select(NamedPath).FirstOrDefault(each => each != null);
        return kind switch
        {
            WriteFailureKind.Denied when path != null && IsFolderIn(path, folder) => WriteFailureKind.InTheWay,
            WriteFailureKind.Denied or WriteFailureKind.InUse when numbering == FailureNumbering.Windows &&
                path != null && RefusesWrites(path) => WriteFailureKind.ReadOnlyFile,
            WriteFailureKind.Denied when numbering == FailureNumbering.Windows && TakesNewFiles(folder) =>
                WriteFailureKind.InUse,
            WriteFailureKind.Other when chain.Any(each => each is DirectoryNotFoundException) && path != null &&
                HasFileAbove(path) => WriteFailureKind.InTheWay,
            _ => kind,
        };
    }

    private static IEnumerable<Exception> Chain(Exception failure)
    {
        for (var each = failure; each != null; each = each.InnerException)
            yield return each;
    }

    /// <summary>.NET names the path only inside its message, between quotes.</summary>
    private static string? NamedPath(Exception failure)
    {
        var message = failure.Message;
        var (start, end) = (message.IndexOf('\''), message.LastIndexOf('\''));
        return end > start + 1 ? message[(start + 1)..end] : null;
    }

    /// <summary>
    /// A folder inside the store's own, where the store writes only files. The store's folder itself is left out: a
    /// refusal to list or to move it is a real one.
    /// </summary>
    private static bool IsFolderIn(string path, string folder)
    {
        var store = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return Directory.Exists(path) && FoldersAbove(path).Contains(store, StringComparer.Ordinal);
    }

    /// <summary>Whether a file can be made in the folder, which the probe leaves no trace of.</summary>
    private static bool TakesNewFiles(string folder)
    {
        var probe = Path.Join(folder, $".{Path.GetRandomFileName()}.probe");
        try
        {
            using var file = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception e) when (FileSystemFailure.Is(e))
        {
            return false;
        }
    }

    /// <summary>
    /// Whether a file, or the one that new contents waiting aside were to replace, may not be changed. It is opened for
    /// writing, and nothing written: another program's hold refuses that otherwise than a denial does.
    /// </summary>
    private static bool RefusesWrites(string path) =>
        new[] { path, AtomicFile.TargetOf(path) }.OfType<string>().Any(file => File.Exists(file) && IsReadOnly(file));

    private static bool IsReadOnly(string file)
    {
        if (File.GetAttributes(file).HasFlag(FileAttributes.ReadOnly))
            return true;

        try
        {
            var sharing = FileShare.ReadWrite | FileShare.Delete;
            using var opened = new FileStream(file, FileMode.Open, FileAccess.Write, sharing);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static bool HasFileAbove(string path) => FoldersAbove(path).Any(File.Exists);

    private static IEnumerable<string> FoldersAbove(string path)
    {
        for (var above = Path.GetDirectoryName(Path.GetFullPath(path)); above != null;
             above = Path.GetDirectoryName(above))
            yield return above;
    }
}
