/*
 * Reads the content of every mode, checks the names of overlay files, then runs each concrete rule
 * class found by reflection, all of them adding to one CheckReport. A mode that could not be read
 * whole comes back as null and is dropped, so its read faults are reported but no rule sees it.
 * Run turns the report's lines into console output and an exit code.
 */
namespace Dovik.Tools;

/// <summary>Loads all content, runs every class of <see cref="ARules"/> on it and prints the faults.</summary>
internal static class CheckCommand
{
    public static int Run()
    {
        var faults = FindFaults();
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }

    public static List<string> FindFaults()
    {
        var report = new CheckReport();
        var modes = Enum.GetValues<Moder.EMode>()
            .Select(mode => ModeContent.Read(mode, report))
            .OfType<ModeContent>()
            .ToList();
        CheckOverlayNames(report);

        var ruleTypes = typeof(ARules).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ARules)));
        // Reflection promises no order, so sorting by name keeps the report stable. CreateInstance
        // needs a parameterless constructor on every rule class.
        foreach (var type in ruleTypes.Where(type => !type.IsAbstract).OrderBy(type => type.Name))
            ((ARules)Activator.CreateInstance(type)!).Run(report, modes);
        return [.. report.Lines];
    }

    /// <summary>An overlay with a misspelt name would otherwise never be read.</summary>
    private static void CheckOverlayNames(CheckReport report)
    {
        foreach (var folder in (string[])["balance/modes", "data/modes"])
        {
            var path = Content.PathOf(folder);
            // A folder that does not exist counts as one without overlays.
            foreach (var file in Directory.Exists(path) ? Directory.GetFiles(path) : [])
            {
                var name = Path.GetFileName(file);
                if (!Enum.GetNames<Moder.EMode>().Any(mode => name == $"{mode}.json"))
                    report.Add(new ContentFault($"{folder}/{name}", null, "no mode has this name"));
            }
        }
    }
}
