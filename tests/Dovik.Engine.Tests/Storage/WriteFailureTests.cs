/*
 * Checks how a failed write is sorted into a WriteFailureKind, from three sides. Bare numbers and
 * Windows codes go straight to FailureNumbers.KindOf; real obstacles are put on the disk and then
 * met by a write; and exceptions built by hand go to WriteFailure.KindOf together with a
 * numbering. Since the numbering is an argument, the Windows rules can be tried on whatever system
 * runs the tests. Errors are also passed on wrapped in another exception, because the reason has
 * to survive that.
 */
namespace Dovik.Engine.Tests;

public sealed class WriteFailureTests : IDisposable
{
    /// <summary>
    /// Xunit constructs the class anew for each case, so each row of a theory gets a folder of its
    /// own, and what one leaves behind cannot change the outcome of another.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("dovik-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>The numbers of each system where they differ, and where one system's number is another's.</summary>
    public static TheoryData<FailureNumbering, int, WriteFailureKind> PlainNumbers => new()
    {
        { FailureNumbering.Linux, 28, WriteFailureKind.Full },
        { FailureNumbering.Linux, 122, WriteFailureKind.Full },
        { FailureNumbering.Linux, 1, WriteFailureKind.Denied },
        { FailureNumbering.Linux, 30, WriteFailureKind.Denied },
        { FailureNumbering.Linux, 17, WriteFailureKind.InTheWay },
        { FailureNumbering.Linux, 20, WriteFailureKind.InTheWay },
        { FailureNumbering.Linux, 21, WriteFailureKind.InTheWay },
        { FailureNumbering.Linux, 39, WriteFailureKind.InTheWay },
        { FailureNumbering.Linux, 66, WriteFailureKind.Other },
        { FailureNumbering.Linux, 69, WriteFailureKind.Other },
        { FailureNumbering.Linux, 11, WriteFailureKind.InUse },
        { FailureNumbering.Linux, 35, WriteFailureKind.Other },
        { FailureNumbering.Bsd, 28, WriteFailureKind.Full },
        { FailureNumbering.Bsd, 69, WriteFailureKind.Full },
        { FailureNumbering.Bsd, 1, WriteFailureKind.Denied },
        { FailureNumbering.Bsd, 30, WriteFailureKind.Denied },
        { FailureNumbering.Bsd, 17, WriteFailureKind.InTheWay },
        { FailureNumbering.Bsd, 20, WriteFailureKind.InTheWay },
        { FailureNumbering.Bsd, 21, WriteFailureKind.InTheWay },
        { FailureNumbering.Bsd, 66, WriteFailureKind.InTheWay },
        { FailureNumbering.Bsd, 39, WriteFailureKind.Other },
        { FailureNumbering.Bsd, 122, WriteFailureKind.Other },
        { FailureNumbering.Bsd, 35, WriteFailureKind.InUse },
        { FailureNumbering.Bsd, 11, WriteFailureKind.Other },
        { FailureNumbering.Windows, 39, WriteFailureKind.Full },
        { FailureNumbering.Windows, 112, WriteFailureKind.Full },
        { FailureNumbering.Windows, 5, WriteFailureKind.Denied },
        { FailureNumbering.Windows, 183, WriteFailureKind.InTheWay },
        { FailureNumbering.Windows, 28, WriteFailureKind.Other },
        { FailureNumbering.Windows, 21, WriteFailureKind.Other },
        { FailureNumbering.Windows, 32, WriteFailureKind.InUse },
        { FailureNumbering.Windows, 33, WriteFailureKind.InUse },
        { FailureNumbering.Windows, 1175, WriteFailureKind.InUse },
        { FailureNumbering.Windows, 1176, WriteFailureKind.InUse },
        { FailureNumbering.Windows, 1177, WriteFailureKind.InUse },
        { FailureNumbering.Linux, 1176, WriteFailureKind.Other },
        { FailureNumbering.Windows, 11, WriteFailureKind.Other },
    };

    /// <summary>
    /// The number is passed bare and the numbering beside it, so the rows of all three systems run
    /// everywhere. The same number has to part by system: 39 is InTheWay for Linux, Full for
    /// Windows and Other for Bsd, so one shared table could not pass.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlainNumbers))]
    public void EachSystemsOwnNumberGivesItsReason(FailureNumbering numbering, int number, WriteFailureKind kind) =>
        Assert.Equal(kind, FailureNumbers.KindOf(number, numbering));

