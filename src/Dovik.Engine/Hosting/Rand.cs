namespace Dovik.Engine.Hosting;

/// <summary>Chance, drawn from the host's source so that a seeded game repeats itself.</summary>
public static class Rand
{
    /// <summary>A number from 0 up to 1.</summary>
    public static float Value => Host.Setup.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Host.Setup.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
