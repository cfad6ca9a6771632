/*
 * Picks an index or an option at random by weight; the weights need not add up to 1.
 */
namespace Dovik.Game.Core;

public static class ChancesUtil
{
    /// <summary>A random index, each as likely as its share of the sum of the chances.</summary>
    public static int GetIndexByChances(IReadOnlyList<float> chances)
    {
        var sum = 0f;
        for (var i = 0; i < chances.Count; i++)
            sum += chances[i];

        var roll = Rand.Range(0f, sum);
        var reached = 0f;
        for (var i = 0; i < chances.Count; i++)
        {
            reached += chances[i];
            // With chances 1, 3 and 6 the sum is 10; a roll of 3.5 passes 1, stops at 4 and gives
            // index 1.
            if (reached >= roll)
                return i;
        }

        throw new InvalidOperationException("NO CHANCE ROLLED");
    }

    public static T GetOptionByChances<T>(IReadOnlyList<float> chances, IReadOnlyList<T> options)
    {
        // The lists are matched by position, so unequal lengths are refused.
        if (chances.Count != options.Count)
            throw new ArgumentException("CHANCES LENGTH != OPTIONS LENGTH");

        return options[GetIndexByChances(chances)];
    }
}