    /// <summary>
    /// A code of the form 0x8007xxxx holds a Win32 number in its low half: 0x80070070 holds 112,
    /// which is Full as a bare Windows number too. Such a code must mean the same under each
    /// numbering: 0x80070027 holds 39 and stays Full even with Linux, where a bare 39 is InTheWay.
    /// The values exceed int.MaxValue, hence the unchecked cast, which keeps the bits.
    /// </summary>
    [Theory]
    [InlineData(0x80070070u, WriteFailureKind.Full)]
    [InlineData(0x80070027u, WriteFailureKind.Full)]
    [InlineData(0x8007050Fu, WriteFailureKind.Full)]
    [InlineData(0x80070005u, WriteFailureKind.Denied)]
    [InlineData(0x80070013u, WriteFailureKind.Denied)]
    [InlineData(0x80070050u, WriteFailureKind.InTheWay)]
    [InlineData(0x800700B7u, WriteFailureKind.InTheWay)]
    [InlineData(0x80070091u, WriteFailureKind.InTheWay)]
    [InlineData(0x8007010Bu, WriteFailureKind.InTheWay)]
    [InlineData(0x80070020u, WriteFailureKind.InUse)]
    [InlineData(0x80070021u, WriteFailureKind.InUse)]
    [InlineData(0x80070497u, WriteFailureKind.InUse)]
    [InlineData(0x80070499u, WriteFailureKind.InUse)]
    [InlineData(0x80070003u, WriteFailureKind.Other)]
    [InlineData(0x80131620u, WriteFailureKind.Other)]
    public void AWindowsCodeGivesItsReasonOnEverySystem(uint hResult, WriteFailureKind kind) =>
        Assert.All(Enum.GetValues<FailureNumbering>(),
            numbering => Assert.Equal(kind, FailureNumbers.KindOf(unchecked((int)hResult), numbering)));

    /// <summary>
    /// The obstacle text picks the branch of the switch as well as naming the case. Text that
    /// matches no branch falls to the default, so a wording has to be changed in both places.
    /// </summary>
    [Theory]
    [InlineData("a folder where the new contents are written", WriteFailureKind.InTheWay)]
    [InlineData("a folder where the file goes", WriteFailureKind.InTheWay)]
    [InlineData("a file where the store's folder goes", WriteFailureKind.InTheWay)]
    [InlineData("a file where a folder above the store's goes", WriteFailureKind.InTheWay)]
    [InlineData("a folder that went away under the write", WriteFailureKind.Other)]
    public void WhatStandsOnTheDiskIsTold(string obstacle, WriteFailureKind kind)
    {
        // Two levels below _root, so that a file can take the place of the parent folder while
        // _root itself stays.
        var store = Path.Join(_root, "above", "store");
        var path = Path.Join(store, "values.json");
        Directory.CreateDirectory(store);
        // Kept as a delegate so that nothing is written before the obstacle stands, and so that
        // the last case can put another write in its place.
        Action write = () => AtomicFile.Write(path, [1]);
        switch (obstacle)
        {
            case "a folder where the new contents are written":
                Directory.CreateDirectory(AtomicFile.AsidePath(path));
                break;
            case "a folder where the file goes":
                Directory.CreateDirectory(path);
                break;
            case "a file where the store's folder goes":
                // The path must be free before a file can take the name. This overload deletes
                // only an empty folder, which the store still is here.
                Directory.Delete(store);
                File.WriteAllText(store, "");
                break;
            case "a file where a folder above the store's goes":
                Directory.Delete(Path.Join(_root, "above"), recursive: true);
                File.WriteAllText(Path.Join(_root, "above"), "");
                break;
            default:
                // Goes past AtomicFile, since File.WriteAllBytes makes no folders and so fails on
                // the missing "gone". Nothing stands in the way there, which is why the kind is
                // Other although it is still a file system failure.
                write = () => File.WriteAllBytes(Path.Join(store, "gone", "values.json"), [1]);
                break;
        }

        // Record.Exception gives null when nothing is thrown, and the assertion refuses null, so a
        // write that succeeds in spite of the obstacle fails here.
        var failure = Assert.IsAssignableFrom<Exception>(Record.Exception(write));
        Assert.True(FileSystemFailure.Is(failure), failure.ToString());
        Assert.Equal(kind, WriteFailure.Of(store, failure).Kind);

        // A store may say which of its files failed, by wrapping the error in one of its own.
        var wrapped = new IOException($"Failed to save values. Reason: {failure.Message}", failure);
        // An IOException made from a message and an inner error has the general code 0x80131620,
        // which gives Other by itself, so reading the outer error alone would lose the reason.
        Assert.Equal(kind, WriteFailure.Of(store, wrapped).Kind);
    }

    [Fact]
    public void AFileThatAnotherProgramHoldsIsInUseWhereverItIsMet()
    {
        var store = Directory.CreateDirectory(Path.Join(_root, "store")).FullName;
        var path = Path.Join(store, "values.json");
        File.WriteAllText(path, "");
        // FileShare.None refuses further opens even from this process, so the stream can play the
        // other program. It is closed when the method ends, before Dispose deletes the folder.
        using var held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);

