namespace Dovik.Game.Tests;

// A computer that refuses one step of a save or of its settling, as it does to a file another program holds open.
public sealed partial class SaveTests
{
    [Theory]
    [InlineData("GAME")]
    [InlineData("B_GAME")]
    [InlineData("B_SETTINGS")]
    public void WhileOneSetIsRefusedEverySaveLandsInTheOther(string refused)
    {
        Save(1, toBackup: false);
        Save(2, toBackup: true);
        using (Frozen.OneFile(Filer.PathOf(refused)))
        {
            // Whichever set each is for, as focus losses and the timed backup come.
            for (var mark = 3; mark <= 6; mark++)
            {
                Save(mark, toBackup: mark % 2 == 0);
                Assert.Null(StoreTrouble.Current);
            }

            Relaunch();
            Assert.Equal((6, 6, 6), Marks);
        }

        Relaunch();
        Assert.Equal((6, 6, 6), Marks);
        Save(7, toBackup: refused.StartsWith(GameSaveUtil.BACKUP_PREFIX));
        Relaunch();
        Assert.Equal((7, 7, 7), Marks);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ASaveRefusedAtAnyStepLeavesAWholeSetAndTheSavesAfterItGoForward(bool toBackup, bool isRelaunched)
    {
        // The first step has nothing to settle here, so nothing to be refused.
        for (var refused = 1; refused < Steps(toBackup).Count; refused++)
        {
            StartOver();
            Save(1, toBackup);
            Save(2, !toBackup);
            Mark(3);
            var steps = Steps(toBackup);
            steps[..refused].ForEach(step => step.Step());
            Refuse(steps[refused].Step);

            if (isRelaunched)
            {
                Relaunch();
                var loaded = refused > MarkStep ? 3 : 2;
                Assert.Equal((loaded, loaded, loaded), Marks);
            }

            Save(4, !toBackup);
            Relaunch();
            Assert.Equal((4, 4, 4), Marks);
            Save(5, toBackup);
            Relaunch();
            Assert.Equal((5, 5, 5), Marks);
        }
    }

    [Theory]
    [InlineData(0, null, 3)]
    [InlineData(0, "GAME", 2)]
    [InlineData(1, "META", 1)]
    public void ASettlingRefusedAtAnyStepIsCarriedOnTheSameWayLater(int renamed, string? damaged, int loaded)
    {
        for (var refused = 0; ; refused++)
        {
            Interrupt(renamed, damaged);
            var steps = Filer.SettleSteps().ToList();
            if (refused == steps.Count)
                break;
            steps[..refused].ForEach(step => step());
            Refuse(steps[refused]);

            Relaunch();
            Assert.Equal((loaded, loaded, loaded), Marks);
            Save(4, toBackup: true);
            Relaunch();
            Assert.Equal((4, 4, 4), Marks);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void AMarkedSaveWhoseRenamesMustWaitIsLoadedAndFinishedByTheNextSave(int renamed)
    {
        Interrupt(renamed, damaged: null);
        using (Frozen.WholeFolder(Filer.Folder))
        {
            Relaunch();
            Assert.Equal((3, 3, 3), Marks);
            Assert.NotNull(StoreTrouble.Current);
        }

        // The save goes on from save 3, and finishes it before it writes its own.
        Modeler.Game.Gold += 1;
        Modeler.SaveAll(toBackup: true);
        Assert.Null(StoreTrouble.Current);
        Relaunch();
        Assert.Equal((4, 3, 3), Marks);
    }

    [Fact]
    public void FilesOfTwoSavesAreLoadedOnlyWhenNoWholeSetIsLeft()
    {
        Interrupt(renamed: 1, damaged: "META");
        var backup = Filer.PathOf(GameSaveUtil.BACKUP_PREFIX + "GAME");
        File.WriteAllBytes(backup, Flipped(File.ReadAllBytes(backup), 900));

        Relaunch();

        Assert.Equal((3, 2, 2), Marks);
    }

    private static void Refuse(Action step)
    {
        using var frozen = Frozen.WholeFolder(Filer.Folder);
        var failure = Record.Exception(step);
        Assert.True(FileSystemFailure.Is(failure), $"Not refused: {failure}");
    }

    /// <summary>
    /// Backup 1, primary 2, and save 3 of the primary set stopped after its mark and some of its renames, perhaps with
    /// a file of it damaged on the disk.
    /// </summary>
    private void Interrupt(int renamed, string? damaged)
    {
        StartOver();
        Save(1, toBackup: true);
        Save(2, toBackup: false);
        Mark(3);
        Steps(toBackup: false)[..(MarkStep + 1 + renamed)].ForEach(step => step.Step());
        if (damaged is not null)
        {
            var pending = AtomicFile.AsidePath(Filer.PathOf(damaged));
            File.WriteAllBytes(pending, Flipped(File.ReadAllBytes(pending), 900));
        }
    }

    private void StartOver()
    {
        Modeler.Wipe();
        Relaunch();
    }
}
