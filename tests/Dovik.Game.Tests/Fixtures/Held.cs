namespace Dovik.Game.Tests;

/// <summary>
/// Files opened as a virus scanner or a sync client opens them, shared with nobody, until disposed or let go.
/// </summary>
public sealed class Held : IDisposable
{
    private readonly List<FileStream> _streams;

    private Held(IEnumerable<string> paths) =>
        _streams = [.. paths.Select(path => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))];

    public static Held Files(IEnumerable<string> paths) => new(paths);

    /// <summary>Lets go after a while, as the other program does while the game waits for it.</summary>
    public void LetGoAfter(TimeSpan delay) => Task.Delay(delay).ContinueWith(_ => Dispose());

    public void Dispose()
    {
        lock (_streams)
        {
            _streams.ForEach(stream => stream.Dispose());
            _streams.Clear();
        }
    }
}
