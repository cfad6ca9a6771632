using System.Runtime.InteropServices;

namespace Dovik.Desktop;

/// <summary>
/// Ends the game when Windows ends the session, at a log-off or a shut-down, or when an installer asks the game to
/// close. Windows tells the window's procedure, past the queue that SDL reads, and may end the process as soon as the
/// window has answered; so the game saves and exits before it answers.
/// </summary>
internal sealed unsafe partial class SessionEnd : IDisposable
{
    private const int WindowProcedure = -4;
    private const uint EndSessionMessage = 0x0016;

    // Windows calls the procedure with nothing of ours, and the game has the one window.
    private static SessionEnd? _watching;

    private readonly nint _window;
    private readonly Func<string?> _endGame;
    private readonly nint _sdlProcedure;

    private SessionEnd(nint window, Func<string?> endGame)
    {
        _window = window;
        _endGame = endGame;
        _watching = this;
        var procedure = (delegate* unmanaged<nint, uint, nuint, nint, nint>)&Procedure;
        _sdlProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)procedure);
    }

    /// <summary>
    /// On Windows, watches the window until disposed. <paramref name="endGame"/> closes the game as its window does,
    /// and tells why it failed, if it did.
    /// </summary>
    public static SessionEnd? Watch(GameWindow window, Func<string?> endGame) =>
        OperatingSystem.IsWindows() ? new SessionEnd(window.Handle, endGame) : null;

    public void Dispose()
    {
        SetWindowLongPtrW(_window, WindowProcedure, _sdlProcedure);
        _watching = null;
    }

    [UnmanagedCallersOnly]
    private static nint Procedure(nint window, uint message, nuint wParam, nint lParam)
    {
        // Its first parameter tells whether the session ends, or whether another program has kept it going.
        var watching = _watching!;
        if (message == EndSessionMessage && wParam != 0)
            watching.Exit();
        return CallWindowProcW(watching._sdlProcedure, window, message, wParam, lParam);
    }

    // A message box would hold the log-off up, so a failure goes to the terminal, if any, and to the exit code.
    private void Exit()
    {
        var failure = _endGame();
        if (failure != null)
            Console.Error.WriteLine($"dovik: {failure}");
        Environment.Exit(failure == null ? 0 : 1);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
