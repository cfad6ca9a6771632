namespace Dovik.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player in one line.</summary>
internal sealed class LaunchException(string message, int exitCode = 1) : Exception(message)
{
    public int ExitCode => exitCode;
}
