namespace Dovik.Game.Core;

// Once every file of a save waits aside, the save sets a mark: from then on it is to be finished, not dropped. Each set
// has a mark of its own, named after its files, so that a save of one set that must wait never stops the other's.
public sealed partial class GameSaveFilerOdin
{
    private const string MarkEnding = ".commit";
    private const char MarkSeparator = '+';

    /// <summary>The mark of a save of these files.</summary>
    private string MarkPathOf(IEnumerable<string> saveNames) =>
        Path.Join(Folder, $".{string.Join(MarkSeparator, saveNames)}{MarkEnding}");

    /// <summary>
    /// What stands at a mark's name in the folder, files and folders alike. Older builds set one mark, ".commit", for
    /// whatever save was waiting: it names no file, and covers them all.
    /// </summary>
    private List<SaveMark> Marks() => Directory.Exists(Folder)
        ? [.. Directory.EnumerateFileSystemEntries(Folder).Select(SaveMark.At).OfType<SaveMark>()
            .OrderBy(mark => mark.IsOfEveryFile)]
        : [];

    /// <summary>Whether a mark stands over the file that waits for this save.</summary>
    private bool IsMarked(string saveName) => Marks().Any(mark => mark.IsFile && mark.Covers(saveName));

    private static string SaveNameOf(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>
    /// The files that wait aside under each of the marks, and those that wait under none, of the one set or of all.
    /// The older mark stands for every file, so that it settles the whole folder, as it did.
    /// </summary>
    private (List<(string Mark, List<string> Files)> Marked, List<string> Unmarked) WaitingSaves(
        List<SaveMark> marks, IReadOnlyCollection<string>? saveNames)
    {
        var isEveryFile = saveNames is null || marks.Any(mark => mark.IsOfEveryFile);
        var unmarked = AtomicFile.Uncommitted(Folder)
            .Where(path => isEveryFile || saveNames!.Contains(SaveNameOf(path)))
            .Order(StringComparer.Ordinal).ToList();
        var marked = new List<(string Mark, List<string> Files)>();
        foreach (var mark in marks.Where(mark => mark.IsFile))
        {
            var files = unmarked.Where(path => mark.Covers(SaveNameOf(path))).ToList();
            unmarked.RemoveAll(files.Contains);
            marked.Add((mark.Path, files));
        }

        return (marked, unmarked);
    }

    /// <summary>
    /// Finishes a marked save, its mark going after the last rename; or keeps its files aside, the mark going first.
    /// </summary>
    private IEnumerable<Action> SettleSteps(string mark, List<string> files, bool isWhole)
    {
        if (!isWhole)
        {
            yield return () => File.Delete(mark);
            foreach (var path in files)
                yield return () => KeepAside(AtomicFile.AsidePath(path));
            yield break;
        }

        foreach (var path in files)
            yield return () => Commit(path);
        yield return () => File.Delete(mark);
    }

    /// <summary>A mark in the folder, and the save names it stands for: none for the older mark of all.</summary>
    private sealed record SaveMark(string Path, string[] Names)
    {
        public bool IsOfEveryFile => Names.Length == 0;

        public bool IsFile => File.Exists(Path);

        public static SaveMark? At(string path)
        {
            var name = System.IO.Path.GetFileName(path);
            if (name == MarkEnding)
                return new(path, []);
            if (!name.StartsWith('.') || !name.EndsWith(MarkEnding, StringComparison.Ordinal))
                return null;
            return new(path, name[1..^MarkEnding.Length].Split(MarkSeparator, StringSplitOptions.RemoveEmptyEntries));
        }

        public bool Covers(string saveName) => IsOfEveryFile || Names.Contains(saveName, StringComparer.Ordinal);

        /// <summary>Whether settling the save of these files is to settle this mark.</summary>
        public bool IsAmong(IReadOnlyCollection<string>? saveNames) =>
            saveNames is null || IsOfEveryFile || Names.Any(saveNames.Contains);
    }
}
