namespace Dovik.Engine.Storage;

/// <summary>The kinds of reason for which the computer refuses a write, as a player can be told them.</summary>
public enum WriteFailureKind
{
    Other,
    Full,
    Denied,
    InTheWay,
}

/// <summary>A write that the computer refused: where, why in a word, and the system's own message.</summary>
public sealed record WriteFailure(string Folder, WriteFailureKind Kind, string Detail)
{
    // The numbers that the system gives for its failures, which .NET passes on as they are.
    private const int NoSpace = 28;
    private const int QuotaExceeded = 122;
    private const int ReadOnlyFileSystem = 30;
    private const int NotPermitted = 1;
    private const int IsADirectory = 21;
    private const int NotADirectory = 20;
    private const int AlreadyExists = 17;
    private const int NotEmpty = 39;

    /// <summary>Whether the computer, not the program, is what made a write fail.</summary>
    public static bool IsOne(Exception? failure) => failure is IOException or UnauthorizedAccessException;

    public static WriteFailure Of(string folder, Exception failure) => new(folder, KindOf(failure), failure.Message);

    private static WriteFailureKind KindOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException => WriteFailureKind.Denied,
        IOException { HResult: NoSpace or QuotaExceeded } => WriteFailureKind.Full,
        IOException { HResult: ReadOnlyFileSystem or NotPermitted } => WriteFailureKind.Denied,
        IOException { HResult: IsADirectory or NotADirectory or AlreadyExists or NotEmpty } =>
            WriteFailureKind.InTheWay,
        _ => WriteFailureKind.Other,
    };
}
