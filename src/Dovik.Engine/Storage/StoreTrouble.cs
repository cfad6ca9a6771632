namespace Dovik.Engine.Storage;

/// <summary>
/// The stores whose last write the computer refused. What they keep stays as it was; the next write tries again, and
/// one that works takes its store off the list.
/// </summary>
public static class StoreTrouble
{
    private static readonly SortedDictionary<string, WriteFailure> Failures = new(StringComparer.Ordinal);

    static StoreTrouble() => Boot.OnReset(Failures.Clear);

    /// <summary>The failure to tell the player of, or null while every store writes.</summary>
    public static WriteFailure? Current => Failures.Values.FirstOrDefault();

    /// <summary>
    /// Runs a write. A refusal of the computer is noted rather than thrown; any other error is thrown. An error that
    /// wraps another, to say which file it was, is judged by the one it wraps.
    /// </summary>
    public static bool TryWrite(string store, string folder, Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (WriteFailure.IsOne(failure.InnerException ?? failure))
        {
            if (!Failures.ContainsKey(store))
                Log.Info($"{failure.Message} The game plays on and tries again.");
            Failures[store] = WriteFailure.Of(folder, failure.InnerException ?? failure);
            return false;
        }

        Failures.Remove(store);
        return true;
    }
}
