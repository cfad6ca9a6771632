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
            Prefs.SetInt("unflushed", 1);
        }

        using var host = new HeadlessHost(dataDir: _folder);
        Assert.Equal((7, "7"), (Prefs.GetInt("number"), Prefs.GetString("text")));
        Assert.Equal(-1, Prefs.GetInt("text", -1));
        Assert.False(Prefs.HasKey("unflushed"));
    }

    [Fact]
    public void AFileHeldForAMomentIsWaitedForAndOneHeldLongerIsNotWrittenOver()
    {
        var prefs = new PrefsFile(_folder);
        prefs.Set("mode", 47);
        prefs.Flush();
        var files = new[] { PrefsFile.Name, PrefsFile.SpareName }.Select(name => Path.Join(_folder, name)).ToList();

        var held = files.Select(file => new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None)).ToList();
        var token = TestContext.Current.CancellationToken;
        Task.Delay(200, token).ContinueWith(_ => held.ForEach(each => each.Dispose()), token);
        Assert.Equal(47, new PrefsFile(_folder, TimeSpan.FromSeconds(3)).Get("mode"));

        PrefsFile unread;
        using (new FileStream(files[0], FileMode.Open, FileAccess.Read, FileShare.None))
        {
            File.WriteAllText(files[1], "damaged");
            unread = new PrefsFile(_folder, TimeSpan.FromMilliseconds(100));
        }

        Assert.Null(unread.Get("mode"));
        unread.Set("mode", 1);
        Assert.True(FileSystemFailure.IsInUse(Record.Exception(unread.Flush)));
        Assert.Equal(47, new PrefsFile(_folder).Get("mode"));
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
        Assert.Null(new PrefsFile(_folder).Get("stray"));

        File.WriteAllText(Path.Join(_folder, PrefsFile.SpareName), damaged);
        Assert.Null(new PrefsFile(_folder).Get("mode"));
    }
}
