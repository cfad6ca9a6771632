/*
 * Checks which save a launch picks after files were altered, blocked or replaced between two runs.
 * Tests write numbered saves to the primary or backup set, spoil something in the saves folder,
 * relaunch and compare Marks with the number expected to survive. KeptAside then shows what the
 * launch moved out of the folder. Several tests save and relaunch once more, to prove that the
 * folder is usable again.
 */
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Dovik.Game.Tests;

// What the computer or the player can do to the files between two launches.
public sealed partial class SaveTests
{
    /// <summary>The mark, the save's number and the checksum that stand before the model in a file.</summary>
    private const int HeaderLength = 5 + sizeof(long) + SHA256.HashSizeInBytes;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLastSaveWinsEvenWhenTheOtherSetLooksNewer(bool lastToBackup)
    {
        Save(1, !lastToBackup);
        Save(2, lastToBackup);
        foreach (var path in Directory.GetFiles(Filer.Folder, "*.bdt"))
        {
            // Picks the files of the older set. When the last save went to the backup, GAME.bdt
            // lacks the prefix and gets the later time, while B_GAME.bdt keeps its own.
            if (Path.GetFileName(path).StartsWith(GameSaveUtil.BACKUP_PREFIX) != lastToBackup)
                File.SetLastWriteTimeUtc(path, Host.UtcNow.AddDays(3));
        }

        Relaunch();

        Assert.Equal((2, 2, 2), Marks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetsWrittenBeforeTheNumbersLoadAndAreToldApartByTheirTimes(bool lastToBackup)
    {
        Save(1, !lastToBackup);
        // Files without a number have only their times to go by, so the two saves must lie clearly
        // apart.
        _host!.Clock.Advance(60);
        Save(2, lastToBackup);
        foreach (var path in Directory.GetFiles(Filer.Folder, "*.bdt"))
            ToOldLayout(path);

        Relaunch();
        Assert.Equal((2, 2, 2), Marks);

        // The numbered save replaces the older set and must win over the unnumbered one that is
        // left.
        Save(3, !lastToBackup);
        Relaunch();
        Assert.Equal((3, 3, 3), Marks);
    }

    [Fact]
    public void AFinishedSaveWithADamagedFileLeavesTheSetBeforeItAndKeepsItsFiles()
    {
        Save(1, toBackup: false);
        Mark(2);
        // What remains is the renaming.
        Steps(toBackup: false)[..(MarkStep + 1)].ForEach(step => step.Step());
        var pending = AtomicFile.AsidePath(Filer.PathOf("GAME"));
        File.WriteAllBytes(pending, Flipped(File.ReadAllBytes(pending), 900));

        Relaunch();

        Assert.Equal((1, 1, 1), Marks);
        // All four pending files are kept, though only one was damaged: the set is given up as a
        // whole, and no rename had yet touched save 1.
        Assert.Equal([".ANALYTICS.bdt.new", ".GAME.bdt.new", ".META.bdt.new", ".SETTINGS.bdt.new"], KeptAside());
        Assert.Empty(Directory.GetFiles(Filer.Folder, ".*"));
    }

    public static TheoryData<string, string> Obstacles => new()
    {
        { "GAME.bdt", "a folder" },
        { "GAME.bdt", "a file that cannot be opened" },
        { "ANALYTICS.bdt", "a folder" },
        { "B_GAME.bdt", "a folder" },
        { ".META.bdt.new", "a folder" },
        { ".commit", "a folder" },
    };

    /// <summary>
    /// Save 2 goes to the set that the obstacle will hit, so losing one of its files falls back to
    /// save 1. Names with a leading dot belong to no finished save, and there save 2 stands.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obstacles))]
    public void WhatCannotBeReadInPlaceOfASaveCountsAsDamageAndIsMovedOutOfTheWay(string name, string what)
    {
        var inBackup = name.StartsWith(GameSaveUtil.BACKUP_PREFIX);
        Save(1, !inBackup);
        Save(2, inBackup);
        var path = Path.Join(Filer.Folder, name);
        // Deleting a file that is not there does nothing, which is the case for the names with a
        // leading dot.
        File.Delete(path);
        using var obstacle = PutInPlace(path, what);

        Relaunch();
        Assert.Equal(name.StartsWith('.') ? (2, 2, 2) : (1, 1, 1), Marks);
        Assert.Equal([name], KeptAside());

        // Saving to the same set again proves that the obstacle no longer blocks the path.
        Save(3, inBackup);
        Assert.Null(StoreTrouble.Current);
        Relaunch();
        Assert.Equal((3, 3, 3), Marks);
    }

    [Fact]
    public void AFileWhereTheSavesFolderShouldBeIsMovedAsideForANewGame()
    {
        Save(1, toBackup: false);
        Directory.Delete(Filer.Folder, recursive: true);
        File.WriteAllText(Filer.Folder, "in the way");

        Relaunch();
        Assert.Equal((0, 0, 0), Marks);
        Assert.Equal([GameSaveFilerOdin.FOLDER_NAME], KeptAside());

        Save(2, toBackup: false);
        Relaunch();
        Assert.Equal((2, 2, 2), Marks);
    }

    [Fact]
    public void ARefusedSaveIsToldAndTheNextOneThatWorksTakesBackTheWord()
    {
        Save(1, toBackup: false);
        Directory.Delete(Filer.Folder, recursive: true);
        File.WriteAllText(Filer.Folder, "in the way");

        Save(2, toBackup: true);
        // Detail is made equal on both sides, so only the path and the kind of failure are
        // compared.
        Assert.Equal(new WriteFailure(Filer.Folder, WriteFailureKind.InTheWay, ""), StoreTrouble.Current! with
        {
            Detail = "",
        });
        File.Delete(Filer.Folder);
        Save(3, toBackup: false);

        Assert.Null(StoreTrouble.Current);
        Relaunch();
        Assert.Equal((3, 3, 3), Marks);
    }

    /// <summary>
    /// Looks one level down, as the entries lie in subfolders of the damaged folder, and sorts by
    /// ordinal so that the order does not hang on the file system.
    /// </summary>
    private string[] KeptAside()
    {
        var kept = Path.Join(_data.Path, GameSaveFilerOdin.DamagedFolderName);
        if (!Directory.Exists(kept))
            return [];

        return
        [
            .. Directory.GetDirectories(kept)
                .SelectMany(Directory.GetFileSystemEntries)
                .Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)!,
        ];
    }

    /// <summary>A folder, or a socket, which even the system's administrator cannot open as a file.</summary>
    private static IDisposable? PutInPlace(string path, string what)
    {
        if (what == "a folder")
        {
            // The file inside matters: a folder that is not empty cannot be removed by a plain,
            // non-recursive delete.
            File.WriteAllText(Path.Join(Directory.CreateDirectory(path).FullName, "inside"), "");
            return null;
        }

        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding creates the entry at the path; the caller holds the socket until its test ends.
        socket.Bind(new UnixDomainSocketEndPoint(path));
        return socket;
    }

    /// <summary>Rewrites a file as the game wrote it before sets were numbered: a checksum, then the model.</summary>
    private static void ToOldLayout(string path)
    {
        // The time is read before the rewrite, which would change it, and put back afterwards,
        // since it alone orders sets in this layout.
        var time = File.GetLastWriteTimeUtc(path);
        // Drops 5 + 8 + 32 = 45 bytes of header; the old layout then puts a 32-byte checksum of
        // the model in front of it.
        var body = File.ReadAllBytes(path)[HeaderLength..];
        File.WriteAllBytes(path, [.. SHA256.HashData(body), .. body]);
        File.SetLastWriteTimeUtc(path, time);
    }
}
