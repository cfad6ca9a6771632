/*
 * Saves the game's models to files, starts a fresh host on the same folder and checks what loads.
 * The constructor performs the first launch, so each test begins with a loaded host on an empty
 * folder and then alternates between Save and Relaunch. Models live in static state reached
 * through Modeler, so a value proves itself only after Relaunch has replaced the host. Save writes
 * one number into three models; reading it back as Marks tells which save was loaded, and unequal
 * numbers would mean a mixture of two saves. There are two sets of files, a primary and a backup,
 * and many tests put 1 in one and 2 in the other.
 */
namespace Dovik.Game.Tests;

public sealed partial class SaveTests : IDisposable
{
    private static readonly string[] SaveNames = ["GAME", "ANALYTICS", "META", "SETTINGS"];

    /// <summary>Where a save sets its mark: after settling, writing each file aside and timing the set.</summary>
    private static readonly int MarkStep = SaveNames.Length + 2;

    private readonly TempFolder _data = new();
    private HeadlessHost? _host;

    public SaveTests() => Relaunch();

    private static GameSaveFilerOdin Filer => GameSaveUtil.Filer;

    /// <summary>One number in three files, which shows whether they all come from the same save.</summary>
    private static (int, int, int) Marks =>
        (Modeler.Game.Gold, Modeler.Analytics.AdWatchedCountTotal, Modeler.Meta.ScheduledNotifIncomeVariant);

    /// <summary>
    /// The host works inside the folder, so it is shut down before the folder is removed.
    /// </summary>
    public void Dispose()
    {
        _host!.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void WhatIsSavedComesBackAndWhatIsWorkedOutDoesNot()
    {
        var fireTime = new DateTime(2030, 5, 1, 9, 0, 0, DateTimeKind.Local);
        Modeler.Game.Stuffs = [new ModelStuff { Id = EStuffId.Car, Lvl = 7, IsPurchMoney = true, BulkLvl = 9 }];
        Modeler.Analytics.AdWatchedCountMap[EAdType.ForGold] = 3;
        Modeler.Settings.IsMusicOn = false;
        Modeler.Meta.ScheduledNotifBoostFireTime = fireTime;
        Modeler.Meta.DeviceToNetSecsDelta = 100;

        // A run stamps the session's end only once it has measured the absence before it.
        Modeler.Meta.IsAbsenceMeasured = true;
        Modeler.SaveAll(toBackup: false);

        Relaunch();

        // IsPurchMoney and BulkLvl were set before the save but are absent from the expected
        // object, so they must come back at their defaults.
        Assert.Equivalent(new ModelStuff { Id = EStuffId.Car, Lvl = 7 }, Modeler.Game.Stuffs.Single());
        Assert.Null(Modeler.Game.Tasks);
        Assert.Equal(3, Modeler.Analytics.AdWatchedCountMap[EAdType.ForGold]);
        Assert.False(Modeler.Settings.IsMusicOn);
        // DateTime equality ignores the kind; the "O" text carries the local offset too, so a time
        // that came back as UTC would fail here.
        Assert.Equal(fireTime.ToString("O"), Modeler.Meta.ScheduledNotifBoostFireTime.ToString("O"));
        // The session's end is device time plus the delta of 100, although the delta itself is
        // null after loading.
        Assert.Equal(Host.UtcNow.ToUnixSecs() + 100, Modeler.Meta.SessionEndNetSecs);
        Assert.Null(Modeler.Meta.DeviceToNetSecsDelta);
        Assert.True(Modeler.Prefs.SavesShouldExist.Value);
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 60)]
    [InlineData(true, -3600)]
    [InlineData(false, -3600)]
    public void TheLastSaveIsLoadedWhicheverWayTheClockWent(bool lastToBackup, int secsBetween)
    {
        // The older save goes to the opposite set. With -3600 the second save carries a clock time
        // an hour before the first and must still win, so the choice can't rest on the clock
        // alone.
        Save(1, !lastToBackup);
        _host!.Clock.Advance(secsBetween);
        Save(2, lastToBackup);

        Relaunch();

        Assert.Equal((2, 2, 2), Marks);
    }

