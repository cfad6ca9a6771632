namespace Dovik.Game.Tests;

// Files that another program holds for a while, as a virus scanner, a backup or the search index does.
public sealed partial class SaveTests
{
    private static readonly TimeSpan ShortPatience = TimeSpan.FromMilliseconds(300);

    private static readonly string[] PrimaryFiles = ["GAME.bdt", "ANALYTICS.bdt", "META.bdt", "SETTINGS.bdt"];

    /// <summary>The files held, and whether the newest save was stopped after its mark and first rename.</summary>
    public static TheoryData<bool, string[]> HeldAtTheLaunch => new()
    {
        { true, [".META.bdt.new"] },
        { false, ["META.bdt"] },
        { false, ["GAME.bdt"] },
        { false, PrimaryFiles },
    };

    [Theory]
    [MemberData(nameof(HeldAtTheLaunch))]
    public void AFileHeldForAMomentAtTheLaunchIsWaitedFor(bool isInterrupted, string[] held)
    {
        var newest = SetUpNewest(isInterrupted);
        using var holder = Hold(held);
        holder.LetGoAfter(TimeSpan.FromMilliseconds(200));

        Relaunch();

        Assert.Equal((newest, newest, newest), Marks);
        Assert.Null(StoreTrouble.Current);
        Assert.Empty(KeptAside());
    }

    [Theory]
    [MemberData(nameof(HeldAtTheLaunch))]
    public void AFileHeldThroughTheLaunchIsNeitherMovedNorWrittenOverUntilItIsRead(bool isInterrupted, string[] held)
    {
        var newest = SetUpNewest(isInterrupted);
        using (Hold(held))
        {
            Relaunch(ShortPatience);
            Assert.Equal((1, 1, 1), Marks);
            Assert.Equal(WriteFailureKind.InUse, StoreTrouble.Current?.Kind);

            Save(4, toBackup: true);
            Save(4, toBackup: false);
            Assert.Equal(WriteFailureKind.InUse, StoreTrouble.Current?.Kind);
        }

        Assert.Empty(KeptAside());
        Relaunch();
        Assert.Equal((newest, newest, newest), Marks);

        Save(5, toBackup: true);
        Assert.Null(StoreTrouble.Current);
        Relaunch();
        Assert.Equal((5, 5, 5), Marks);
    }

    [Fact]
    public void AnyOneFileHeldAfterAnyStepOfASaveLosesNoSave()
    {
        for (int done = 0, total = 1; done <= total; done++)
        {
            StartOver();
            Save(1, toBackup: true);
            Save(2, toBackup: false);
            Mark(3);
            var steps = Steps(toBackup: false);
            total = steps.Count;
            steps[..done].ForEach(step => step.Step());
            var newest = done > MarkStep ? 3 : 2;
            var files = Directory.GetFiles(Filer.Folder);
            var folder = Path.Join(_data.Path, "as it was");
            CopyFolder(Filer.Folder, folder);

            foreach (var file in files)
            {
                using (Held.Files([file]))
                    Relaunch(TimeSpan.FromMilliseconds(20));
                Assert.Empty(KeptAside());

                Relaunch();
                Assert.True((newest, newest, newest) == Marks, $"{Path.GetFileName(file)} held after step {done}");
                CopyFolder(folder, Filer.Folder);
            }
        }
    }

    [Fact]
    public void ASaveWhileTheOtherSetIsHeldIsNumberedAboveIt()
    {
        Save(1, toBackup: true);
        Save(2, toBackup: false);
        using (Hold(PrimaryFiles))
            Save(3, toBackup: true);
        Assert.Null(StoreTrouble.Current);

        Relaunch();

        Assert.Equal((3, 3, 3), Marks);
    }

    [Fact]
    public void ANewGameNeverWritesOverTheSaveThatWasHeldFromIt()
    {
        Save(1, toBackup: false);
        using (Hold(PrimaryFiles))
        {
            Relaunch(ShortPatience);
            Assert.Equal((0, 0, 0), Marks);
        }

        Save(2, toBackup: true);
        Save(2, toBackup: false);
        Assert.Equal(WriteFailureKind.InUse, StoreTrouble.Current?.Kind);
        Relaunch();
        Assert.Equal((1, 1, 1), Marks);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 2, 0)]
    public void ASetThatLacksAFileOfTheOtherIsTakenOnlyWhenNoWholeSetIsLeft(bool isBackupDamaged, int gold, int meta)
    {
        Save(1, toBackup: true);
        Save(2, toBackup: false);
        File.Delete(Filer.PathOf("META"));
        if (isBackupDamaged)
            File.WriteAllText(Filer.PathOf(GameSaveUtil.BACKUP_PREFIX + "GAME"), "damaged");

        Relaunch();

        Assert.Equal((gold, gold, meta), Marks);
    }

    /// <summary>Backup 1 and primary 2, and perhaps save 3 of the primary set stopped after its first rename.</summary>
    /// <returns>The newest save.</returns>
    private int SetUpNewest(bool isInterrupted)
    {
        if (isInterrupted)
        {
            Interrupt(renamed: 1, damaged: null);
            return 3;
        }

        Save(1, toBackup: true);
        Save(2, toBackup: false);
        return 2;
    }

    /// <summary>Puts back the files as they were, times and all, in place of what a launch made of them.</summary>
    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
        {
            var copy = Path.Join(to, Path.GetFileName(file));
            File.Copy(file, copy);
            File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(file));
        }
    }

    private static Held Hold(string[] names) => Held.Files(names.Select(name => Path.Join(Filer.Folder, name)));
}
