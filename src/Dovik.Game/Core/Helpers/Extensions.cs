namespace Dovik.Game.Core;

public static class Extensions
{
    /// <summary>The nearest whole number, with ties to even: how gold, minutes and percentages are rounded.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);

    /// <summary>The first point of the grid start, start + step, ... above the value; never below the start.</summary>
    public static float CeilWithStep(this float val, float start, float step) =>
        val <= start ? start : start + step * (int)((val - start) / step + 1);

    public static T ByIndexOrLast<T>(this IReadOnlyList<T> items, int i) => items[Math.Min(i, items.Count - 1)];

    public static T GetRand<T>(this IReadOnlyList<T> items) => Rand.Pick(items);

    public static T GetRandAndRemove<T>(this List<T> items)
    {
        var item = items.GetRand();
        items.Remove(item);
        return item;
    }
}
