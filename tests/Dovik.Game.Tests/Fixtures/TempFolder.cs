namespace Dovik.Game.Tests;

/// <summary>A data folder that outlives a host, for tests that launch the game more than once.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("dovik-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
