/*
 * Checks that settings survive between runs, and what happens when their file is damaged or held
 * by another program. Flush writes a main file and a spare, and a new PrefsFile on the same folder
 * stands for the next launch. The first test goes through the static Prefs of a host, the others
 * use PrefsFile directly so that they can damage or lock the files in between. Each test has its
 * own temporary folder.
 */
namespace Dovik.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("dovik-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void FlushedValuesOutliveTheRunAndKeepTheirType()
    {
        using (new HeadlessHost(dataDir: _folder))
        {
            Prefs.SetInt("number", 7);
            Prefs.SetString("text", "7");
            Prefs.Flush();
            // Set after the flush, so it must be lost: closing the host doesn't write it.
            Prefs.SetInt("unflushed", 1);
        }

        using var host = new HeadlessHost(dataDir: _folder);
        Assert.Equal((7, "7"), (Prefs.GetInt("number"), Prefs.GetString("text")));
        // The text "7" isn't turned into a number; asking for an int gives the fallback.
        Assert.Equal(-1, Prefs.GetInt("text", -1));
        Assert.False(Prefs.HasKey("unflushed"));
    }

    /// <summary>
    /// A file that another program holds is neither read past, to the spare, nor written over, and what is set
    /// meanwhile goes over what it holds once it can be read.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    public void AHeldFileIsWaitedForAndWhatIsSetMeanwhileGoesOverIt(bool isFileHeld, bool isSpareHeld, bool isDamaged)
    {
        var prefs = new PrefsFile(_folder);
        prefs.Set("mode", 47);
        prefs.Set("kept", 5);
        prefs.Set("dropped", 6);
        prefs.Flush();
        if (isDamaged)
            File.WriteAllText(Path.Join(_folder, PrefsFile.Name), "damaged");
        // Opens the chosen files with no sharing, so that other attempts to open them fail. ToList
        // makes this happen now and keeps the streams until they are released below.
        var held = new[] { (isFileHeld, PrefsFile.Name), (isSpareHeld, PrefsFile.SpareName) }
            .Where(each => each.Item1)
            .Select(each => Path.Join(_folder, each.Item2))
            .Select(path => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
            .ToList();

        var said = new List<string>();
        void Hear(LogEntry entry) => said.Add(entry.Message);
        // The event is static, so the listener is taken off again once the waiting is over.
        Log.Written += Hear;
        var waiting = new PrefsFile(_folder);

        // As a launch asks each frame while it waits, and each file is told of once.
        for (var frame = 0; frame < 5; frame++)
            Assert.True(waiting.IsHeld);
        Log.Written -= Hear;
        // With the main file held, the spare isn't tried, which gives one message. With the main
        // file damaged and the spare held, both fail and there are two.
        Assert.Equal(isFileHeld ? 1 : 2, said.Count(line => line.Contains(" could not be read: ")));
        // In the first case the spare could be read and has 47, but it might be older than the
        // held file, so nothing is given yet.
        Assert.Null(waiting.Get("mode"));
        waiting.Set("mode", 1);
        waiting.Set("dropped", null);
        // Writing now would lose "kept", which hasn't been read, so the flush fails and the
        // changes stay in memory.
        Assert.True(FileSystemFailure.IsInUse(Record.Exception(waiting.Flush)));

        held.ForEach(each => each.Dispose());
        Assert.False(waiting.IsHeld);
        // The new 1 covers the stored 47, "kept" comes from the file or, where that is damaged,
        // from the spare, and setting null has removed "dropped".
        Assert.Equal([1, 5, null], Values(waiting));
        waiting.Flush();
        Assert.Equal([1, 5, null], Values(new PrefsFile(_folder)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "mode": 4""")]
    [InlineData("[]")]
    [InlineData("""{ "stray": 1, "mode": 1e40 }""")]
    [InlineData("""{ "mode": null }""")]
    public void ADamagedFileGivesWayToItsSpareAndThenToNothing(string damaged)
    {
        var prefs = new PrefsFile(_folder);
        prefs.Set("mode", 47);
        prefs.Flush();

        File.WriteAllText(Path.Join(_folder, PrefsFile.Name), damaged);
        Assert.Equal(47, new PrefsFile(_folder).Get("mode"));
        // The damaged file is refused as a whole: even the sound entry before the bad one isn't
        // taken over.
        Assert.Null(new PrefsFile(_folder).Get("stray"));

        File.WriteAllText(Path.Join(_folder, PrefsFile.SpareName), damaged);
        // With both files damaged, the settings start empty and nothing is thrown.
        Assert.Null(new PrefsFile(_folder).Get("mode"));
    }

    private static object?[] Values(PrefsFile prefs) => [prefs.Get("mode"), prefs.Get("kept"), prefs.Get("dropped")];
}
