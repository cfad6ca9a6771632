/*
 * Checks that a journal of limited size keeps its newest lines and that a failed flush loses only
 * its own lines. The host is created first for each test, because the journals are written under
 * Host.DataDir.
 */
namespace Dovik.Game.Tests;

public sealed class JournalTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AFullJournalKeepsItsNewestLinesInOrder()
    {
        var journal = new Journal(Path.Join(Host.DataDir, "a.jsonl"), maxBytes: 1000);
        for (var i = 0; i < 500; i++)
            journal.Write("count", i);
        journal.Flush();

        string[] files = [journal.OlderFilePath, journal.FilePath];
        // The older file is read first to keep the order. Each number stands between the last
        // colon and the closing brace: ":499}" gives 499.
        var counts = files.SelectMany(File.ReadLines).Select(line => int.Parse(line.Split(':')[^1][..^1])).ToList();
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, 1000));
        // If 40 lines are left, they must be 460 to 499.
        Assert.Equal(Enumerable.Range(500 - counts.Count, counts.Count), counts);
    }

    [Fact]
    public void ADiskThatRefusesCostsOnlyThoseLines()
    {
        var journal = new Journal(Path.Join(Host.DataDir, "a.jsonl"));
        // A directory in the place of the file makes writing fail until it is deleted.
        var obstacle = Directory.CreateDirectory(journal.FilePath);
        journal.Write("lost", 1);
        journal.Flush();
        obstacle.Delete();
        journal.Write("kept", 2);
        journal.Flush();
        _host.Step();

        Assert.Contains("kept", Assert.Single(File.ReadAllLines(journal.FilePath)));
        Assert.Empty(_host.Errors);
    }
}
