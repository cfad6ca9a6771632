using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Dovik.Desktop;

/// <summary>
/// Where the program's own lines go. On Windows the game is a windowed program with no console of its own: it writes
/// to the terminal that started it, if any, and started from the desktop it shows the line in a message box.
/// </summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardError = -12;

    public static void Print(string text) => Write(text, SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION);

    /// <summary>Tells why the game will not run, in one line.</summary>
    public static void Refuse(string line) => Write(line, SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR);

    private static unsafe void Write(string text, SDL_MessageBoxFlags kind)
    {
        var isError = kind == SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR;
        if (OperatingSystem.IsWindows() && !HasConsole(isError ? StandardError : StandardOutput))
            SDL_ShowSimpleMessageBox(kind, "Dovik", text, null);
        else
            // The writers are made on first use, so only now, once a console may have been attached.
            (isError ? Console.Error : Console.Out).WriteLine(text);
    }

    /// <summary>A redirected stream counts, so that scripts read the line as they do on the other systems.</summary>
    private static bool HasConsole(int stream) => GetStdHandle(stream) is not (0 or -1) || AttachConsole(ParentProcess);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
