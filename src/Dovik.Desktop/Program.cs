/*
 * Parses the command line, then prints the help or version or runs the game; an expected failure
 * becomes one line and an exit code.
 */
namespace Dovik.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        // Comes first, so that the refusal below also goes through the quiet writers.
        QuietConsole.Install();
        try
        {
            var options = Options.Parse(args);
            if (options.ShowsHelp)
                Terminal.Print(Options.Help);
            else if (options.ShowsVersion)
                Terminal.Print($"Dovik {DesktopGame.Version}");
            else
                DesktopGame.Run(options, static game => game.Loop.Run());
            return 0;
        }
        catch (Exception fault) when (fault is LaunchException or ContentException)
        {
            Terminal.Refuse($"dovik: {fault.Message.ReplaceLineEndings(" ")}");
            // A ContentException carries no code of its own and gives 1.
            return (fault as LaunchException)?.ExitCode ?? 1;
        }
    }
}