    [Fact]
    public void ASaveInterruptedAfterAnyStepLoadsAsAllOldOrAllNew()
    {
        var loaded = new List<(int, int, int)>();
        // The step count is known only after the first pass, which runs no steps, so total starts
        // at 0 and is then raised. With 6 steps the loop would run 7 times, for 0 to 6 completed
        // steps.
        for (int done = 0, total = 0; done <= total; done++)
        {
            Save(1, toBackup: false);
            Mark(2);
            var steps = Steps(toBackup: false);
            total = steps.Count;
            steps[..done].ForEach(step => step.Step());

            Relaunch();

            loaded.Add(Marks);
            // Whatever the interrupted save left aside must be gone after the load, leaving just
            // .bdt files.
            Assert.All(Directory.GetFiles(Filer.Folder), path => Assert.EndsWith(".bdt", path));
        }

        // Distinct keeps the order of first appearance: no steps gives the old save, and a later
        // cut the new one. A mark such as (2, 1, 1) would add a third entry and fail.
        Assert.Equal([(1, 1, 1), (2, 2, 2)], loaded.Distinct());
    }

    [Fact]
    public void ASaveThatFailsMidwaySaysWhereAndLeavesTheOldOneWhole()
    {
        Save(1, toBackup: false);

        // In both sets, or the other would take the save.
        Directory.CreateDirectory(AtomicFile.AsidePath(Filer.PathOf("META")));
        Directory.CreateDirectory(AtomicFile.AsidePath(Filer.PathOf(GameSaveUtil.BACKUP_PREFIX + "META")));
        var said = new List<string>();
        Log.Written += entry => said.Add(entry.Message);

        Save(2, toBackup: false);
        // Read before the relaunch, so it is the trouble left by the refused save and not by the
        // load after it.
        var failure = StoreTrouble.Current;
        Relaunch();

        Assert.Contains(said, line => line.StartsWith("Failed to save META. Reason: "));
        Assert.Equal(Filer.Folder, failure?.Folder);
        Assert.Equal((1, 1, 1), Marks);
    }

    [Fact]
    public void NoFlippedBitAndNoCutGetsPastTheFormat()
    {
        var good = SaveFormat.Write(Modeler.Meta, stamp: 7);
        // Tries each single bit, then each shorter length from 0 up to one byte short of the
        // whole.
        for (var i = 0; i < good.Length * 8; i++)
            Assert.Throws<InvalidDataException>(() => SaveFormat.Read<ModelMeta>(Flipped(good, i)));
        for (var length = 0; length < good.Length; length++)
            Assert.Throws<InvalidDataException>(() => SaveFormat.Read<ModelMeta>(good[..length]));
    }

    [Theory]
    [InlineData("GAME", false)]
    [InlineData("SETTINGS", true)]
    [InlineData("B_GAME", true)]
    [InlineData("B_META", false)]
    public void ADamagedFileBringsBackTheOtherSet(string name, bool isCut)
    {
        var inBackup = name.StartsWith(GameSaveUtil.BACKUP_PREFIX);
        // The damaged file belongs to the newer set, marked 2, so an intact load would give 2 and
        // falling back gives 1 in all three models.
        Save(1, !inBackup);
        Save(2, inBackup);
        var path = Filer.PathOf(name);
        var (bytes, time) = (File.ReadAllBytes(path), File.GetLastWriteTimeUtc(path));
        File.WriteAllBytes(path, isCut ? bytes[..^1] : Flipped(bytes, bytes.Length * 8 - 1));
        // Writing the damage moves the file's time. Putting it back leaves the contents as the
        // only difference.
        File.SetLastWriteTimeUtc(path, time);

        Relaunch();

        Assert.Equal((1, 1, 1), Marks);
        // The dot doesn't match a line break, so the failure and the final ok must stand on one
        // line of the echo.
        Assert.Matches($@"\[models\] load;.* Failed to load {name}\. Reason: .* ok", new AnalyticsEcho().Text);
    }

