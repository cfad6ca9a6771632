namespace Dovik.Desktop;

/// <summary>Prints the game's log, and picks out the errors that the exit code must answer for.</summary>
internal sealed class ConsoleLog(QuitRequest quit)
{
    /// <summary>Why the program has failed, if it has.</summary>
    public string? Failure { get; private set; }

    /// <summary>From here on an error means that the player's progress may not have been saved.</summary>
    public bool IsClosing { get; set; }

    public void Write(LogEntry entry)
    {
        var cause = entry.Exception?.GetBaseException();
        if (cause is ContentException or InvalidDataException && !GameStartup.IsStartupDone)
        {
            Failure ??= cause.Message;
            quit.Raise();
        }
        else if (entry.IsError && IsClosing)
        {
            Failure ??= entry.Message;
        }
        else if (entry.IsError || GameSettings.IsLogging)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
