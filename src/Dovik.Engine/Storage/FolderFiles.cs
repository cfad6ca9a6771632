namespace Dovik.Engine.Storage;

/// <summary>
/// Lists files by their names as this program spells them. A search pattern is read by each system's own rules, and
/// Windows reads a pattern that begins with a dot otherwise than Linux does, so names are picked here instead.
/// </summary>
public static class FolderFiles
{
    /// <summary>The paths of the files in the folder whose names pass the test, in no particular order.</summary>
    public static IEnumerable<string> Named(string folder, Func<string, bool> isWanted) =>
        Directory.EnumerateFiles(folder).Where(path => isWanted(Path.GetFileName(path)));

    /// <summary>The paths of the files in the folder whose names end so, as written, letter case and all.</summary>
    public static string[] EndingWith(string folder, string ending) =>
        [.. Named(folder, name => name.EndsWith(ending, StringComparison.Ordinal))];
}
