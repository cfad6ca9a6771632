/*
 * Swaps tokens such as {SUBS} in story texts for formatted numbers. The table is built once but
 * maps each token, braces included, to a function, so Fill quotes the state of the game at the
 * time of the call.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Dovik.Game.Scenery;

/// <summary>The live numbers that story texts quote.</summary>
public static partial class StoryPlaceholders
{
    private static readonly Dictionary<string, Func<string>> Values = MakeValues();

    /// <summary>
    /// Matches letters, digits and underscores between braces, so {MONEY_1} is found but a token
    /// with a space in it is not.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}")]
    public static partial Regex Pattern { get; }

    private static StorySection Story => Consts.STORY;

    /// <summary>Sums are given in prices of the very last level, so that they keep step with the balance.</summary>
    private static float LastCost => GServices.StuffsProg.GetLvlCost(Consts.AREA.LVLS_IN_AREA * Consts.AREA.COUNT - 1);

    public static bool IsKnown(string placeholder) => Values.ContainsKey(placeholder);

    /// <summary>
    /// A token missing from the table stays in the text as written; the lookup minds case, so
    /// {subs} is not {SUBS}.
    /// </summary>
    public static string Fill(string text) =>
        Pattern.Replace(text, match => Values.GetValueOrDefault(match.Value)?.Invoke() ?? match.Value);

    private static string Money(float lastCosts) => (LastCost * lastCosts).StrNumb(1, true);

    private static Dictionary<string, Func<string>> MakeValues()
    {
        var values = new Dictionary<string, Func<string>>
        {
            ["{BIGMONEY}"] = () => Money(Story.IN_TEXT_VAR_BIGMONEY_K),
            ["{BIGGESTMONEY}"] = () => Money(Story.IN_TEXT_VAR_BIGMONEY_K * Story.IN_TEXT_VAR_BIGGESTMONEY_K),
            ["{SUBS}"] = () => Modeler.Game.Subs.StrNumb(),
            ["{MULT}"] = () => Consts.AREA.MULTS[Modeler.Game.Area + 1].ToString(CultureInfo.InvariantCulture),
            ["{VAR_C}"] = () => Story.IN_TEXT_VAR_C.StrNumb(),
            ["{VAR_X}"] = () => Story.IN_TEXT_VAR_X.StrNumb(),
        };
        // Tokens count from 1 and the array from 0, so {MONEY_1} reads index 0. Each pass has its
        // own index variable, which its function keeps.
        foreach (var index in Enumerable.Range(0, StorySection.MoneyVarsCount))
            values[$"{{MONEY_{index + 1}}}"] = () => Money(Story.InTextVarsMoneyK[index]);
        return values;
    }
}