        Action[] uses = [() => File.ReadAllBytes(path), () => File.WriteAllText(path, "new")];
        Assert.All(uses, use =>
        {
            // IsType takes no subclass, so a missing file or folder, which has an exception type
            // of its own, cannot pass for a held one.
            var failure = Assert.IsType<IOException>(Record.Exception(use));
            var wrapped = new IOException($"Failed to load values. Reason: {failure.Message}", failure);
            Assert.True(FileSystemFailure.IsInUse(wrapped));
            Assert.Equal(WriteFailureKind.InUse, WriteFailure.Of(store, wrapped).Kind);
        });
        // IsInUse sees only the exception, and a denial alone does not count as a hold. Telling a
        // hold behind a denial takes the store's folder and the numbering, which
        // WriteFailure.KindOf is given.
        var denied = new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        Assert.False(FileSystemFailure.IsInUse(denied));
    }

    [Fact]
    public void ARefusalToTouchTheStoresOwnFolderOrAFileInItIsARealOne()
    {
        var store = Directory.CreateDirectory(Path.Join(_root, "store")).FullName;
        var file = Path.Join(store, "values.json");
        File.WriteAllText(file, "");

        // Nothing on the disk refuses here: both paths exist, and each exception is made by hand
        // with the path only in its message.
        Assert.All(new[] { store, file }, path => Assert.Equal(WriteFailureKind.Denied, WriteFailure.KindOf(store,
            new UnauthorizedAccessException($"Access to the path '{path}' is denied."), FailureNumbers.Here)));
    }

    /// <summary>
    /// Windows refuses a rename over a file that another program has open as "access denied", as it does a folder
    /// that may not be written; elsewhere a denial is always a real one.
    /// </summary>
    [Theory]
    [InlineData(FailureNumbering.Windows, true, WriteFailureKind.InUse)]
    [InlineData(FailureNumbering.Windows, false, WriteFailureKind.Denied)]
    [InlineData(FailureNumbering.Linux, true, WriteFailureKind.Denied)]
    [InlineData(FailureNumbering.Bsd, true, WriteFailureKind.Denied)]
    public void ADenialInAFolderThatTakesNewFilesIsAFileHeldOnWindows(
        FailureNumbering numbering, bool takesFiles, WriteFailureKind kind)
    {
        // Nothing can be made in a folder that is not there.
        var store = Path.Join(_root, "store");
        if (takesFiles)
            Directory.CreateDirectory(store);
        // This file is never made. The two Windows rows differ only in whether its folder exists,
        // and that alone turns Denied into InUse; for Linux and Bsd an existing folder changes
        // nothing.
        var file = Path.Join(store, "values.json");
        var denied = new UnauthorizedAccessException($"Access to the path '{file}' is denied.");

        Assert.Equal(kind, WriteFailure.KindOf(store, denied, numbering));
        Assert.Equal(kind, WriteFailure.KindOf(store, new IOException("Failed to save values.", denied), numbering));
        // Whatever is tried in the folder to find the kind must be gone afterwards. Exists is
        // asked first because listing a missing folder throws.
        Assert.False(Directory.Exists(store) && Directory.EnumerateFileSystemEntries(store).Any(), "a trace is left");
    }

    /// <summary>
    /// A denial of a file that may not be changed is no program's hold, whether the refusal names the file or the new
    /// contents that were to replace it.
    /// </summary>
    [Theory]
    [InlineData("values.json", true, false, WriteFailureKind.ReadOnlyFile)]
    [InlineData(".values.json.new", true, false, WriteFailureKind.ReadOnlyFile)]
    [InlineData(".values.json.new", false, false, WriteFailureKind.InUse)]
    [InlineData("values.json", true, true, WriteFailureKind.ReadOnlyFile)]
    [InlineData("values.json", false, true, WriteFailureKind.InUse)]
    public void ADenialOfAReadOnlyFileIsToldAsThatOnWindows(
        string named, bool isReadOnly, bool isReplacing, WriteFailureKind kind)
    {
        var store = Directory.CreateDirectory(Path.Join(_root, "store")).FullName;
        var file = Path.Join(store, "values.json");
        File.WriteAllText(file, "{}");
        File.WriteAllText(AtomicFile.AsidePath(file), "{}");
        // Comes after the contents are written, since a read-only file may refuse them. The mark
        // goes on values.json even when the refusal names .values.json.new, so the kind has to
        // come from the file to be replaced and not from the one named.
        if (isReadOnly)
            File.SetAttributes(file, FileAttributes.ReadOnly);

        // A replacing refused names no file of its own: the file replaced is named around it.
        var path = Path.Join(store, named);
        // The number given to IOException becomes its HResult as it stands, so this is a bare
        // 1175, which alone is InUse for Windows. A read-only file must win over it. Once wrapped
        // below, the path is in the middle exception and the number in the innermost.
        Exception refused = isReplacing
            ? new IOException($"'{path}' could not be replaced.", new IOException("Unable to remove.", 1175))
            : new UnauthorizedAccessException($"Access to the path '{path}' is denied.");

        Assert.Equal(kind, WriteFailure.KindOf(store, new IOException("Failed to save values.", refused),
            FailureNumbering.Windows));
        // Finding the reason must leave the contents of the file as they were.
        Assert.Equal("{}", File.ReadAllText(file));
    }
}
