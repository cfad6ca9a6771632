using System.Diagnostics;

namespace Dovik.Engine.Storage;

/// <summary>
/// Reads files that another program may hold for a moment: a virus scanner, a backup or sync client or the search
/// index opens a file just written and keeps others out of it. A read waits for such a file, out of a time that all
/// the reads share, so that a launch meeting several held files waits once and not for each.
/// </summary>
public sealed class PatientReader(TimeSpan patience)
{
    /// <summary>Often enough to miss little of a moment's hold, seldom enough to cost nothing while waiting.</summary>
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(50);

    /// <summary>What is left of the time to wait. Play sets none, since a wait would stop the game.</summary>
    public TimeSpan Patience { get; set; } = patience;

    /// <summary>The file's bytes; a file still held once the patience is spent throws as it was refused.</summary>
    public byte[] ReadAllBytes(string path)
    {
        while (true)
        {
            try
            {
                return File.ReadAllBytes(path);
            }
            catch (IOException e) when (FileSystemFailure.IsInUse(e) && TryWait())
            {
                // Held: try again.
            }
        }
    }

    private bool TryWait()
    {
        if (Patience <= TimeSpan.Zero)
            return false;

        var waited = Stopwatch.StartNew();
        Thread.Sleep(RetryPause < Patience ? RetryPause : Patience);
        Patience -= waited.Elapsed;
        return true;
    }
}
