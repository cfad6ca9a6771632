namespace Dovik.Engine.Storage;

/// <summary>
/// The stores whose last write the computer refused. What they keep stays as it was; the next write tries again, and
/// one that lands takes its store off the list.
/// </summary>
public static class StoreTrouble
{
    private static readonly SortedDictionary<string, WriteFailure> Failures = new(StringComparer.Ordinal);

    static StoreTrouble() => Boot.OnReset(Failures.Clear);

    /// <summary>The failure to tell the player of, or null while every store writes.</summary>
    public static WriteFailure? Current => Failures.Values.FirstOrDefault();

    /// <summary>Whether the computer refused the store's last write.</summary>
    public static bool Refuses(string store) => Failures.ContainsKey(store);

    /// <summary>
    /// Runs a write of what the store keeps. A refusal of the computer is noted rather than thrown; any other error is
    /// thrown. An error that wraps another, to say which file it was, is judged by the one it wraps.
    /// </summary>
    public static bool TryWrite(string store, string folder, Action write)
    {
        if (!TryTidy(store, folder, write))
            return false;

        Failures.Remove(store);
        return true;
    }

    /// <summary>
    /// Runs other work on a store's files, such as clearing up after a crash. A refusal is noted as a write's is, but
    /// work that goes through says nothing of whether the store's writes land, so it takes no failure off the list.
    /// </summary>
    public static bool TryTidy(string store, string folder, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (FileSystemFailure.Is(failure.InnerException ?? failure))
        {
            Note(store, folder, failure);
            return false;
        }
    }

    /// <summary>Puts a refusal met elsewhere on the list, as if a write had met it.</summary>
    public static void Note(string store, string folder, Exception failure)
    {
        if (!Failures.ContainsKey(store))
            Log.Info($"{failure.Message} The game plays on and tries again.");

        // The reason may lie anywhere in the chain, but the system's own words are those of the error wrapped.
        var wrapped = failure.InnerException ?? failure;
        Failures[store] = WriteFailure.Of(folder, failure) with { Detail = wrapped.Message };
    }
}
