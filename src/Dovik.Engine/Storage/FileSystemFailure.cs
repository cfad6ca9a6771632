namespace Dovik.Engine.Storage;

/// <summary>Tells a failure of the computer to read or write files from a fault of the program.</summary>
public static class FileSystemFailure
{
    /// <summary>Whether the computer, not the program, is what made a read or a write of files fail.</summary>
    public static bool Is(Exception? failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Whether the file was refused only because another program has it open: a virus scanner, a backup or the
    /// search index, which let it go within moments. Nothing is wrong with the file itself.
    /// </summary>
    public static bool IsInUse(Exception? failure)
    {
        for (var each = failure; each != null; each = each.InnerException)
        {
            var kind = FailureNumbers.KindOf(each.HResult, FailureNumbers.Here);
            if (each is IOException && kind == WriteFailureKind.InUse)
                return true;
        }

        return false;
    }

    /// <summary>The refusal of a file that another program holds now, or null. It opens as a read opens it.</summary>
    public static IOException? HeldNow(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return null;
        }
        catch (IOException e) when (IsInUse(e))
        {
            return e;
        }
        catch (Exception e) when (Is(e))
        {
            // Gone, or refused for good: neither is waited for.
            return null;
        }
    }
}
