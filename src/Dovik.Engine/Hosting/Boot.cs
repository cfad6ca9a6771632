namespace Dovik.Engine.Hosting;

/// <summary>Lets static state start afresh with every scene, so that one process can play many games.</summary>
public static class Boot
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call this from a static constructor; the reset then runs before each later boot.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset, or another thread, may touch a class for the first time and so add another.
        for (var i = 0; ResetAt(i) is { } reset; i++)
            reset();
    }

    private static Action? ResetAt(int index)
    {
        lock (Resets)
            return Resets.ElementAtOrDefault(index);
    }
}
