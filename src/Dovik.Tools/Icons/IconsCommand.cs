namespace Dovik.Tools;

/// <summary>Writes the program's icons, which are kept in the repository beside the program.</summary>
internal static class IconsCommand
{
    public static int Run(Arguments arguments)
    {
        var folder = arguments.Option("to") ?? IconSet.Folder;
        foreach (var (path, bytes) in IconSet.Files())
        {
            var file = Path.Combine(folder, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
            Console.WriteLine(file);
        }

        return 0;
    }
}
