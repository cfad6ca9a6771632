using System.ComponentModel;
using System.Diagnostics;

namespace Dovik.Desktop;

/// <summary>
/// The Linux desktop's opener, run as a child of the game and waited for. SDL runs it in a grandchild that it never
/// hears from again, so it would call an address opened even where the opener is not installed.
/// </summary>
internal static class XdgOpen
{
    private const string Program = "xdg-open";

    /// <summary>Ends with null once the address is opened, or with what went wrong.</summary>
    public static async Task<string?> Open(Uri address)
    {
        var start = new ProcessStartInfo(Program) { UseShellExecute = false, ArgumentList = { address.AbsoluteUri } };
        try
        {
            using var opener = Process.Start(start)!;
            await opener.WaitForExitAsync();
            return opener.ExitCode == 0 ? null : $"{Program} ended with code {opener.ExitCode}";
        }
        catch (Win32Exception fault)
        {
            // The exception's own message is a paragraph; the reason alone is what the player needs.
            return $"{Program} cannot be started: {new Win32Exception(fault.NativeErrorCode).Message}";
        }
    }
}
