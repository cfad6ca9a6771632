namespace Dovik.Engine.Storage;

/// <summary>Tells a failure of the computer to read or write files from a fault of the program.</summary>
public static class FileSystemFailure
{
    /// <summary>Whether the computer, not the program, is what made a read or a write of files fail.</summary>
    public static bool Is(Exception? failure) => failure is IOException or UnauthorizedAccessException;
}
