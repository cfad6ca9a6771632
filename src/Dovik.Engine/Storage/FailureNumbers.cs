namespace Dovik.Engine.Storage;

/// <summary>The ways in which systems number the failures of files, where the numbers differ.</summary>
public enum FailureNumbering
{
    Linux,
    Bsd,
    Windows,
}

/// <summary>Why in a word the computer refused a write, from the number that the system gave for it.</summary>
public static class FailureNumbers
{
    /// <summary>
    /// Windows codes come wrapped in an HResult of this facility, which no system's plain number can be mistaken for;
    /// .NET gives a few of them on every system.
    /// </summary>
    private const int Win32HResult = unchecked((int)0x80070000);

    private const int FacilityMask = unchecked((int)0xFFFF0000);

    /// <summary>How this system numbers the failures that .NET passes on as they are.</summary>
    public static FailureNumbering Here { get; } = OperatingSystem.IsWindows() ? FailureNumbering.Windows
        : OperatingSystem.IsMacOS() || OperatingSystem.IsIOS() || OperatingSystem.IsFreeBSD() ? FailureNumbering.Bsd
        : FailureNumbering.Linux;

    public static WriteFailureKind KindOf(int hResult, FailureNumbering numbering)
    {
        if ((hResult & FacilityMask) == Win32HResult)
            return OfWindows(hResult & 0xFFFF);

        return numbering switch
        {
            FailureNumbering.Windows => OfWindows(hResult),
            FailureNumbering.Bsd => OfPosix(hResult, new(QuotaExceeded: 69, NotEmpty: 66, WouldBlock: 35)),
            _ => OfPosix(hResult, new(QuotaExceeded: 122, NotEmpty: 39, WouldBlock: 11)),
        };
    }

    private static WriteFailureKind OfPosix(int errno, PosixDifferences numbers) => errno switch
    {
        28 => WriteFailureKind.Full, // ENOSPC
        1 or 13 or 30 => WriteFailureKind.Denied, // EPERM, EACCES, EROFS
        17 or 20 or 21 => WriteFailureKind.InTheWay, // EEXIST, ENOTDIR, EISDIR
        _ when errno == numbers.QuotaExceeded => WriteFailureKind.Full,
        _ when errno == numbers.NotEmpty => WriteFailureKind.InTheWay,

        // .NET locks what it opens, and meets another program's lock on the file as this.
        _ when errno == numbers.WouldBlock => WriteFailureKind.InUse,
        _ => WriteFailureKind.Other,
    };

    private static WriteFailureKind OfWindows(int code) => code switch
    {
        39 or 112 or 1295 => WriteFailureKind.Full, // ERROR_HANDLE_DISK_FULL, ERROR_DISK_FULL, quota exceeded
        5 or 19 => WriteFailureKind.Denied, // ERROR_ACCESS_DENIED, ERROR_WRITE_PROTECT
        80 or 145 or 183 or 267 => WriteFailureKind.InTheWay, // FILE_EXISTS, DIR_NOT_EMPTY, ALREADY_EXISTS, DIRECTORY
        32 or 33 => WriteFailureKind.InUse, // ERROR_SHARING_VIOLATION, ERROR_LOCK_VIOLATION

        // A replacing refused part way, since the file replaced or the new one could not be moved: one is held.
        1175 or 1176 or 1177 => WriteFailureKind.InUse,
        _ => WriteFailureKind.Other,
    };

    /// <summary>Linux and the BSDs share their numbers but for these: EDQUOT, ENOTEMPTY and EWOULDBLOCK.</summary>
    private readonly record struct PosixDifferences(int QuotaExceeded, int NotEmpty, int WouldBlock);
}
