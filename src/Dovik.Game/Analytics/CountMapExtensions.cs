namespace Dovik.Game.Analytics;

internal static class CountMapExtensions
{
    /// <summary>Adds to a counter, which starts at 0, and gives its new value.</summary>
    public static int Increase<TKey>(this Dictionary<TKey, int> counts, TKey key, int by = 1) where TKey : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + by;
}
