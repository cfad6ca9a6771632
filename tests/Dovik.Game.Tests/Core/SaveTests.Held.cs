namespace Dovik.Game.Tests;

// Files that another program holds for a while, as a virus scanner, a backup or the search index does.
public sealed partial class SaveTests
{
    private static readonly string[] PrimaryFiles = ["GAME.bdt", "ANALYTICS.bdt", "META.bdt", "SETTINGS.bdt"];

    /// <summary>The files held, and whether the newest save was stopped after its mark and first rename.</summary>
    public static TheoryData<bool, string[]> HeldAtTheLaunch => new()
    {
        { true, [".META.bdt.new"] },
        { false, ["META.bdt"] },
        { false, ["GAME.bdt"] },
        { false, ["B_GAME.bdt"] },
        { false, PrimaryFiles },
    };

    [Theory]
    [MemberData(nameof(HeldAtTheLaunch))]
    public void AFileHeldAtTheLaunchKeepsItFromAnySaveUntilItIsLetGo(bool isInterrupted, string[] held)
    {
        var newest = SetUpNewest(isInterrupted);
        var before = FolderState();
        using (Hold(held))
        {
            Assert.False(TryRelaunch());
            Assert.False(Modeler.IsLoaded);
            Assert.Null(StoreTrouble.Current);
        }

        Assert.Equal(before, FolderState());
        Relaunch();
        Assert.Equal((newest, newest, newest), Marks);
        Assert.Empty(KeptAside());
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
            var before = FolderState();

            foreach (var file in Directory.GetFiles(Filer.Folder))
            {
                // A mark has nothing to read, and this system lets a held file be deleted: nothing waits for it.
                var isWaitedFor = !file.EndsWith(".commit");
                using (Held.Files([file]))
                    Assert.True(TryRelaunch() != isWaitedFor, $"{Path.GetFileName(file)} held after step {done}");
                if (isWaitedFor)
                {
                    Assert.Equal(before, FolderState());
                    Relaunch();
                }

                Assert.True((newest, newest, newest) == Marks, $"{Path.GetFileName(file)} held after step {done}");
                Assert.Empty(KeptAside());
                RestoreFolder(before);
            }
        }
    }

    [Fact]
    public void AFileTakenAfterTheLookForHeldFilesIsWaitedForAsWell()
    {
        Save(1, toBackup: true);
        Save(2, toBackup: false);
        var isScanning = true;
        var scanner = new Thread(() => Scan(Filer.PathOf("GAME"), () => Volatile.Read(ref isScanning)));
        scanner.Start();

        var loads = 0;
        for (var launch = 0; launch < 200; launch++)
        {
            if (!TryRelaunch())
                continue;
            loads++;
            Assert.Equal((2, 2, 2), Marks);
        }

        Volatile.Write(ref isScanning, false);
        scanner.Join();
        Relaunch();
        Assert.Equal((2, 2, 2), Marks);
        Assert.InRange(loads, 1, 199);
    }

    [Fact]
    public void AFileRefusedAtAnEarlierTryOfALaunchKeepsNoLaterTryWaiting()
    {
        Save(1, toBackup: true);
        Save(2, toBackup: false);
        _host!.Dispose();
        _host = new HeadlessHost(dataDir: _data.Path);

        // As a try leaves it that read the older set while a scanner had one of its files for a moment.
        using (Hold(["B_META.bdt"]))
            Assert.ThrowsAny<IOException>(() => GameSaveUtil.LoadSync<ModelMeta>("META", fromBackup: true));

        Assert.True(Modeler.TryLoadAll(forceBackup: false), "the launch waits for a file that nothing holds");
        Assert.Equal((2, 2, 2), Marks);
    }

    [Theory]
    [InlineData("notes.txt", false)]
    [InlineData("sync.pipe", true)]
    [InlineData("GAME.bdt", true)]
    public void WhatIsNoSaveFileInTheFolderKeepsNoLaunchWaiting(string name, bool isPipe)
    {
        Save(1, toBackup: true);
        Save(2, toBackup: false);
        var path = Path.Join(Filer.Folder, name);
        File.Delete(path);
        if (isPipe)
            MakePipe(path);
        else
            File.WriteAllText(path, "the player's own");
        using var held = isPipe ? null : Held.Files([path]);

        // A reader left waiting on the pipe is let go by a writer, each time it waits.
        var isStuck = false;
        using var watchdog = new Timer(_ =>
        {
            isStuck = true;
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }, null, TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(1));
        var isLoaded = TryRelaunch();
        watchdog.Dispose();

        Assert.False(isStuck, "the launch waited on the pipe");
        Assert.True(isLoaded, "the launch waited for a file that is no save");
        Assert.Equal(name == "GAME.bdt" ? (1, 1, 1) : (2, 2, 2), Marks);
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

    /// <summary>Opens the file now and then for a moment, shared with nobody, as a virus scanner does.</summary>
    private static void Scan(string path, Func<bool> isScanning)
    {
        var random = new Random(7);
        while (isScanning())
        {
            try
            {
                using (new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None))
                    Thread.Sleep(random.Next(3));
            }
            catch (IOException)
            {
                // The game has it, or is renaming it.
            }

            Thread.Sleep(random.Next(3));
        }
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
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

    /// <summary>Every file of the saves folder with its contents and time, to see that nothing was touched.</summary>
    private static SortedDictionary<string, (string Bytes, DateTime Time)> FolderState() => new(
        Directory.GetFiles(Filer.Folder).ToDictionary(file => Path.GetFileName(file), file =>
            (Convert.ToHexString(File.ReadAllBytes(file)), File.GetLastWriteTimeUtc(file))),
        StringComparer.Ordinal);

    /// <summary>Puts back the files as they were, times and all, in place of what a launch made of them.</summary>
    private static void RestoreFolder(SortedDictionary<string, (string Bytes, DateTime Time)> state)
    {
        Directory.Delete(Filer.Folder, recursive: true);
        Directory.CreateDirectory(Filer.Folder);
        foreach (var (name, (bytes, time)) in state)
        {
            var path = Path.Join(Filer.Folder, name);
            File.WriteAllBytes(path, Convert.FromHexString(bytes));
            File.SetLastWriteTimeUtc(path, time);
        }
    }

    private static Held Hold(string[] names) => Held.Files(names.Select(name => Path.Join(Filer.Folder, name)));
}
