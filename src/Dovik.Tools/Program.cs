/*
 * Picks a tool by the first word of the command line and hands it the rest. Commands is both the
 * table that Main searches and the source of the usage text, so one new row adds a tool along with
 * its help. A tool's own return value becomes the exit code. Faults of usage or content end as a
 * message and a code here, while other exceptions pass through.
 */
namespace Dovik.Tools;

/// <summary>Tools for those who work on the game.</summary>
internal static class Program
{
    private static readonly Command[] Commands =
    [
        new("check", "", "prints every fault in the content", _ => CheckCommand.Run()),
        new("sounds", "[--only NAME]", "renders content/audio from the recipes", SoundsCommand.Run),
        new("sizes", "", "writes the sizes of the story's speech bubbles", _ => SizesCommand.Run()),
        new("icons", "[--to DIR]", "draws the program's icons for Windows, macOS and Linux", IconsCommand.Run),
        new("shots", "DIR [--lang CODE] [--only SET,SET] [--width N]", "draws every screen", ShotsCommand.Run),
        new("pace", "[--mode N] [--seed N] [--only PART]", "plays the game through and times it", PaceCommand.Run),
        new("monkey", "[--seed N] [--minutes M] [--games N] [--step N]", "plays at random", MonkeyCommand.Run),
        new("leaks", "[--mode N]", "counts what is alive after each of four runs", LeaksCommand.Run),
        new("bench", "[--surface gl|cpu|none] [--width N]", "times the busiest scene", BenchCommand.Run),
        new("strips", "DIR [--rig R] [--area A] [--only TEXT]", "draws the animations of a rig", RigShots.Strips),
        new("wardrobe", "DIR [--area A]", "draws Dovik in the three outfits of an area", RigShots.Wardrobe),
    ];

    private static int Main(string[] args)
    {
        // Names must match exactly, case included. With no arguments FirstOrDefault gives null,
        // which equals no name, so an empty command line also ends in the usage text.
        if (Array.Find(Commands, command => command.Name == args.FirstOrDefault()) is not { } chosen)
        {
            Console.Error.WriteLine("Usage: Dovik.Tools COMMAND");
            foreach (var command in Commands)
                Console.Error.WriteLine($"  {$"{command.Name} {command.Usage}",-48} {command.Purpose}");
            return 2;
        }

        try
        {
            return chosen.Run(new Arguments(args[1..]));
        }
        catch (Exception fault) when (fault is UsageException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            // Code 2 means a wrong call, as for an unknown command above, and 1 means that the
            // content is at fault.
            return fault is UsageException ? 2 : 1;
        }
    }

    private sealed record Command(string Name, string Usage, string Purpose, Func<Arguments, int> Run);
}