    [Fact]
    public void WhenNeitherSetLoadsTheFilesAreKeptFromTheNewGame()
    {
        Save(1, toBackup: true);
        Save(2, toBackup: false);
        File.WriteAllText(Filer.PathOf("GAME"), "damaged");
        File.WriteAllText(Filer.PathOf("B_GAME"), "damaged too");

        // Relaunch asserts that the load returned true, so two unreadable sets count as a new game
        // and not as a failed load.
        Relaunch();
        Assert.False(Modeler.Game.SavesFlag);
        Save(3, toBackup: false);

        var kept = Directory.GetDirectories(Path.Join(_data.Path, GameSaveFilerOdin.DamagedFolderName)).Single();
        // Four names in two sets make 8 files: the intact ones are kept along with the two damaged
        // ones.
        Assert.Equal(8, Directory.GetFiles(kept).Length);
        Assert.Equal("damaged", File.ReadAllText(Path.Join(kept, "GAME.bdt")));
    }

    [Fact]
    public void AWipeStartsANewGameUnlessASaveFollowsIt()
    {
        Save(1, toBackup: true);
        Modeler.Wipe();
        Relaunch();
        Assert.Equal((0, 0, 0), Marks);
        Assert.False(Modeler.Prefs.SavesShouldExist.Value);

        Modeler.Wipe();
        Save(2, toBackup: false);
        Relaunch();
        Assert.Equal((2, 2, 2), Marks);
    }

    [Fact]
    public void AForcedBackupIsLoadedOverANewerPrimarySet()
    {
        Save(1, toBackup: true);
        Save(2, toBackup: false);

        // Runs on the live host without a relaunch. An ordinary load would take the newer 2.
        Assert.True(Modeler.TryLoadAll(forceBackup: true));

        Assert.Equal((1, 1, 1), Marks);
    }

    private static byte[] Flipped(byte[] bytes, int bit)
    {
        byte[] copy = [.. bytes];
        // Bit 10, for example, is in byte 1 under the mask 1 << 2, which is 4; the remainder is
        // taken before the shift.
        copy[bit / 8] ^= (byte)(1 << bit % 8);
        return copy;
    }

    private static void Mark(int mark) =>
        Modeler.Game.Gold = Modeler.Analytics.AdWatchedCountTotal = Modeler.Meta.ScheduledNotifIncomeVariant = mark;

    private static void Save(int mark, bool toBackup)
    {
        Mark(mark);
        Modeler.SaveAll(toBackup);
    }

    /// <summary>The steps of a save of every model, as the game takes them; this build leaves QA out.</summary>
    private static List<(string Name, Action Step)> Steps(bool toBackup)
    {
        var prefix = toBackup ? GameSaveUtil.BACKUP_PREFIX : "";
        object[] models = [Modeler.Game, Modeler.Analytics, Modeler.Meta, Modeler.Settings];
        // Names and models are paired by position, so the models must stand in the same order as
        // SaveNames.
        return [.. Filer.SaveSteps([.. SaveNames.Zip(models, (name, model) => (prefix + name, model))])];
    }

    /// <summary>Starts again on the same files, and loads them as a launch does.</summary>
    private void Relaunch() => Assert.True(TryRelaunch(), "A file is held, so nothing was loaded");

    /// <summary>A launch's load, which loads nothing while another program holds a save file.</summary>
    private bool TryRelaunch()
    {
        // Null on the first call, which comes from the constructor. Later the old host is shut
        // down before a new one opens the same folder.
        _host?.Dispose();
        _host = new HeadlessHost(dataDir: _data.Path);
        return Modeler.TryLoadAll(forceBackup: false);
    }
}
