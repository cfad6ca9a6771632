/*
 * Refuses a game's writes and measures how soon they are tried again. The first test watches the
 * notice disappear after the files are freed; the second times the tries of the preferences file
 * alone and checks that the intact saves are left as they were.
 */
namespace Dovik.Game.Tests;

public sealed class SavesRetryTests
{
    /// <summary>
    /// After 2 seconds the next try must come within 2 more. After 300 the waits have grown to
    /// about a minute, hence 61.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(300, 61)]
    public void ARefusedSaveIsTriedAgainSoonAndThenFurtherApart(float blockedSecs, float goneWithinSecs)
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        game.Run(15);
        game.BlockSaves();
        game.Minimise(seconds: 1);
        Assert.True(UIRoot.Main.SaveTroubleNotice.IsShown);

        game.Run(blockedSecs);
        Assert.True(UIRoot.Main.SaveTroubleNotice.IsShown);
        game.UnblockSaves();
        game.RunUntil(() => !UIRoot.Main.SaveTroubleNotice.IsShown, maxSeconds: goneWithinSecs);

        Assert.True(File.Exists(GameSaveUtil.Filer.PathOf(GameSaveUtil.BACKUP_PREFIX + "GAME")));
    }

    [Fact]
    public void OnlyWhatWasRefusedIsWrittenAgainAtGrowingIntervalsUpToAMinute()
    {
        using var game = TestGame.Start(new PlayOptions { FrameSecs = 0.1f });
        game.Run(15);
        var prefs = Path.Join(game.DataDir, PrefsFile.Name);
        var aside = AtomicFile.AsidePath(prefs);
        File.Delete(prefs);
        // A folder under the file's own name lets the new contents be written aside but not moved
        // into place.
        Directory.CreateDirectory(prefs);
        var backup = File.ReadAllBytes(GameSaveUtil.Filer.PathOf(GameSaveUtil.BACKUP_PREFIX + "META"));

        // Each try of the preferences leaves its new contents waiting beside the folder in their way.
        var tries = new List<double>();
        game.EvStepped += () =>
        {
            if (!File.Exists(aside))
                return;
            tries.Add(Time.RealNow);
            // Removed at once, so that the same try isn't counted again on the next step.
            File.Delete(aside);
        };
        Prefs.SetInt("retried", 1);
        game.Minimise(seconds: 1);
        Assert.True(Prefs.IsFlushRefused);
        var refused = tries.Single();
        tries.Clear();
        game.Run(70);
        Assert.Equal(backup, File.ReadAllBytes(GameSaveUtil.Filer.PathOf(GameSaveUtil.BACKUP_PREFIX + "META")));

        game.Run(330);
        // Each try is paired with the one before it, the first with the refusal itself: a refusal
        // at 20 and tries at 23 and 29 give gaps of 3 and 6.
        var gaps = tries.Prepend(refused).Zip(tries, (before, after) => after - before).ToList();
        Assert.InRange(gaps[0], 1, 5);
        Assert.Equal(gaps.Order(), gaps);
        Assert.InRange(gaps[^1], 50, 70);
        Assert.InRange(tries.Count, 6, 12);
    }
}
