using System.Diagnostics;

namespace Dovik.Game.Tests;

/// <summary>
/// Files that the system refuses to change, rename or delete, and a folder where nothing can be made, renamed or
/// deleted, until disposed: what a file held open by another program does to a save. This takes root.
/// </summary>
public sealed class Frozen : IDisposable
{
    private readonly string[] _paths;

    private Frozen(string[] paths)
    {
        // A developer without root may leave these to the builds, which must run them.
        if (!Environment.IsPrivilegedProcess && Environment.GetEnvironmentVariable("CI") is null)
            Assert.Skip("Freezing files takes root.");

        _paths = paths;
        SetImmutable("+i");
    }

    public static Frozen OneFile(string path) => new([path]);

    /// <summary>The folder, and every entry in it.</summary>
    public static Frozen WholeFolder(string folder) => new([folder, .. Directory.GetFileSystemEntries(folder)]);

    public void Dispose() => SetImmutable("-i");

    private void SetImmutable(string flag)
    {
        var start = new ProcessStartInfo("chattr", [flag, .. _paths]) { RedirectStandardError = true };
        using var chattr = Process.Start(start)!;
        var said = chattr.StandardError.ReadToEnd();
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
            throw new InvalidOperationException($"chattr {flag} failed, which takes root: {said}");
    }
}
